namespace Vornikade.Game.Ai;

/// <summary>When a plan fires.</summary>
public enum spownType { eType_Counter, eType_Immediately, eType_Attack, eType_Asist, eType_CancleSpown }

/// <summary>How a plan's card is placed.</summary>
public enum eNpcSpownType
{
    eType_Attack,
    eType_Attack_Assist,
    eType_Attack_Spell_Immediately,
    eType_Deffence,
    eType_Deffence_BehindCamp,
    eType_Deffence_Buildingg = eType_Attack_Assist,
}

/// <summary>One deployment to come: which card, against which unit, from when on and where.</summary>
public sealed class list_Spown
{
    /// <summary>Seconds that a thrown spell is in the air; its aim also leads the target by as many units.</summary>
    private const float ThrowTime = 1.3f;
    private const float EscortDistance = 3;
    private const int FeebleHp = 100;

    private Vector3 mvCampPos;

    /// <summary>An answer to a unit, timed by its kind.</summary>
    public list_Spown(NpcBase target, spownType timing, eNpcSpownType kind, NpcCard card) : this(timing, kind, card, target)
    {
        var camp = TakeCamp(BlueTeam.NearestCamp(target.GetPos, target.isMyTeam));
        var defends = kind is eNpcSpownType.eType_Deffence or eNpcSpownType.eType_Deffence_BehindCamp;
        if (defends && card.actor.IsSpell)
        {
            CancelUnless(SetSpownTimeForSpell(camp));
        }
        else if (kind == eNpcSpownType.eType_Deffence_BehindCamp)
        {
            SetSpawnTime_BehindCamp(target, card);
        }
        else if (defends || timing == spownType.eType_Counter)
        {
            SetSpownTime(target);
        }
        else
        {
            SpownPos = mvCampPos;
        }
    }

    /// <summary>An answer to a unit that endangers a camp: a spell goes straight onto it.</summary>
    public list_Spown(bool isDangerCamp, NpcBase target, spownType timing, eNpcSpownType kind, NpcCard card)
        : this(timing, kind, card, target)
    {
        TakeCamp(BlueTeam.NearestCamp(target.GetPos, !target.isMyTeam));
        if (kind == eNpcSpownType.eType_Deffence && card.actor.IsSpell)
        {
            CancelUnless(SetSpownTimeForSpell_CampDangerous());
        }
        else if (kind == eNpcSpownType.eType_Deffence || timing == spownType.eType_Counter)
        {
            SetSpownTime(target);
        }
    }

    /// <summary>Support for one of the opponent's own units, with or without a unit to answer.</summary>
    public list_Spown(NpcBase? target, NpcBase assisted, spownType timing, eNpcSpownType kind, NpcCard card)
        : this(timing, kind, card, target)
    {
        if (kind == eNpcSpownType.eType_Attack_Assist)
        {
            SetSpawnTime_Asist(assisted);
        }
    }

    /// <summary>An attack at a point. It has no <see cref="NpcCardSpown"/>, so it gets no answer record.</summary>
    public list_Spown(NpcCard card, spownType timing, Vector3 point, eNpcSpownType kind) : this(timing, kind, null, null) =>
        (NpcCard, SpownPos) = (card, point);

    /// <summary>A card to be played at a point right away.</summary>
    public list_Spown(NpcCard? card, spownType timing, Vector3 point) : this(timing, eNpcSpownType.eType_Attack, card, null) =>
        (NpcCard, SpownPos) = (card, point);

    private list_Spown(spownType timing, eNpcSpownType kind, NpcCard? card, NpcBase? target)
    {
        (spownType, npcSpownType, NpcCardSpown, NpcInfo) = (timing, kind, card, target);
        NpcCard = target?.getNpcCard;
        getUserNpcName = target?.Node.Name ?? "";
    }

    public spownType spownType { get; private set; }
    public eNpcSpownType npcSpownType { get; private set; }
    public NpcBase? NpcInfo { get; set; }
    public NpcBase? getUserNpcBase => NpcInfo;
    public string getUserNpcName { get; }

