namespace Vornikade.Game.Units;

/// <summary>
/// The neutral camp: the side that last walked in may pay for a shielded tower, which burns down once its dome is gone.
/// </summary>
public sealed class NpcMiddleCamp : Camp
{
    private const int NovicePlayerLevel = 5;
    private const float NoviceEnemyHpShare = 0.7f;
    private const float SecondsPerBurn = 1;

    /// <summary>Each side's tower, indexed by <see cref="eTeamType"/>, with the tween that raises it.</summary>
    public required Node[] mGoTeam;

    /// <summary>The aura whose colour shows who may claim the camp.</summary>
    public required ParticleEmitter mps;

    public required Spell_Shield mspellShild;

    private ParticleEmitter? mps_Gunfire;
    private float mfTime;
    private int mnDamagePerSec = 1;
    private bool misStCampLifeDamage;

    /// <summary>From the claim until the reset after the fall, when no one who walks in can turn the camp.</summary>
    private bool claimed;

    /// <summary>True when the dome is the player's.</summary>
    public bool shieldteam { get; private set; }

    /// <summary>From the end of the build until the fall.</summary>
    public bool IsBuild { get; private set; }

    private Node Tower => mGoTeam[(int)(isMyTeam ? eTeamType.eRedTeam : eTeamType.eBulueTeam)];
    private static bool IsOwned => gmain.Instance.whoBuildMiddleCamp != eTeamType.eNaturalTeam;
    private static bool IsBeingTaught => TqUser.Instance.getTutorialType == eTutorialType.eTutorial_OccupyMiddleCamp;

    /// <summary>Makes the camp unowned and open to claims.</summary>
    public void InitCamp()
    {
        SetNaturalTeam();
        claimed = false;
        isCamp = true;
        Array.ForEach(mGoTeam, static tower => tower.SetActive(false));
        GetBoxCollider?.Enabled = true;
        mps.Color = new Color(0, 1, 0);
        mps.Play();
        gmain.Instance.mmiddleCamp = this;
        NpCEntityMgr.Instance.SetShieldObj(Node);
    }

    /// <summary>The player's claim. Answers the new owner, or the neutral side when it is refused.</summary>
    public eTeamType ClickedNaturalCamp(int nLev)
    {
        if (getTeamType != eTeamType.eRedTeam || IsOwned || mana_gage.Current?.UseMana(TQ_Const.snNatural_Mana) != true)
        {
            return eTeamType.eNaturalTeam;
        }

        if (IsBeingTaught)
        {
            TutorialObj.Instance.Clicked_MiddleCamp();
        }

        Claim(nLev);
        gmain.Instance.Enable_RoadMiddleCamp(false);
        tqQusetMgr.Instance.Did_Quest_MiddleCamp();
        return getTeamType;
    }

    /// <summary>The opponent's claim, which its planners make only when the camp is blue.</summary>
    public eTeamType ClickedNaturalCamp_AI(int nLev)
    {
        if (getTeamType == eTeamType.eNaturalTeam || IsOwned || !mana_gage_ai.Instance.UseMana(TQ_Const.snNatural_Mana))
        {
            return eTeamType.eNaturalTeam;
        }

        Claim(nLev);
        gmain.Instance.SetOccupy(!isMyTeam, getCampPosType, 1);
        return getTeamType;
    }

    /// <summary>Turns the unclaimed camp to a side.</summary>
    public void SetEffectColor(bool isMyTeam)
    {
        shieldteam = this.isMyTeam = isMyTeam;
        getTeamType = isMyTeam ? eTeamType.eRedTeam : eTeamType.eBulueTeam;
        mps.Color = isMyTeam ? new Color(1, 0, 0) : new Color(0, 0, 1);
        if (!isMyTeam)
        {
            return;
        }

        if (IsBeingTaught)
        {
            TutorialObj.Instance.GotoMiddleCamp_Step1();
        }

        gmain.Instance.Enable_RoadMiddleCamp(false);
    }

