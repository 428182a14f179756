namespace Vornikade.Game.UnitStates;

/// <summary>The beam walker's wait.</summary>
public sealed class Fsm_Idle_Attack_Predator(NpcPredator walker) : WaitInReach(walker);
