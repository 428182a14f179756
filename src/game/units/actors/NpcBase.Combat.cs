namespace Vornikade.Game.Units;

// Finding, holding and hitting targets; taking damage and dying. Targets are held by name and looked up again at each use.
public abstract partial class NpcBase
{
    /// <summary>The heaviest weight class, which no blast moves.</summary>
    private const float ImmovableMass = 600;

    /// <summary>The last search's find, for the searcher's immediate use.</summary>
    public NpcBase? TargetNpc { get; set; }

    /// <summary>The name of the actor to approach.</summary>
    public string TargetStringKey { get; set; } = "";

    /// <summary>The name of the actor to strike.</summary>
    public string AttackTargetStringKey { get; set; } = "";

    public Vector3 Vec_KnockBack { get; set; }

    /// <summary>The death has run. Hit points can't tell, since some actors give theirs up first.</summary>
    public bool HasDied { get; private set; }

    /// <summary>Can be found, hit and counted.</summary>
    public bool isEnabe => Node.IsActive && isAlive && State != eNPC_State.eState_SummonAtt && Hp >= 1;

    public bool isAlive => State is not (eNPC_State.eState_Before_Spawn or eNPC_State.eState_Install or eNPC_State.eState_Die);

    public bool isAttack => State is eNPC_State.eState_Attack or eNPC_State.eState_Attack_Jump or eNPC_State.eState_Idle_Attack;

    public bool isMove_GoCamp => State is eNPC_State.eState_Go_Camp or eNPC_State.eState_Move;

    /// <summary>The enemy registered under <see cref="AttackTargetStringKey"/>, enabled or not.</summary>
    public NpcBase? AttackTarget => NpCEntityMgr.Instance.GetNpc(AttackTargetStringKey, !isMyTeam);

    public virtual NpcBase? SerchingNpc_ByDetectionkRange() => SerchingNpc_ByDist(DetectionkRange);

    public NpcBase? SerchingNpc_ByDetectionkRange(float fCantAttackDist) => Target(
        NpCEntityMgr.Instance.GetNpcBydistAndCantAttackDist(GetPos_XZ, DetectionkRange, fCantAttackDist, !isMyTeam, AttackType));

    public NpcBase? SerchingNpc_ByDist(float fDectectRange) =>
        Target(NpCEntityMgr.Instance.GetNpcBydist(GetPos_XZ, fDectectRange, !isMyTeam, AttackType));

    /// <summary>The attack target while it is within attack (or else detection) range; otherwise it is dropped.</summary>
    public NpcBase? IsIn_TargetNpc_AttackRange(bool isAttackRange)
    {
        float range = isAttackRange ? AttackRange : DetectionkRange;
        NpcBase? target =
            NpCEntityMgr.Instance.GetNpcBy_AttackRange(GetPos_XZ, getRadius, range, AttackTargetStringKey, !isMyTeam, AttackType);
        if (target is null)
        {
            AttackTargetStringKey = "";
        }

        return target;
    }

    /// <summary>Makes the nearest standing enemy tower the actor to approach.</summary>
    public NpcBase? Find_EnemyNearCamp()
    {
        TargetNpc = NpCEntityMgr.Instance.Find_EnemyNearCamp(GetPos_XZ, getRadius, !isMyTeam);
        TargetStringKey = TargetNpc?.Name ?? "";
        return TargetNpc;
    }

    /// <summary>Only a question: the opponent asks it of the player's units, whose targets must stay.</summary>
    public NpcBase? Find_MyyNearCamp() => NpCEntityMgr.Instance.Find_EnemyNearCamp(GetPos_XZ, getRadius, isMyTeam);

    /// <summary>Decides between stopping, marching, attacking and closing in.</summary>
    public void Serching_Target()
    {
        if (gmain.Instance.isGameEnd)
        {
            SetState(eNPC_State.eState_GameEnd);
        }
        else if (SerchingNpc_ByDetectionkRange() is { } target)
        {
            SetState(isInThe_AttackRange(target) ? eNPC_State.eState_Attack : eNPC_State.eState_Move);
        }
        else
        {
            SetState(eNPC_State.eState_Go_Camp);
        }
    }

