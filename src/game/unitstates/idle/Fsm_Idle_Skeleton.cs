namespace Vornikade.Game.UnitStates;

/// <summary>An idle state in which the player's units stand guard during a raid instead of marching.</summary>
public sealed class Fsm_Idle_Skeleton(NpcBase npc) : Fsm_Idle_Npc(npc)
{
    protected override bool WaitsOutLastBlow => false;

    protected override void Decide(NpcBase? target)
    {
        bool standsGuard = target is null && mNpc.isMyTeam && gmain.IsRaid;
        if (!standsGuard)
        {
            base.Decide(target);
        }
    }
}
