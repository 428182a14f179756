/*
 * Follows the tile path, feeding each step the value that GatherPace returns.
 */
namespace Vornikade.Game.UnitStates;

/// <summary>The rider's march, which breaks into a charge after a run-up.</summary>
public sealed class Fsm_Go_Camp_WolfRider(Npc_WolfRider rider) : PathMarch(rider)
{
    /// <summary>
    /// Accepts a one-point path as well, whose starting index Math.Min(1, 0) is 0.
    /// </summary>
    protected override int ShortestPath => 1;
    protected override bool StrikesOnArrival => true;

    public override void End()
    {
        mNpc.SetFlag(Anim.IsRun, false);
        mNpc.SetFlag(Anim.IsMove, false);
    }

    protected override void Step() => Advance(rider.GatherPace());

    /// <summary>
    /// With radius 1 and AttackRange 3, the centres must be within 2.
    /// </summary>
    protected override bool IsInReach(NpcBase target) => mNpc.CentreDistanceTo(target) + target.getRadius <= mNpc.AttackRange;
}
