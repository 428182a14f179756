namespace Vornikade.Game.UnitStates;

/// <summary>A swarm flyer's wait.</summary>
public sealed class Fsm_Idle_Attack_Bats(Npc_Bats flyer) : WaitInReach(flyer);
