/*
 * Searches before it moves, unlike the base march: when HandOver finds a target, that frame brings
 * no step and no arrival test.
 */
using static Vornikade.Game.Units.eNPC_State;

namespace Vornikade.Game.UnitStates;

/// <summary>The fire-spitting flyer's march, which looks before it moves.</summary>
public sealed class Fsm_Go_Camp_BabyDragon(Npc_BabyDragon flyer) : FlyingMarch(flyer)
{
    public override void Update()
    {
        mNpc.idleAttackTime += GameTime.Delta;
        if (!HandOver())
        {
            Step();
            TestArrival();
        }
    }

    protected override void ShowTravel() => mNpc.PlayClip(Anim.Fly);

    protected override bool IsInReach(NpcBase target) => mNpc.GroundDistanceTo(target) <= mNpc.AttackRange;

    /// <summary>
    /// With no enemy camp left, the last destination is planned again, where the base would request
    /// eState_GameEnd.
    /// </summary>
    protected override Vector3? DestinationWithoutCamp() => mDestPos;

    protected override void TestArrival()
    {
        if (HasReachedOrPassed(GroundDistanceToDestination, ArrivalDistance))
        {
            Request(eState_Idle);
        }
    }
}