    public virtual bool isInThe_AttackRange(NpcBase? npcDest) =>
        npcDest is not null && GroundDistanceTo(npcDest) - npcDest.getRadius <= AttackRange;

    public bool isInThe_SpecialAttackRange(NpcBase? npcDest) => IsInSpecialBand(npcDest, DetectionkRange);

    public bool isInTheKingKongSpecialAttackRange(NpcBase? npcDest) => IsInSpecialBand(npcDest, substatData?.Durationtime ?? 0);

    /// <summary>The melee blow. One that finds its target gone only picks the next.</summary>
    public virtual void AttackEventByAnimation()
    {
        NpcBase? target = AttackTarget;
        if (target is { isEnabe: true })
        {
            this.Strike(target, AttackPower);
        }
        else if (target is not null || SerchingNpc_ByDist(AttackRange) is null)
        {
            goidle();
        }
    }

    public virtual void Attack2thEvent() => AttackEventByAnimation();

    public virtual void AttackEndEventByAnimation() { }

    public virtual void ActiveEndAnimation() { }

    public virtual void ChangeAttackIdle_Animation()
    {
        GetAnimator?.SetFlag("ismove", false);
        GetAnimator?.SetFlag("isattack", false);
    }

    /// <summary>True while the actor still stands.</summary>
    public virtual bool GetDamaged(int nDamage) => TakeDamage(nDamage, flash: true);

    /// <summary>Throws the actor back along the ground from a blast, unless it is a structure or too heavy.</summary>
    public void KnockBack(Vector3 from, float distance)
    {
        Vec_KnockBack = GetPos + (GetPos - from).Flat().Normalized() * distance;
        if (!isCamp && MassData != ImmovableMass && getUnitype != eUnitType.eBuilding_Unit)
        {
            SetState(eNPC_State.eState_Knockback);
        }
    }

    public void SetHitFlash(bool isCheck) => mRimLight?.IsEnable(isCheck);

    /// <summary>Outlines the actor while it stands where a held spell would land.</summary>
    public void SetFlashCheck(bool isCheck) => moutlinefx?.IsEnable(isCheck);

    public virtual void FlashOff() { }

    protected bool TakeDamage(int damage, bool flash)
    {
        if (HasDied)
        {
            return false;
        }

        Hp -= damage;
        HealthBarMgr.Instance.GetDamagedHealthBar(this);
        if (flash)
        {
            SetHitFlash(true);
        }

        if (Hp <= 0)
        {
            Die();
        }

        return !HasDied;
    }

    /// <summary>Runs the death, once however many blows land before the registry removes the actor.</summary>
    protected void Die()
    {
        if (HasDied)
        {
            return;
        }

        HasDied = true;
        OnDeath();
        PlayDeathEffect();
        ParkHealthBar();
        FreeTiles();
        NpCEntityMgr.Instance.DeleteNpc(Name, isMyTeam);
    }

    /// <summary>What a kind does first as it dies, such as bursting.</summary>
    protected virtual void OnDeath() { }

    protected virtual void PlayDeathEffect() => EffectMgr.Instance.Play("prepabs/Effects/DeathEffect 1", GetCenterPos);

    /// <summary>Holds a search's find as the target, and returns it. A miss leaves the old target.</summary>
    protected NpcBase? Target(NpcBase? found)
    {
        if (found is not null)
        {
            TargetNpc = found;
            TargetStringKey = AttackTargetStringKey = found.Name;
        }

        return found;
    }

    public float GroundDistanceTo(NpcBase other) => Vector3.Distance(GetCenterPos_XZ, other.GetCenterPos_XZ);

    private bool IsInSpecialBand(NpcBase? other, float reach) =>
        other is not null && GroundDistanceTo(other) is var distance
        && distance > mSpecialAttackRange && distance < reach + other.getRadius;
}
