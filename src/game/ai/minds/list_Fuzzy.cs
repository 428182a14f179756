namespace Vornikade.Game.Ai;

/// <summary>A unit and how dangerous it was rated, from 0 to 1.</summary>
public readonly record struct list_Fuzzy(NpcBase Npc, float Per_Danger);
