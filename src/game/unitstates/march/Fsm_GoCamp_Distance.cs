namespace Vornikade.Game.UnitStates;

/// <summary>The march of the units that strike from it as soon as a target's edge is in range.</summary>
public sealed class Fsm_GoCamp_Distance(NpcBase npc) : PathMarch(npc);
