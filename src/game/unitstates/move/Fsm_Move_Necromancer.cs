namespace Vornikade.Game.UnitStates;

/// <summary>The summoner closing in.</summary>
public sealed class Fsm_Move_Necromancer(Npc_Necromancer summoner) : Fsm_Move_Npc(summoner);
