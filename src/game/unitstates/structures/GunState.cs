using static Vornikade.Game.Units.eNPC_State;

namespace Vornikade.Game.UnitStates;

/// <summary>The base of the attack states that stay current and shoot on a timer.</summary>
public abstract class GunState(NpcBase npc) : UnitState(npc, eState_Attack)
{
    private Interval reload;

    protected virtual float ShotInterval => mNpc.AttackSpeed;

    /// <summary>The towers' guns share the cannon's shot.</summary>
    protected virtual string ShotSound => "EffSound_CannonAtt";

    /// <summary>The node that turns; its child "dummy" is the muzzle.</summary>
    protected abstract Node Gun { get; }

    public override void Enter() => reload.Restart();

    public override void Update()
    {
        if (reload.IsDue(ShotInterval) && TakeTarget() is { } target)
        {
            Shoot(target, Aim(target));
            reload.Restart();
            Fired(target);
        }
    }

    protected abstract NpcBase? TakeTarget();

    /// <summary>Turns the gun and answers the point aimed at.</summary>
    protected virtual Vector3 Aim(NpcBase target)
    {
        Gun.Rotation = Maths.Yaw(Maths.YawOf(target.GetCenterPos - mNpc.GetPos));
        return target.GetCenterPos;
    }

    /// <summary>
    /// Called once for each shot, after it has left and the reload has begun: a gun that fires in bursts counts its
    /// shots here, and asks for its wait after the last.
    /// </summary>
    protected virtual void Fired(NpcBase target)
    {
    }

    private void Shoot(NpcBase target, Vector3 aimPoint)
    {
        Vector3 muzzle = Gun.Muzzle().Position;
        Vector3 end = SuMathUtill.GetPos_byOffset(muzzle, aimPoint, target.getRadius, false);
        mNpc.FireStraight("gun_bullet_pf", muzzle, end, target);
        mNpc.GetAnimator?.Trigger(Anim.Recoil);
        EffSoundMgr.Instance.GetAudio(ShotSound);
    }
}
