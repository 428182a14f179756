namespace Vornikade.Game.Units;

/// <summary>The base of every placed building: it blocks its tiles and wears away over its life time.</summary>
public abstract class NpcBaseBuilding : NpcBase
{
    private const float DefaultLifeTime = 70;
    private const float WearInterval = 1;

    private Interval wear;
    private int mnDamagePerSec = 1;
    private bool misStart;

    public float getLifeTime { get; private set; }

    /// <summary>True for the buildings that face the player on the opponent's side, whatever they are told.</summary>
    protected virtual bool AlwaysFacesForward => false;

    public override void InitNpc(bool isMyTeam, Vector3 vPo, float fYdegree, NpcCard npcCard_, bool isactive)
    {
        base.InitNpc(isMyTeam, vPo, Facing(isMyTeam, fYdegree), npcCard_, false);
        InitBuildingInfo();
    }

    public override void IssueNPC(Vector3 vPo, float fYdegree, bool issummon)
    {
        base.IssueNPC(this.FreeSpotNear(vPo), Facing(isMyTeam, fYdegree), issummon);
        BlockTiles(getRadius);
    }

    public override void NpcPlayStart() => misStart = true;

    /// <summary>Wear, which doesn't flash as a hit does.</summary>
    public void GetDamaged_Bytime(int nDamage) => TakeDamage(nDamage, flash: false);

    protected override void OnCreate()
    {
        base.OnCreate();
        AddStates(new Fsm_Install(this));
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        UpdateBuilding();
    }

    private float Facing(bool isPlayers, float yaw) => AlwaysFacesForward && !isPlayers ? Team.FacingThePlayer : yaw;

    private void InitBuildingInfo()
    {
        if (SpellDataMgr.Instance.GetSpownTypeData(Key) is { } row)
        {
            getLifeTime = row.Durationtime;
            mnDamagePerSec = Hp / Math.Max(1, (int)getLifeTime);
        }
        else
        {
            Log.Missing($"There is no spawn_types row for {Key}.");
            getLifeTime = DefaultLifeTime;
        }
    }

    private void UpdateBuilding()
    {
        if (misStart && wear.Tick(WearInterval))
        {
            GetDamaged_Bytime(mnDamagePerSec);
        }
    }
}
