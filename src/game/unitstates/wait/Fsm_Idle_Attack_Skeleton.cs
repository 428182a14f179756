namespace Vornikade.Game.UnitStates;

/// <summary>A small swordsman's wait.</summary>
public sealed class Fsm_Idle_Attack_Skeleton(Npc_Skeleton swordsman) : WaitInReach(swordsman);
