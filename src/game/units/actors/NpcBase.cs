namespace Vornikade.Game.Units;

/// <summary>What every fighter, building and tower shares: its side, stats, place on the field and state machine.</summary>
public abstract partial class NpcBase : Component
{
    /// <summary>The layer of fighters and buildings.</summary>
    public const string ActorLayer = "Actor";

    public OutlinedObject? moutline;
    public Node? mgoShadowGide;

    /// <summary>The least height of the health bar over the actor, for a model that is taller than its box.</summary>
    public float Headroom;

    /// <summary>The length of the last attack clip, in seconds.</summary>
    public float aniTime;

    /// <summary>Seconds since the last attack.</summary>
    public float idleAttackTime;

    public bool misFirstAttack = true;

    /// <summary>Seconds in the running attack, which ends it if its clip's events never come.</summary>
    public float mftime_errortime;

    private bool misororgKinematic;
    private tqRimLightNPC? mRimLight;
    private tqOutlineobj? moutlinefx;
    private (Vector3 Position, float Radius)? blockedTiles;

    public FsmClass<eNPC_State> mStateMgr { get; } = new();
    public eNPC_State State => mStateMgr.getcurStateType;

    /// <summary>The object's name, under which the registry files it and others target it.</summary>
    public string Name => Node.Name;

    public Body? getRigidbody { get; private set; }
    public Animator? GetAnimator { get; protected set; }
    public BoxVolume? GetBoxCollider { get; private set; }

    /// <summary>True on the player's side.</summary>
    public bool isMyTeam { get; set; } = true;

    public eTeamType getTeamType { get; set; } = eTeamType.eNaturalTeam;
    public bool isCamp { get; protected set; }

    /// <summary>None for a tower.</summary>
    public NpcCard? getNpcCard { get; protected set; }

    /// <summary>None for a tower.</summary>
    public actorsData? GetActorData { get; protected set; }

    public SubStatData? substatData { get; protected set; }

    /// <summary>The card key, or "Camp" for a tower.</summary>
    public string Key => GetActorData?.Namekey ?? "Camp";

    public string getActorType => GetActorData?.Type ?? "Camp";
    public string isType => getActorType;
    public eUnitType getUnitype { get; protected set; }

    /// <summary>The unit types that it may hit, as a mask.</summary>
    public int AttackType { get; protected set; }

    public int getLev { get; protected set; } = 1;
    public virtual int Hp { get; set; }
    public int MaxHp => getNpcCard?.MaxHP ?? 1;
    public int Shield { get; set; }
    public virtual int AttackPower { get; protected set; }
    public float MoveSpeed { get; set; } = 1;

    /// <summary>Seconds between attacks.</summary>
    public float AttackSpeed { get; set; } = 1;

    public float MassData { get; set; } = 10;
    public float AttackRange { get; protected set; } = 2;
    public float DetectionkRange { get; set; } = 8;

    /// <summary>The least distance of a dash or leap.</summary>
    public float mSpecialAttackRange { get; protected set; } = 7;

    public eAttributeType Attribute { get; set; }
    public eDistanceType DistanceType { get; set; }
    public string AttributeType { get; private set; } = "";

    /// <summary>Held by a freeze: it outlasts the end of a pause.</summary>
    public bool IsFrozen { get; private set; }

    public Vector3 GetPos => Node.Position;
    public Vector3 GetPos_XZ => GetPos.Flat();
    public Vector3 GetForward => Node.Forward;
    public Vector3 GetCenterPos => GetBoxCollider is { } box ? Node.ToWorld(box.Center) : GetPos;
    public Vector3 GetCenterPos_XZ => GetCenterPos.Flat();
    public float getRadius => isCamp ? TQ_Const.sfCampRadius : GetBoxCollider?.Bounds.Extents.Z ?? 1;

    public void SetPos(Vector3 position) => Node.Position = position;