    /// <summary>The target's card or, in a plan without a target, the card to play.</summary>
    public NpcCard? NpcCard { get; }
    public NpcCard? NpcCardSpown { get; }
    public Vector3 SpownPos { get; private set; }
    public float fTowerAttackRange { get; private set; } = 12;

    /// <summary>The game time from which the plan may fire.</summary>
    public float SpownTime { get; private set; }

    /// <summary>The game time at which a planned spell should land.</summary>
    public float Spell_DurationTime { get; private set; }

    public actorsData? ActorsData => NpcInfo?.GetActorData;
    public string? UserMonsterTyeName => ActorsData?.Namekey;
    public int GetHp => NpcInfo.IfAlive()?.Hp ?? 0;

    /// <summary>The player's unit that this plan answers, while it is on the field.</summary>
    public NpcBase? Target => NpCEntityMgr.Instance.GetNpc(getUserNpcName, true);

    private static BlueTeam Team => gmain.Instance.getBlueTeam;

    /// <summary>
    /// An attack plays <see cref="NpcCard"/>, which for a plan made about a unit is that unit's card: the opponent
    /// sends another of it. A spell or a timed answer plays the plan's own card.
    /// </summary>
    private NpcCard? CardToPlay => FiresAsAttack ? NpcCard : NpcCardSpown;

    private bool FiresAsAttack =>
        npcSpownType != eNpcSpownType.eType_Attack_Spell_Immediately && spownType != spownType.eType_Counter;

    /// <summary>Fires the plan if it is due. True when it is finished: carried out, or no longer worth it.</summary>
    public bool SpownMonster() => GameTime.Elapsed >= SpownTime && (spownType, npcSpownType) switch
    {
        (spownType.eType_CancleSpown, _) => true,
        (spownType.eType_Asist, _) => false,
        (spownType.eType_Attack, _) when !PlayerHasUnits() => true,
        (_, eNpcSpownType.eType_Attack_Spell_Immediately) when Target == null => true,
        (spownType.eType_Counter, not eNpcSpownType.eType_Attack_Assist) when Target == null => true,
        _ => CardToPlay is not { } card || (Team.IsCheck_UseMana(card) && Fire(card)),
    };

    /// <summary>Plays the card against a unit without waiting for the plan's time.</summary>
    public bool SetNpcImmediately(NpcBase target, Vector3 pos) =>
        GameDataMgr.Instance.GetCounterData(target.Row.Attribute) is { Counter: not [] }
        && Team.SetCard(this, pos, fTowerAttackRange, isAI: true);

    /// <summary>Aims a spell as if its target walked straight up the field from the camp of its lane.</summary>
    public bool SetSpownTimeForSpellForRaidMode() =>
        Target is { } target && AimBetween(target, Vector3.UnitZ, CampOfLane(target));

    private bool Fire(NpcCard card) => npcSpownType switch
    {
        _ when FiresAsAttack => Team.SetCardAttack(card, SpownPos),
        eNpcSpownType.eType_Attack_Spell_Immediately => Team.SetCard_Spell_Immediatly(this, SpownPos),
        eNpcSpownType.eType_Attack_Assist => Team.Spawn_AsistMonsater(this, SpownPos),
        eNpcSpownType.eType_Deffence_BehindCamp => Team.SetCard_BehindCamp(this, SpownPos),
        eNpcSpownType.eType_Deffence => Team.SetCardForDefence(this, mvCampPos, fTowerAttackRange, isAI: true),
        _ => GameDataMgr.Instance.GetCounterData(Target!.Row.Attribute) is not null
            && Team.SetCard(this, Target!.GetPos, fTowerAttackRange, isAI: false),
    };

    private static bool PlayerHasUnits() =>
        gmain.IsRaid ? AiRaidMode.Instance.ExsistUserMonster_InField() : Fuzzy_Danger.Instance.ExsistUserMonster_InField();

