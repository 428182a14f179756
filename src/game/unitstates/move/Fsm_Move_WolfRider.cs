namespace Vornikade.Game.UnitStates;

/// <summary>The rider closing in, at a charge once it has had its run-up.</summary>
public sealed class Fsm_Move_WolfRider(Npc_WolfRider rider) : Fsm_Move_Npc(rider)
{
    public override void End()
    {
        base.End();
        mNpc.SetFlag(Anim.IsRun, false);
    }

    protected override void Step() => Advance(rider.GatherPace());

    protected override void Steer(NpcBase target)
    {
        Sidestep(target);
        TestArrival();
    }
}
