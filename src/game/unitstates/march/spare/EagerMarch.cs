namespace Vornikade.Game.UnitStates;

/// <summary>The base of the marches that no unit uses at present: they strike at once and never test for overshooting.</summary>
public abstract class EagerMarch(NpcBase npc) : PathMarch(npc)
{
    protected override bool WaitsOutLastBlow => false;
    protected override bool StrikesOnArrival => true;

    protected override bool IsInReach(NpcBase target) => mNpc.CentreDistanceTo(target) - target.getRadius <= mNpc.AttackRange;

    protected override bool HasArrived(float distance, float tolerance) => distance <= tolerance;

    protected override Vector3? DestinationWithoutCamp() => null;
}
