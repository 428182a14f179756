/*
 * Flies the base's straight line and replaces the arrival test, which asks what now stands under
 * the stored target key.
 */
using static Vornikade.Game.Units.eNPC_State;

namespace Vornikade.Game.UnitStates;

/// <summary>A swarm flyer's march; at a standing camp it flies on until its search finds something.</summary>
public sealed class Fsm_Go_Camp_Bats(Npc_Bats flyer) : FlyingMarch(flyer)
{
    public override void Enter()
    {
        mNpc.SetFlag(Anim.IsAttack, false);
        base.Enter();
    }

    protected override void TestArrival() => Arrive_Camp();

    private void Arrive_Camp()
    {
        if (!HasReachedOrPassed(GroundDistanceToDestination, mNpc.AttackRange + mNpc.getRadius))
        {
            return;
        }

        // A camp that isn't neutral matches no case, so nothing is requested and the flight goes
        // on.
        switch (NpCEntityMgr.Instance.GetNpc_Enabled(mNpc.TargetStringKey, !mNpc.isMyTeam))
        {
            case { isCamp: false }:
                Request(eState_Attack);
                break;
            case null or { getTeamType: eTeamType.eNaturalTeam }:
                Request(eState_Idle);
                break;
        }
    }
}
