namespace Vornikade.Game.UnitStates;

/// <summary>The duelist's double cut, with a trail on the blade.</summary>
public sealed class Fsm_Attack_Ninja(Npc_Ninja duelist) : Fsm_Attacke_Npc(duelist)
{
    protected override float TimeoutMargin => 0;

    public override void End()
    {
        base.End();
        duelist.trail.SetActive(false);
        duelist.bodytrail.SetActive(false);
    }

    protected override bool Begin(NpcBase target)
    {
        duelist.TrailCtrl();
        return base.Begin(target);
    }
}
