namespace Vornikade.Game.UnitStates;

/// <summary>The moth summoner's blow.</summary>
public sealed class Fsm_Attack_NightWitch(NpcMissileGirl summoner) : Fsm_Attacke_Npc(summoner);
