namespace Vornikade.Game.UnitStates;

/// <summary>The march of the ordinary ground units, which strike from it only at a target wholly within their range.</summary>
public sealed class Fsm_Go_Camp(NpcBase npc) : PathMarch(npc)
{
    protected override bool IsInReach(NpcBase target) => mNpc.GroundDistanceTo(target) + target.getRadius <= mNpc.AttackRange;

    protected override Vector3? DestinationWithoutCamp() => null;
}
