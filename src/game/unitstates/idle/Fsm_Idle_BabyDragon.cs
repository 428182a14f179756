namespace Vornikade.Game.UnitStates;

/// <summary>The fire-spitting flyer's idle state: it hovers and decides at once.</summary>
public sealed class Fsm_Idle_BabyDragon(Npc_BabyDragon flyer) : Fsm_Idle_Npc(flyer)
{
    protected override float SettleDelay => 0;
    protected override bool WaitsOutLastBlow => false;
}