    /// <summary>
    /// A counter waits for as long as its target would need to walk back under its own tower; a building's is due now.
    /// </summary>
    private void SetSpownTime(NpcBase target)
    {
        TakeCamp(BlueTeam.NearestCamp(target.GetPos, target.isMyTeam));
        var isDueNow = target.Row.IsBuilding || target.MoveSpeed <= 0
            || (npcSpownType != eNpcSpownType.eType_Deffence && IsEngaged(target));
        var distance = Vector3.Distance(target.GetCenterPos_XZ, mvCampPos) - fTowerAttackRange;
        SpownTime = GameTime.Elapsed + (isDueNow ? 0 : distance / target.MoveSpeed);
    }

    private static bool IsEngaged(NpcBase target)
    {
        using var near = NpCEntityMgr.Instance.GetNpcBaseBy_SplashRange(target.GetCenterPos_XZ, target.DetectionkRange, false);
        return near.Count > 1 || (near.Count == 1 && near[0].Hp >= FeebleHp);
    }

    private bool SetSpownTimeForSpell(NpcBase? camp) =>
        Target is { } target && AimBetween(target, target.GetForward, camp ?? (gmain.IsRaid ? null : CampOfLane(target)));

    private static Camp? CampOfLane(NpcBase target) => Fuzzy_Danger.Instance.FindUserCamp_ByUserMonster(target.Row.Namekey);

    /// <summary>Aims at a fighting unit; at a walking one only when the same spell also reaches its camp.</summary>
    private bool AimBetween(NpcBase target, Vector3 heading, NpcBase? camp)
    {
        if (camp == null || NpcCardSpown?.actor is not { } spell)
        {
            return false;
        }

        var ahead = target.GetCenterPos_XZ + heading * (target.MoveSpeed + (spell.IsThrown ? ThrowTime : 0));
        var between = (camp.GetCenterPos_XZ + ahead) / 2;
        var coversBoth = SuMathUtill.IsSpeerVsSpeer(ahead, target.getRadius, between, spell.SpellRadius)
            && SuMathUtill.IsSpeerVsSpeer(camp.GetCenterPos_XZ, camp.getRadius, between, spell.SpellRadius);
        return (target.isAttack || coversBoth) && Aim(spell, target.isAttack ? target.GetCenterPos_XZ : between);
    }

    private bool SetSpownTimeForSpell_CampDangerous() => Target is { } target && Aim(NpcCardSpown!.actor, target.GetCenterPos_XZ);

    private bool Aim(actorsData spell, Vector3 point)
    {
        SpownPos = point;
        SpownTime = GameTime.Elapsed;
        Spell_DurationTime = SpownTime + (spell.IsThrown ? ThrowTime : 0);
        npcSpownType = eNpcSpownType.eType_Attack_Spell_Immediately;
        return true;
    }

    private void SetSpawnTime_BehindCamp(NpcBase target, NpcCard card)
    {
        TakeCamp(BlueTeam.NearestCamp(target.GetPos, !target.isMyTeam));
        SpownPos = new Vector3(target.GetCenterPos_XZ.X < 13 ? 11.5f : 15.5f, 0, 49.5f);
        SpownTime = GameTime.Elapsed + (card.actor.Speed is "VerryFast" or "Fast" ? 3.5f : 2.5f);
    }

    /// <summary>A wounded unit is shielded from the front, any other backed from behind.</summary>
    private void SetSpawnTime_Asist(NpcBase assisted)
    {
        var needsShield = assisted.HealthShare < 0.5f && !assisted.Row.IsVeryHeavy;
        SpownPos = assisted.GetCenterPos_XZ + assisted.GetForward * (needsShield ? EscortDistance : -EscortDistance);
        SpownTime = GameTime.Elapsed;
    }

    private NpcBase? TakeCamp(NpcBase? camp)
    {
        if (camp != null)
        {
            (fTowerAttackRange, mvCampPos) = (camp.AttackRange, camp.GetCenterPos_XZ);
        }

        return camp;
    }

    private void CancelUnless(bool isPlanned) => spownType = isPlanned ? spownType : spownType.eType_CancleSpown;
}
