namespace Vornikade.Game.UnitStates;

/// <summary>The summoner's wait.</summary>
public sealed class Fsm_Idle_Attack_Necromancer(Npc_Necromancer summoner) : WaitInReach(summoner);
