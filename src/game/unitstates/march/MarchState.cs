using static Vornikade.Game.Units.eNPC_State;

namespace Vornikade.Game.UnitStates;

/// <summary>The base of every march: it picks where to go, and hands over as soon as an enemy is in sight.</summary>
public abstract class MarchState(NpcBase npc) : TravelState(npc, eState_Go_Camp)
{
    private const float CampStandOff = 2.3f;

    private bool misFirst = true;
    private bool hasRoute;
    private int mnRallyPointID = -1;

    /// <summary>The march ends at a lane's rally point rather than at a camp.</summary>
    protected bool misGoMiddleCamp { get; private set; }

    /// <summary>False for the marches that strike a target in reach however recent the last blow.</summary>
    protected virtual bool WaitsOutLastBlow => true;

    public override void Enter()
    {
        misGoMiddleCamp = false;
        ForgetClosestDistance();
        Vector3? choice = misFirst ? FirstDestination() : LaterDestination();
        misFirst = false;
        if (choice is { } destination)
        {
            PlanRoute(destination);
            hasRoute = true;
            mNpc.Modify_node();
            ShowTravel();
        }
    }

    public override void Update()
    {
        mNpc.Modify_node();
        mNpc.idleAttackTime += GameTime.Delta;
        Step();
        if (!HandOver() && hasRoute)
        {
            TestArrival();
        }
    }

    protected abstract void PlanRoute(Vector3 destination);

    protected abstract void TestArrival();

    protected virtual void ShowTravel() => mNpc.SetFlag(Anim.IsMove, true);

    protected virtual void Step() => Advance();

    protected virtual bool IsInReach(NpcBase target) => mNpc.isInThe_AttackRange(target);

    /// <summary>Where a later march goes when no enemy camp stands; none leaves the last route as it is.</summary>
    protected virtual Vector3? DestinationWithoutCamp() => EndOfBattle();

    /// <summary>Searches, and requests the state that deals with a find.</summary>
    protected bool HandOver()
    {
        if (mNpc.SerchingNpc_ByDetectionkRange() is not { } target)
        {
            return false;
        }

        if (!IsInReach(target))
        {
            Request(eState_Move);
        }
        else if (WaitsOutLastBlow)
        {
            AttackOrWait();
        }
        else
        {
            Request(eState_Attack);
        }

        return true;
    }

    protected Vector3? EndOfBattle()
    {
        Request(eState_GameEnd);
        return null;
    }

    private Vector3? FirstDestination()
    {
        if (gmain.Instance.mmiddleCamp?.getTeamType == mNpc.getTeamType)
        {
            return NearestEnemyCamp() ?? (gmain.IsRaid ? LaneDestination() : EndOfBattle());
        }

        Vector3 rallyPoint = LaneDestination();
        mNpc.TargetStringKey = NpCEntityMgr.Instance.FindCamp(rallyPoint, !mNpc.isMyTeam);
        misGoMiddleCamp = true;
        return rallyPoint;
    }

    private Vector3? LaterDestination() => gmain.IsRaid && mNpc.isMyTeam
        ? RallyPointsMgr.Instance.GetNextPosForBattleMode(mNpc.GetPos, mnRallyPointID, out mnRallyPointID)
        : NearestEnemyCamp() ?? DestinationWithoutCamp();

    private Vector3 LaneDestination() => RallyPointsMgr.Instance.GetDestPos(mNpc.GetPos, mNpc.isMyTeam);

    private Vector3? NearestEnemyCamp() => mNpc.Find_EnemyNearCamp() is { } camp
        ? SuMathUtill.GetPos_byOffset(mNpc.GetPos, camp.GetPos, CampStandOff, false)
        : null;
}