    /// <summary>Takes effect at the actor's next frame; the last request wins.</summary>
    public void SetState(eNPC_State state)
    {
        // The battle's end passes over those still deploying, and a late blast can stir the winners: they all stop here.
        bool standsDown = state == eNPC_State.eState_Idle && gmain.Existing is { isGameEnd: true };
        mStateMgr.SetState(standsDown ? eNPC_State.eState_GameEnd : state);
    }

    public void goidle() => SetState(eNPC_State.eState_Idle);

    /// <summary>Prepares a new actor from its card. It waits, out of play, until it is issued.</summary>
    public virtual void InitNpc(bool isMyTeam, Vector3 vPo, float fYdegree, NpcCard npcCard_, bool isactive)
    {
        Place(vPo, fYdegree);
        TakeCard(isMyTeam, npcCard_);
        substatData = GameDataMgr.Instance.GetSubStatData(Key);
        mSpecialAttackRange = substatData?.Jumpdist ?? mSpecialAttackRange;

        using ScratchList<NpcBase> squad = Squad();
        foreach (NpcBase member in squad)
        {
            member.SetState(eNPC_State.eState_Before_Spawn);

            // A card dragged over the field shows its actor, which must touch nothing before it is paid for.
            member.GetBoxCollider?.Enabled = false;
        }

        Node.SetActive(isactive);
        if (squad.Count == 1)
        {
            InitRimLight();
        }

        moutline?.InitValues(isfx: true, isflash: true);
    }

    /// <summary>
    /// Sets up a squad member when its leader is issued. A kind that can be one overrides it to take the stats.
    /// </summary>
    public virtual void ReInitNpc(bool isMyTeam, Vector3 vPo, float fYdegree, NpcCard npcCard_) => Enlist(isMyTeam, npcCard_);

    /// <summary>Puts the actor on the field; the members of a squad become actors of their own.</summary>
    public virtual void IssueNPC(Vector3 vPo, float fYdegree, bool issummon)
    {
        Place(vPo, fYdegree);
        Node.SetActive(true);
        NpCEntityMgr registry = NpCEntityMgr.Instance;
        using ScratchList<NpcBase> squad = Squad();
        foreach (NpcBase member in squad)
        {
            member.isMyTeam = isMyTeam;
            member.EnterPlay(issummon);
            member.Node.SetParent(registry.Node);
            if (member != this)
            {
                registry.AddNpc(isMyTeam, member, getLev);
            }

            member.InitRimLight();
        }
    }

    public virtual void PauseAni(bool isPause) => GetAnimator?.Speed = isPause ? 0 : 1;

    /// <summary>Holds or releases the actor's clips, body and behaviour.</summary>
    public void Freeze(bool frozen)
    {
        IsFrozen = frozen;
        PauseAni(frozen);
        getRigidbody?.IsSleeping = frozen;
        Enabled = !frozen;
    }

    /// <summary>Lets a kind correct its height or its nodes; the states call it on entry or every frame.</summary>
    public virtual void Modify_node() { }

    /// <summary>Called when deployment begins.</summary>
    public virtual void NpcPlayStart() { }

    public void EnableRigidBody(bool isenable) => getRigidbody?.IsKinematic = !isenable || misororgKinematic;

    public void Enable_ShadowGuid(bool isEnable) => (mgoShadowGide ?? Node.Child("Shadow"))?.SetActive(isEnable);

    public void SetBoxCollider(bool check)
    {
        foreach (BoxVolume box in Node.GetAllInChildren<BoxVolume>())
        {
            box.Enabled = check;
        }
    }

    public void InitRimLight() => mRimLight ??= Node.Add(new tqRimLightNPC { Enabled = false });

    /// <summary>Hands the actor's health bar back to the pool.</summary>
    public virtual void ParkHealthBar() => HealthBarMgr.Instance.TurnOffHealthBar(this);

    /// <summary>Shows the ranges that the developer options ask for.</summary>
    public void DrawGizmos(bool detection, bool attack)
    {
        if (detection && !isCamp)
        {
            Gizmos.WireSphere(GetCenterPos, DetectionkRange, Color.Black);
        }

        if (attack)
        {
            Gizmos.WireSphere(GetCenterPos, AttackRange, new Color(1, 0, 0));
            Gizmos.WireSphere(GetCenterPos, getRadius, new Color(1, 1, 0));
        }

        mStateMgr.DrawGizmos();
    }