    /// <summary>The end of the tower's rise.</summary>
    public void EndBuildCamp()
    {
        IsBuild = true;
        goidle();
    }

    public void GetShieldDamaged(int nDamage)
    {
        SetShield(Math.Max(Shield - nDamage, 0));
        misStCampLifeDamage = Shield == 0;
        HealthBarMgr.Instance.GetDamagedShieldBar(this);
        mspellShild.CtrlCol();
    }

    public void PlayGunfire(bool isenalbe)
    {
        if (isenalbe)
        {
            mps_Gunfire?.Play();
        }
        else
        {
            mps_Gunfire?.Stop();
        }
    }

    public void SetNaturalTeam() => getTeamType = eTeamType.eNaturalTeam;

    public override void ParkHealthBar() => HealthBarMgr.Instance.TurnOffMiddleCampHealthBar(this);

    protected override void TakePost()
    {
        AddStates(new Fsm_Idle_None(this), new Fsm_Idle_middleCamp(this));
        AddStates(new Fsm_Attack_CampCannon(this), new Fsm_Die_MiddleCamp(this));
        SetState(eNPC_State.eState_Idle_None);
        InitCamp();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (misStCampLifeDamage && (mfTime += GameTime.Delta) >= SecondsPerBurn)
        {
            mfTime = 0;
            GetDamaged(mnDamagePerSec);
        }
    }

    protected override void OnTriggerContact(Volume other)
    {
        if (!claimed && other.Node.Layer == ActorLayer && other.Node.Get<NpcBase>() is { } visitor)
        {
            SetEffectColor(visitor.isMyTeam);
        }
    }

    protected override void ShowHitPoints() => HealthBarMgr.Instance.GetDamagedMiddleCampHealthBar(this);

    protected override void Fall()
    {
        SetShield(0);
        mspellShild.StopShield();
        misStCampLifeDamage = false;
        IsBuild = false;

        // A tower felled as it rises must not finish its build.
        Tower.Require<MoveTween>().Stop();
        Tower.SetActive(false);
        gmain.Instance.SetOccupy(!isMyTeam, getCampPosType, 0);
        SetNaturalTeam();
        AnnounceOwner();
        NpCEntityMgr.Instance.Remove_MiddleCamp(Name, isMyTeam);
    }

    private void Claim(int level)
    {
        claimed = true;
        mps.Stop();
        BuildCamp();
        InitCamp(level);
    }

    private void BuildCamp()
    {
        Tower.SetActive(true);
        MoveTween rise = Tower.Require<MoveTween>();
        rise.Restart();
        AnnounceOwner();
        mspellShild.StartShield(isMyTeam, rise.Duration);
    }

    private void InitCamp(int nLev)
    {
        TakeStats(nLev);
        SetShield(Hp);
        if (!isMyTeam && TqUser.Instance.getLev <= NovicePlayerLevel)
        {
            Hp = (int)(Hp * NoviceEnemyHpShare);
        }

        mnDamagePerSec = Hp / TQ_Const.cnMiddleCampLifeTime;
        mfTime = 0;
        misStCampLifeDamage = false;
        NpCEntityMgr.Instance.AddCamp(getTeamType, this);
        TakeGun();
        HealthBarMgr.Instance.GetShieldBar(this, mspellShild);
        BlockTiles(getRadius / 2);
    }

    private void TakeGun()
    {
        GetAnimator = Tower.GetInChildren<Animator>();
        mgoDown = Tower.Descendant("GO_") ?? mgoDown;
        mps_Gunfire = Tower.GetInChildren<ParticleEmitter>();
        PlayGunfire(false);
    }

    private void SetShield(int points) => mspellShild.shieldgage = Shield = points;

    private void AnnounceOwner()
    {
        gmain.Instance.whoBuildMiddleCamp = getTeamType;
        SideScore.Instance.SetMiddleCampImg(getTeamType);
    }
}
