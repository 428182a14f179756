namespace Vornikade.Game.Battle;

/// <summary>Tells a marching unit where its lane leads, and a raid's defenders where to patrol.</summary>
public sealed partial class RallyPointsMgr : MonoSingletonBase<RallyPointsMgr>
{
    private const int LaneCount = (int)eTrigerPos.eTriger_max;
    private const float StopShortBy = 1.7f;

    private readonly TrigerPlan?[] mPlanTrigher = new TrigerPlan?[LaneCount];
    private readonly Vector3[] mTeamsPos = [new(13, 0.1f, 49), new(13, 0.1f, 1)];
    private Vector3[] mListPostion = [];

    /// <summary>Where the player's units head in the left, centre and right lane, then the same for the opponent's.</summary>
    public List<RallyPointsData> ListRallyPointsData { get; private set; } = [];

    public void InitPath()
    {
        Vector3[] waypoints = [new(5, 0, 41), new(13, 0, 25), new(21, 0, 41), new(5, 0, 9), new(13, 0, 25), new(21, 0, 9)];
        ListRallyPointsData = [.. waypoints.Select(RallyPointsData.At)];
        mListPostion = [new(25, 0, 13), new(25, 0, 30), new(2, 0, 30), new(2, 0, 13)];
    }

    public Vector3 getTeamPos(eTeamType side) => mTeamsPos[(int)side];

    public void SetTrigerPos(eTrigerPos lane, Vector3 leftTop, Vector3 rightBottom) =>
        mPlanTrigher[(int)lane] = new TrigerPlan(leftTop, rightBottom);

    public eTrigerPos IsInPoint(Vector3 position)
    {
        int lane = NearestLane(position);
        return mPlanTrigher[lane]?.Contains(position) == true ? (eTrigerPos)lane : eTrigerPos.eTriger_max;
    }

    /// <summary>Just short of the lane's waypoint. A unit that was knocked out of every lane takes the nearest.</summary>
    public Vector3 GetDestPos(Vector3 position, bool isMyTeam)
    {
        Vector3 waypoint = ListRallyPointsData[NearestLane(position) + (isMyTeam ? 0 : LaneCount)].GetPos;
        return SuMathUtill.GetPos_byOffset(position, waypoint, StopShortBy, isOrg: false);
    }

    /// <summary>The patrol point after <paramref name="id"/>; for a negative id, the nearest one.</summary>
    public Vector3 GetNextPosForBattleMode(Vector3 position, int id, out int newId)
    {
        newId = id < 0 ? NearestPatrolPoint(position) : id + 1;
        if (newId >= mListPostion.Length)
        {
            newId = 0;
        }

        return mListPostion[newId];
    }

    protected override void OnCreate() => InitPath();

    private int NearestLane(Vector3 position)
    {
        int nearest = 0;
        for (int lane = 1; lane < LaneCount; lane++)
        {
            if (mPlanTrigher[lane]?.DistanceTo(position) < (mPlanTrigher[nearest]?.DistanceTo(position) ?? float.MaxValue))
            {
                nearest = lane;
            }
        }

        return nearest;
    }

    private int NearestPatrolPoint(Vector3 position)
    {
        int nearest = 0;
        for (int i = 1; i < mListPostion.Length; i++)
        {
            if (Vector3.Distance(mListPostion[i], position) < Vector3.Distance(mListPostion[nearest], position))
            {
                nearest = i;
            }
        }

        return nearest;
    }
}
