namespace Vornikade.Game.Units;

/// <summary>A tower: placed with the scene, it shoots what comes near, and its fall scores for the other side.</summary>
public class Camp : NpcBase
{
    /// <summary>The layer of the towers and the middle camp.</summary>
    public const string CampLayer = "Camp";

    /// <summary>The gun's object: the direct children of this name go when the tower falls.</summary>
    public const string GunObjectName = "cannon_camp_pf";

    private const int TutorialEnemyHp = 500;

    public required Node mgoDown;
    public eCampType mCamptype;
    public Node? mTowerMeshgameObj;
    public TqDestruct? mDestruct;

    private bool misInit;

    public eCampPosType getCampPosType { get; init; } = eCampPosType.ecp_Red_L;
    public int CampLv => getLev;

    /// <summary>The gun, which the attack state turns.</summary>
    public Node GetDummy => mgoDown;

    /// <summary>The muzzle.</summary>
    public Node mDummyTr => mgoDown.Child("dummy") ?? mgoDown;

    /// <summary>Gives the tower its stats and puts it into play, once the battle knows both sides' levels.</summary>
    public void TheFirstInitCamp()
    {
        if (misInit)
        {
            return;
        }

        misInit = true;
        InitCamp();
        if (mCamptype == eCampType.eCT_MiddleCamp)
        {
            return;
        }

        if (gmain.IsRaid && !isMyTeam)
        {
            FreeTiles();
            Node.SetActive(false);
            return;
        }

        HealthBarMgr.Instance.GetHealthBar_forCamp(this);
        NpCEntityMgr.Instance.AddCamp(getTeamType, this);
    }

    public void Heal(int hitPoints)
    {
        Hp += hitPoints;
        ShowHitPoints();
    }

    public override bool GetDamaged(int nDamage)
    {
        if (Hp <= 0)
        {
            return false;
        }

        Hp -= nDamage;
        ShowHitPoints();
        SetHitFlash(true);
        if (Hp > 0)
        {
            return true;
        }

        // The tiles are freed before the score, so that the widened zone is walkable at once.
        FreeTiles();
        ParkHealthBar();
        GetBoxCollider?.Enabled = false;
        Fall();
        mDestruct?.BrakeObject();
        SetState(eNPC_State.eState_Die);
        return false;
    }

    /// <summary>Makes the enemy nearest to the muzzle the one to shoot.</summary>
    public NpcBase? SerchingNpc_ByDistforCamp()
    {
        NpcBase? found = NpCEntityMgr.Instance.GetNpcBydist(mDummyTr.Position.Flat(), AttackRange, !isMyTeam, AttackType);
        if (found is not null)
        {
            TargetNpc = found;
            AttackTargetStringKey = found.Name;
        }

        return found;
    }

    public bool isInThe_AttackRange_forCamp(NpcBase? npcDest) =>
        npcDest is not null && SuMathUtill.IsSpeerVsSpeer(mDummyTr.Position, AttackRange, npcDest.GetPos, npcDest.getRadius);

    protected override void OnCreate()
    {
        base.OnCreate();
        mDestruct ??= Node.GetInChildren<TqDestruct>();
        TakePost();
    }

    protected override void OnStart() => InitRimLight();

    /// <summary>Adds the states, and does whatever else the camp does as the scene is made.</summary>
    protected virtual void TakePost()
    {
        AddStates(new Fsm_Idle_middleCamp(this), new Fsm_Attack_Camp(this), new Fsm_Die(this));
        goidle();
        BlockTiles(getRadius);
    }

    protected virtual void ShowHitPoints() => HealthBarMgr.Instance.GetDamagedHealthBar(this);

    /// <summary>Tells the battle what the camp's fall means.</summary>
    protected virtual void Fall()
    {
        foreach (Node child in Node.Children)
        {
            if (child.Name == GunObjectName)
            {
                child.SetActive(false);
            }
        }

        Fuzzy_Danger.Instance.RemoveCamp(isMyTeam, this);
        gmain.Instance.DestroyCamp(isMyTeam);
        gmain.Instance.SetOccupy(isMyTeam, getCampPosType, 1);
        if (TqUser.Instance.getTutorialType is eTutorialType.eTutorial_DestroyTower or eTutorialType.eTutorial_OccupyMiddleCamp
            or eTutorialType.eTutorial_Occupymiddlecamp_UseSpforce)
        {
            TutorialObj.Existing?.DisAble_RectMark(getCampPosType);
        }
    }

    /// <summary>Takes the stats of the tower table's row for a level.</summary>
    protected void TakeStats(int level)
    {
        TQW_CampData mCampdata = GameDataMgr.Instance.GetCampData(mCamptype, level)
            ?? throw new InvalidOperationException($"The tower table has no {mCamptype} of level {level}.");
        getLev = level;
        Hp = mCampdata.Hp;
        AttackPower = mCampdata.Attack;
        AttackRange = mCampdata.Attackrange;
        AttackSpeed = mCampdata.Attackspeed;
        MoveSpeed = 0;
        isCamp = true;
        getUnitype = eUnitType.eBuilding_Unit;
        AttackType = TQ_Const.GetAttackType("All");
    }

    private void InitCamp()
    {
        isMyTeam = getTeamType == eTeamType.eRedTeam;
        TakeStats(isMyTeam ? TqUser.Instance.getLev : gmain.Instance.Lev_AI);
        if (isMyTeam && gmain.IsRaid)
        {
            AiRaidMode.Instance.AddUserCamp(this);
        }

        if (!isMyTeam && TqUser.Instance.getTutorialType != eTutorialType.eTutorial_End)
        {
            Hp = TutorialEnemyHp;
        }

        GetBoxCollider?.Enabled = true;
        mTowerMeshgameObj?.SetActive(true);
    }
}
