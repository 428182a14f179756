using static Vornikade.Game.Units.eNPC_State;

namespace Vornikade.Game.Units;

/// <summary>The base of the kinds that can call up another unit at intervals, from the moment they are played.</summary>
public abstract class Summoner : NpcFighter
{
    protected const string SummonEffect = "prepabs/Effects/SummonSkeleton";

    private const float HeadStart = 2;

    /// <summary>Whom to summon, and how often; none for a card that doesn't.</summary>
    protected SubStatData? subdata;

    private Interval summonsTime = new(HeadStart);
    private bool isIssued;

    public override void IssueNPC(Vector3 vPo, float fYdegree, bool issummon)
    {
        base.IssueNPC(vPo, fYdegree, issummon);
        isIssued = true;
    }

    protected override void OnFrame()
    {
        if (isIssued && subdata is not null && State != eState_GameEnd && summonsTime.Tick(subdata.Durationtime))
        {
            Summon(subdata.Summon);
        }

        base.OnFrame();
    }

    protected abstract void Summon(string cardKey);

    /// <summary>Puts a unit of this one's level and side on the field, with no deploy wait.</summary>
    protected void CallUp(string cardKey, Vector3 point)
    {
        NpcCard card = new NpcCard().InitCard(cardKey, getLev, isMyTeam);
        float yaw = isMyTeam ? 0 : Team.FacingThePlayer;
        NpCEntityMgr.Instance.CreateNpcEntity(card, isMyTeam, point, yaw, true)?.IssueNPC(point, yaw, true);
    }
}
