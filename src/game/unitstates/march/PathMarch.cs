using static Vornikade.Game.Units.eNPC_State;

namespace Vornikade.Game.UnitStates;

/// <summary>A ground march along the tile path, or straight at the destination when there is no path.</summary>
public abstract class PathMarch(NpcBase npc) : MarchState(npc)
{
    // The grid refills its own list at the next query, whoever asks.
    private readonly List<Vector3> mPath = [];
    private int mPathIdx;

    protected virtual int ShortestPath => 2;

    /// <summary>A straight walk that ends in a strike rather than in idle.</summary>
    protected virtual bool StrikesOnArrival => !misGoMiddleCamp;

    protected override void PlanRoute(Vector3 destination)
    {
        mNpc.SetPos(tqTileMgr.Instance.GetNearTile(mNpc.GetPos, mNpc.HomeBase()));
        mDestPos = tqTileMgr.Instance.GetTilePos_(destination, mNpc.GetPos);
        mPath.Clear();
        if (tqTileMgr.Instance.GetPath(mNpc.GetPos, mDestPos) is { } path && path.Count >= ShortestPath)
        {
            // The first point is the unit's own tile.
            mPath.AddRange(path);
            mPathIdx = Math.Min(1, path.Count - 1);
            mDestPos = mPath[mPathIdx];
        }

        Head(mDestPos - mNpc.GetCenterPos_XZ);
    }

    protected override void TestArrival()
    {
        if (mPath.Count > 0)
        {
            Arrive_Path();
        }
        else
        {
            Arrive_Camp();
        }
    }

    protected virtual bool HasArrived(float distance, float tolerance) => HasReachedOrPassed(distance, tolerance);

    protected void Arrive_Camp()
    {
        if (HasArrived(GroundDistanceToDestination, mNpc.getRadius + (StrikesOnArrival ? mNpc.AttackRange : 0)))
        {
            Request(StrikesOnArrival ? eState_Attack : eState_Idle);
        }
    }

    private void Arrive_Path()
    {
        // Measured on the ground: a path along the field's edge repeats points, and a unit held at its own height
        // would hover under such a point for ever.
        if (!HasArrived(GroundDistanceToDestination, ArrivalDistance))
        {
            return;
        }

        ForgetClosestDistance();
        if (++mPathIdx >= mPath.Count)
        {
            Request(eState_Idle);
            return;
        }

        mDestPos = mPath[mPathIdx];
        Head(mDestPos - mNpc.GetPos);
    }
}
