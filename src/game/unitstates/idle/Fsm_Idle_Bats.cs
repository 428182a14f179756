namespace Vornikade.Game.UnitStates;

/// <summary>A swarm flyer's idle state, which decides at once.</summary>
public sealed class Fsm_Idle_Bats(Npc_Bats flyer) : Fsm_Idle_Npc(flyer)
{
    protected override float SettleDelay => 0;
    protected override bool WaitsOutLastBlow => false;
}
