namespace Vornikade.Game.Battle;

/// <summary>A side: blue is the opponent at high z, red the player at low z, natural the unowned middle camp.</summary>
public enum eTeamType
{
    eBulueTeam,
    eRedTeam,
    eNaturalTeam,
}
