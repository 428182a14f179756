namespace Vornikade.Game.UnitStates;

/// <summary>The rider's blow, which spends its run-up.</summary>
public sealed class Fsm_Attack_WolfRider(Npc_WolfRider rider) : Fsm_Attacke_Npc(rider)
{
    public override void End()
    {
        base.End();
        rider.wolfRunTime = 0;
    }
}
