namespace Vornikade.Game.Units;

/// <summary>A pooled weapon; by itself, a straight shot that hurts only its named target or an enemy dome in its way.</summary>
public class BaseWeapon : Component
{
    private const float Speed = 25;
    private const float FartherThanAnyShot = 1000;

    protected int mnAttackPower;
    protected string mstrtargetName = "";
    protected Vector3 mOrg;
    protected Vector3 mTargetPos;
    protected Vector3 mDir;

    /// <summary>The firer's side: true for the player's.</summary>
    protected bool misTeam = true;

    private float mfpreDist;

    /// <summary>The name of the template that it was made from.</summary>
    public string ArmsType { get; set; } = "";

    /// <summary>An extra effect for the end of a trailing bullet's flight.</summary>
    public string CainEffectName { get; set; } = "";

    /// <summary>The named target, while it is registered.</summary>
    protected NpcBase? Target => NpCEntityMgr.Instance.GetNpc(mstrtargetName, !misTeam);

    protected bool HasLostTarget => mstrtargetName.Length > 2 && Target is null;

    public void Fire_1(Vector3 vStPos, Vector3 vEndPos, int nAttackPower, string strTargetname, bool isTeam)
    {
        Arm(vStPos, vEndPos, nAttackPower, strTargetname, isTeam);
        Node.Rotation = Maths.LookAlong(mDir);
    }

    /// <summary>Brings a parked weapon back for another shot.</summary>
    public void SetActive() => Node.SetActive(true);

    /// <summary>Returns the weapon to the pool. Nothing still pending may reach into its next flight.</summary>
    public virtual void Park()
    {
        CancelCalls();
        Node.SetActive(false);
    }

    /// <summary>True when the volume belongs to the shot's own target.</summary>
    public bool IsCollisoned(Volume other) => other.Node.Name == mstrtargetName && EnemyOf(other.Node) is not null;

    protected override void OnFrame() => UpdateWeapon();

    protected override void OnTriggerContact(Volume other)
    {
        if (EnemyShieldOf(other.Node) is { } shield)
        {
            HitShield(shield);
        }
        else if (IsCollisoned(other))
        {
            HitTarget(other.Node.Require<NpcBase>());
        }
    }

    /// <summary>One frame of flight. A shot that passes its end point hits, wherever its target stands by then.</summary>
    protected virtual void UpdateWeapon()
    {
        if (HasLostTarget)
        {
            Park();
        }
        else if (FlyPastEnd(Speed))
        {
            Strike(Target);
        }
    }

    protected virtual void HitShield(Spell_Shield shield)
    {
        PlayHitEffect();
        shield.GetDamaged(mnAttackPower);
        Park();
    }

    protected virtual void HitTarget(NpcBase target) => Strike(target);

    /// <summary>Sets everything that a flight reads, since the weapon may have flown before.</summary>
    protected void Arm(Vector3 start, Vector3 end, int power, string targetName, bool isTeam)
    {
        mfpreDist = FartherThanAnyShot;
        mnAttackPower = power;
        mstrtargetName = targetName;
        misTeam = isTeam;
        Node.Position = mOrg = start;
        mTargetPos = end;
        mDir = (end - start).Normalized();
    }

    protected void Advance(float speed) => Node.Position += mDir * speed * GameTime.Delta;

    /// <summary>Moves on; true once that took the weapon farther from its end point.</summary>
    protected bool FlyPastEnd(float speed)
    {
        Advance(speed);

        // A shot fired at its own muzzle has no direction, and would hang there for ever.
        return mDir == Vector3.Zero || !TQ_Const.ComparePredistance(ref mfpreDist, Vector3.Distance(Node.Position, mTargetPos));
    }

    /// <summary>Hurts the actor, if there is one, and parks.</summary>
    protected void Strike(NpcBase? actor)
    {
        if (actor is not null)
        {
            Hurt(actor);
        }

        Park();
    }

    protected void Hurt(NpcBase actor)
    {
        PlayHitEffect();
        actor.GetDamaged(mnAttackPower);
    }

    protected void PlayHitEffect() => EffectMgr.Instance.PlayHit(Node.Position);

    protected void DamageArea(Vector3 center, float radius) =>
        NpCEntityMgr.Instance.DamageArea(center, radius, !misTeam, mnAttackPower);

    /// <summary>The registered enemy that a touched object is, if any.</summary>
    protected NpcBase? EnemyOf(Node touched) =>
        touched.Get<NpcBase>() is { } actor && actor.isMyTeam != misTeam
            ? NpCEntityMgr.Instance.GetNpc(actor.Name, !misTeam)
            : null;

    protected Spell_Shield? EnemyShieldOf(Node touched) => Spell_Shield.Against(misTeam, touched);
}
