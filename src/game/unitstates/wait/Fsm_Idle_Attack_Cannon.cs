namespace Vornikade.Game.UnitStates;

/// <summary>A gun building's wait.</summary>
public sealed class Fsm_Idle_Attack_Cannon(NpcBase npc) : WaitInReach(npc);
