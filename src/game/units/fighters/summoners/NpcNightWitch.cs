namespace Vornikade.Game.Units;

/// <summary>Marks the moth summoner's template; <see cref="NpcMissileGirl"/> does its fighting.</summary>
public sealed class NpcNightWitch : Component;
