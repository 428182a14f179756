namespace Vornikade.Game.UnitStates;

/// <summary>The fire-spitting flyer's wait, hovering.</summary>
public sealed class Fsm_Idle_Attack_BabyDragon(Npc_BabyDragon flyer) : Fsm_Idle_Attack(flyer);