    /// <summary>A kind overrides this to add its own states after the common ones.</summary>
    protected override void OnCreate() => initAwake();

    protected override void OnFrame() => mStateMgr.Update();

    protected override void OnPhysicsStep() => mStateMgr.FixedUpdate();

    protected void AddStates(params ReadOnlySpan<FsmState<eNPC_State>> states)
    {
        foreach (FsmState<eNPC_State> state in states)
        {
            mStateMgr.AddFsm(state);
        }
    }

    /// <summary>Takes the side and every stat from a card, and gets a health bar. Pose, state and extra stats stay.</summary>
    protected void TakeCard(bool isMyTeam, NpcCard card)
    {
        Enlist(isMyTeam, card);
        actorsData row = GetActorData = card.actor;
        ActorStatData words = ActorStatData.Instance;
        MoveSpeed = words.GetMoveSpeed(row.Speed);
        AttackSpeed = row.Attackspeed;
        MassData = words.GetMassData(row.Mass);
        AttackRange = row.Attackrange;
        DetectionkRange = row.Searchrange;
        getLev = card.CardLev;
        AttackPower = card.getAttackPower;
        Hp = card.Hp;
        Attribute = words.GetAttributeData(row.Attribute);
        AttributeType = row.Attribute;
        DistanceType = words.GetDistanceTypeData(AttackRange);
        getUnitype = TQ_Const.GetUnitType(row.Type);
        AttackType = TQ_Const.GetAttackType(row.Attacktype);
        getRigidbody?.Mass = MassData;
        HealthBarMgr.Instance.GetHealthBar(this);
    }

    protected void Place(Vector3 position, float yaw)
    {
        Node.Position = position;
        Node.Rotation = Maths.Yaw(yaw);
    }

    /// <summary>Makes the tiles under the actor obstacles, until <see cref="FreeTiles"/>.</summary>
    protected void BlockTiles(float radius)
    {
        FreeTiles();
        blockedTiles = (GetPos, radius);
        tqTileMgr.Instance.SetTile_Obstarcle(GetPos, radius, true);
    }

    /// <summary>Frees exactly what was blocked, wherever the actor stands by now.</summary>
    protected void FreeTiles()
    {
        if (blockedTiles is var (position, radius))
        {
            blockedTiles = null;
            tqTileMgr.Instance.SetTile_Obstarcle(position, radius, false);
        }
    }

    private void initAwake()
    {
        GetAnimator = Node.Get<Animator>();
        getRigidbody = Node.Get<Body>();
        GetBoxCollider = Node.Get<BoxVolume>();
        misororgKinematic = getRigidbody?.IsKinematic ?? false;
        EnableRigidBody(false);
        AddStates(new Fsm_BeforeSpawn(this), new Fsm_Knockback(this), new Fsm_Stern(), new Fsm_GameEnd(this));
        InitTqOutLineFx();
    }

    private void InitTqOutLineFx() => moutlinefx ??= Node.Add(new tqOutlineobj { Enabled = false });

    /// <summary>This actor, and the members that are still under it.</summary>
    private ScratchList<NpcBase> Squad()
    {
        var squad = ScratchList<NpcBase>.Borrow();
        Node.GetAllInChildren(into: squad);
        return squad;
    }

    private void Enlist(bool onMyTeam, NpcCard card)
    {
        isMyTeam = onMyTeam;
        getTeamType = onMyTeam ? eTeamType.eRedTeam : eTeamType.eBulueTeam;
        getNpcCard = card;
    }

    private void EnterPlay(bool summoned)
    {
        // An actor that was on show as a preview gets its box back only when its deployment ends.
        GetBoxCollider?.Enabled = summoned || mStateMgr.getCurstate is null;
        SetState(summoned ? eNPC_State.eState_Idle : eNPC_State.eState_Install);
        if (summoned)
        {
            Enable_ShadowGuid(false);
        }
    }
}
