/*
 * Chooses the opponent's raid moves in passes at least a second apart, driven by the frames that
 * the base class hands on during play. A pass rates the player's units, finds the living camp with
 * the least health and a spawn point for it, then tries moves in a fixed order until one claims
 * the pass. The state of the major cards carries over between passes. Cards are either played at
 * once through Issue or put in the queue that the base class works off.
 */
namespace Vornikade.Game.Ai;

/// <summary>How the raid's combined attack with the two major cards stands.</summary>
public enum eMajorCardState
{
    eMajorCard_HaveNot,
    eMajorCard_Have_1,
    eMajorCard_Have_All,
    eMajorCard_lackMana,
    eMajorCard_HaveToIssue,
    eMajorCard_Max,
}

/// <summary>The opponent's mind in a raid, where it has nothing to defend and keeps attacking the player's weaker camp.</summary>
public sealed class AiRaidMode : AiMind<AiRaidMode>
{
    private const float PassInterval = 1;
    private const int LeastMana = 2;
    private const int CampCount = 2;

    private static readonly Vector3 LeftSpawn = new(5, 0.1f, 48.5f);
    private static readonly Vector3 RightSpawn = new(21, 0.1f, 48.5f);

    private readonly List<Camp> mUserCamp = [];
    private eMajorCardState meMajorCardState = eMajorCardState.eMajorCard_Max;

    /// <summary>The major card that waits in the hand for its partner.</summary>
    private NpcCard? mMajorCard_Ai;

    protected override IEnumerable<Camp> PlayerCamps => mUserCamp;

    public void AddUserCamp(Camp userCamp)
    {
        // A third camp or a repeated one is ignored.
        if (mUserCamp.Count < CampCount && !mUserCamp.Contains(userCamp))
        {
            mUserCamp.Add(userCamp);
        }
    }

    public void Attack_BossSpellCard(NpcCard SpellCard_)
    {
        if (KebuKei_AttackSpell_CampForSpellCard() is { } unit)
        {
            Queue(new list_Spown(unit, spownType.eType_Immediately, eNpcSpownType.eType_Attack_Spell_Immediately, SpellCard_));
        }
    }

    /// <summary>
    /// Attack and assist plans need no living target; the base class drops other plans from the
    /// queue once theirs is gone.
    /// </summary>
    protected override bool OutlivesItsTarget(list_Spown plan) =>
        plan.spownType == spownType.eType_Attack
        || plan.npcSpownType is eNpcSpownType.eType_Attack_Assist or eNpcSpownType.eType_Attack;

    protected override void Think()
    {
        if (coolTime < PassInterval)
        {
            return;
        }

        // Cleared before the mana check, so a pass without enough mana is used up and the next
        // waits a full interval.
        coolTime = 0;
        if (TeamAI.getManaCnts() < LeastMana)
        {
            return;
        }

        RatePlayersUnits();
        var (spawn, camp) = Find_WeakUserCampID();
        // Evaluation stops at the first true, so the order is the priority. PlayMajorCards must
        // come first because it also sets the card that later moves hold back.
        var hasMoved = PlayMajorCards(spawn, camp) || SupportOwnUnit(mMajorCard_Ai) || KebuKei_AttackSpell_Camp()
            || MaybeBuildMiddleCamp() || Is_Exsit_HeayCard(spawn, camp) || isFastAttack_ManaFull(spawn, camp);
        if (!hasMoved)
        {
            Queue(TeamAI.Spawn_RandomSlot(spawn, camp, mMajorCard_Ai));
        }
    }

    private (Vector3 Spawn, Vector3 Camp) Find_WeakUserCampID() => WeakestPlayerCamp is { } camp
        ? (camp.getCampPosType == eCampPosType.ecp_Red_L ? LeftSpawn : RightSpawn, camp.GetCenterPos_XZ)
        : (LeftSpawn, Vector3.Zero);

    /// <summary>
    /// True when the pass goes to the major cards alone: saving up for them, or finishing a pair too dear for one gauge.
    /// </summary>
    private bool PlayMajorCards(Vector3 spawn, Vector3 camp)
    {
        var plans = TeamAI.SetNpcAttackByMagjorCard_forRaidMode(spawn, camp) ?? [];
        // Read before the state is overwritten, as it decides both how the plans are treated and
        // what is returned.
        var finishesPair = meMajorCardState == eMajorCardState.eMajorCard_HaveToIssue;
        meMajorCardState = finishesPair ? HaveToIssu_MajorCardAttack(plans) : IsMajorCardAttack(plans);
        return finishesPair || meMajorCardState == eMajorCardState.eMajorCard_lackMana;
    }

    private eMajorCardState IsMajorCardAttack(List<list_Spown> plans)
    {
        if (plans is [var only])
        {
            mMajorCard_Ai = only.NpcCardSpown;
            return eMajorCardState.eMajorCard_Have_1;
        }

        var cost = plans.Sum(plan => plan.NpcCardSpown!.actor.Mana);
        // A pair dearer than the gauge's maximum starts at a full gauge: if that were 10, a pair
        // costing 12 would wait for 10, and the state returned below makes the next pass issue
        // what is left without this check. An empty list costs 0 and goes straight through.
        if (TeamAI.getManaCnts() < MathF.Min(cost, mana_gage_ai.mMaxManaCnt))
        {
            return eMajorCardState.eMajorCard_lackMana;
        }

        var issued = HaveToIssu_MajorCardAttack(plans);
        return cost > mana_gage_ai.mMaxManaCnt ? eMajorCardState.eMajorCard_HaveToIssue : issued;
    }

    private eMajorCardState HaveToIssu_MajorCardAttack(List<list_Spown> plans)
    {
        mMajorCard_Ai = null;
        IssueAll(plans);
        return plans.Count > 0 ? eMajorCardState.eMajorCard_Have_All : eMajorCardState.eMajorCard_HaveNot;
    }

    private bool MaybeBuildMiddleCamp() =>
        CanBuildMiddleCamp && TqUser.Instance.getLev >= SeasonedLevel && Dice.Int(0, 10) < 5
        && BuildMiddleCamp(TqUser.Instance.getLev);

    private bool Is_Exsit_HeayCard(Vector3 spawn, Vector3 camp) =>
        TeamAI.SetNpcAttackByHeabyCard(camp, mMajorCard_Ai) is { } plan && Issue(plan, spawn);

    private bool isFastAttack_ManaFull(Vector3 spawn, Vector3 camp)
    {
        var issuedAny = false;
        // The search by health runs only when the one by speed gives null, not when it gives an
        // empty list.
        foreach (var plan in TeamAI.SetNpcAttackBySpeed(camp) ?? TeamAI.SetNpcAttackByHp(spawn) ?? [])
        {
            var row = plan.NpcCardSpown!.actor;
            // The operator does not short-circuit, so the remaining plans are still issued after
            // one has succeeded.
            issuedAny |= Issue(plan, row.IsBuilding ? BlueTeam.AttackBuildingSpot(row, spawn) : spawn);
        }

        return issuedAny;
    }
}
