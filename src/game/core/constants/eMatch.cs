namespace Vornikade.Game.Core;

/// <summary>A result from the player's side; the last value means none.</summary>
public enum eMatch
{
    e_Win,
    e_Draw,
    e_Lose,
    eMatchMax,
}
