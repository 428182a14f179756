namespace Vornikade.Game.Ai;

/// <summary>The opponent's strength, which grows with the number of games that the player has played.</summary>
public enum eAiClass { eai_bc, eai_jc, eai_sc, eai_mc }

/// <summary>
/// What the opponent's two ways of thinking share: the player's units by lane, the queue of plans and the common moves.
/// </summary>
public abstract class AiMind<T> : MonoSingletonBase<T> where T : AiMind<T>
{
    /// <summary>From this player level on the opponent treats the middle camp differently.</summary>
    protected const int SeasonedLevel = TQ_Const.cnEasyLev;

    /// <summary>The two values of x that divide the field into its three lanes.</summary>
    public float[] horizontals = [9, 17];

    protected readonly List<list_Spown> mlist_Spowns = [];
    protected readonly tqSpawnAi_Mgr mSpawnAiInfoMgr = new();
    protected readonly List<list_Fuzzy>[] mlistFuzzyArray = [[], [], []];

    /// <summary>Seconds gathered towards the next pass.</summary>
    protected float coolTime;

    public BlueTeam TeamAI { get; set; } = null!;
    public RedTeam TeamPlayer { get; set; } = null!;
    public eAiClass AiClass { get; private set; }
    public IReadOnlyList<list_Spown> Plans => mlist_Spowns;

    protected static NpcMiddleCamp? middleCamp => gmain.Instance.mmiddleCamp;

    /// <summary>
    /// One of the opponent's units has coloured the middle camp, and the opponent is clever enough to build it.
    /// </summary>
    protected bool CanBuildMiddleCamp =>
        middleCamp is { IsBuild: false, getTeamType: eTeamType.eBulueTeam } && AiClass != eAiClass.eai_bc;

    protected abstract IEnumerable<Camp> PlayerCamps { get; }

    protected Camp? WeakestPlayerCamp => PlayerCamps.Where(camp => camp.IsAlive() && camp.Hp > 0).MinBy(camp => camp.Hp);

    public eAiClass SetAiClass(int nPlayTime, int nLatestValue) => AiClass = nPlayTime switch
    {
        < 7 => eAiClass.eai_bc,
        < 20 => eAiClass.eai_jc,
        > 20 when nLatestValue >= 5 => eAiClass.eai_mc,
        _ => eAiClass.eai_sc,
    };

    public bool ExsistUserMonster_InField() => Array.Exists(mlistFuzzyArray, static lane => lane.Count > 0);

    /// <summary>The player's units of the last pass that are still there, lane by lane.</summary>
    public IEnumerable<NpcBase> GetUserMonsterCnt_InField() =>
        mlistFuzzyArray.SelectMany(lane => lane).Select(rated => rated.Npc).Where(unit => unit.IsAlive());

    public Vector3 FindUserCampPosByHp() => WeakestPlayerCamp?.GetCenterPos_XZ ?? Vector3.One;

    /// <summary>The player's rearmost unit that is worth a spell.</summary>
    public NpcBase? KebuKei_AttackSpell_CampForSpellCard() =>
        GetUserMonsterCnt_InField().Where(IsWorthASpell).MinBy(unit => unit.GetPos.Z);

    /// <summary>Whether a queued plan is going to play that card.</summary>
    public bool CheckExist(NpcCard card) =>
        mlist_Spowns.Find(card.Key, static (plan, key) => plan.NpcCardSpown?.Key == key) != null;

    /// <summary>Makes a pass if one is due.</summary>
    protected abstract void Think();

    /// <summary>Whether a plan still fires when it has no target, or has lost it.</summary>
    protected abstract bool OutlivesItsTarget(list_Spown plan);

    protected override void OnFrame()
    {
        if (gmain.Instance.IsInPlay)
        {
            AiMonsterSpawn_inList();
            coolTime += GameTime.Delta;
            Think();
        }
    }

    protected static bool IsWorthASpell(NpcBase unit) =>
        !unit.Row.IsVeryHeavy && !unit.Row.IsSpell && unit.HealthShare >= CardTraits.WorthwhileHealth;

    /// <summary>The healthiest unit of a side that is still worth supporting.</summary>
    protected static NpcBase? Find_AiMonster_InField(bool isTeam) =>
        NpCEntityMgr.Instance.ReturnNpcInfo(isTeam)
            .Where(unit => unit.HealthShare >= CardTraits.WorthwhileHealth)
            .MaxBy(unit => unit.Hp);

    protected int LaneOf(NpcBase unit) => unit.GetPos.X <= horizontals[0] ? 0 : unit.GetPos.X <= horizontals[1] ? 1 : 2;

    protected void RatePlayersUnits()
    {
        Array.ForEach(mlistFuzzyArray, static lane => lane.Clear());
        var units = NpCEntityMgr.Instance.ReturnNpcInfo(true);
        foreach (var unit in units)
        {
            mlistFuzzyArray[LaneOf(unit)].Add(new list_Fuzzy(unit, Fuzzy_Danger.Instance.Rate(unit)));
        }
    }

    /// <summary>Queues and records a plan, unless it was called off as it was made or its card is spoken for.</summary>
    protected bool Queue(list_Spown? plan)
    {
        if (plan == null || plan.spownType == spownType.eType_CancleSpown || (plan.NpcCardSpown is { } card && CheckExist(card)))
        {
            return false;
        }

        mlist_Spowns.Add(plan);
        mSpawnAiInfoMgr.AddSpawnAiNpcInfo(plan);
        return true;
    }

    /// <summary>Records a plan and plays it at once; the record goes again if the mana is short.</summary>
    protected bool Issue(list_Spown plan, Vector3 point)
    {
        var record = mSpawnAiInfoMgr.AddSpawnAiNpcInfo(plan);
        var isIssued = TeamAI.SetCard_tq(plan, point, 0, isAI: true, isSpeed: true);
        if (!isIssued)
        {
            mSpawnAiInfoMgr.Delete_SpawnAiMonsterInfo(record);
        }

        return isIssued;
    }

    protected void IssueAll(List<list_Spown> plans) => plans.ForEach(plan => Issue(plan, plan.SpownPos));

    protected bool SupportOwnUnit(NpcCard? heldBack = null) =>
        Find_AiMonster_InField(false) is { } unit
        && TeamAI.FindAssitCard(unit) is { } card && card != heldBack && mSpawnAiInfoMgr.CanDoSpawn_TheMonster(card.Key)
        && Queue(new list_Spown(null, unit, spownType.eType_Counter, eNpcSpownType.eType_Attack_Assist, card));

    protected bool KebuKei_AttackSpell_Camp() =>
        KebuKei_AttackSpell_CampForSpellCard() is { } unit && !mSpawnAiInfoMgr.Is_Readyed_Defense(unit)
        && TeamAI.FindSpell(unit) is { } spell
        && Queue(new list_Spown(unit, spownType.eType_Counter, eNpcSpownType.eType_Deffence, spell));

    protected static bool BuildMiddleCamp(int level) => middleCamp?.ClickedNaturalCamp_AI(level) == eTeamType.eBulueTeam;

    private void AiMonsterSpawn_inList()
    {
        for (var i = 0; i < mlist_Spowns.Count; i++)
        {
            var plan = mlist_Spowns[i];
            if (!(plan.NpcInfo.IsAlive() || OutlivesItsTarget(plan)) || plan.SpownMonster())
            {
                mlist_Spowns.RemoveAt(i--);
            }
        }

        mSpawnAiInfoMgr.Delete_Spowns_forSpell();
    }
}
