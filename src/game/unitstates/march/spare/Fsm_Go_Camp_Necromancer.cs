namespace Vornikade.Game.UnitStates;

/// <summary>A march that looks before it moves and stops exactly on each waypoint.</summary>
public class Fsm_Go_Camp_Necromancer(NpcBase npc) : EagerMarch(npc)
{
    public override void Update()
    {
        mNpc.idleAttackTime += GameTime.Delta;
        if (!HandOver())
        {
            Approach(mNpc.MoveSpeed);
            TestArrival();
        }
    }

    protected override bool IsInReach(NpcBase target) => mNpc.CentreDistanceTo(target) + target.getRadius <= mNpc.AttackRange;

    protected override Vector3? DestinationWithoutCamp() => EndOfBattle() ?? mDestPos;
}
