namespace Vornikade.Game.Data;

/// <summary>The kinds of battle.</summary>
public enum eBattleMode
{
    eMode_Normal,
    eMode_Challenge,
    eMode_Raid,
    eMode_UNKNOWN,
}
