namespace Vornikade.Game.Battle;

/// <summary>Marks an object as belonging to the player's side.</summary>
public sealed class RedTeamMgr : Component;
