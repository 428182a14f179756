/*
 * Fires from Update, not from Enter. Enter faces the current target, plays the muzzle blast and
 * restarts idleAttackTime; Update then launches the shell and requests the waiting state. When
 * either finds no target, it requests idle instead.
 */
using static Vornikade.Game.Units.eNPC_State;

namespace Vornikade.Game.UnitStates;

/// <summary>The wagon's shot: one shell at the nearest enemy in sight, in the frame that the state begins.</summary>
public sealed class Fsm_Attack_Tank(NpcTank tank) : UnitState(tank, eState_Attack)
{
    private Vector3 Muzzle => tank.GetDummy.Muzzle().Position;

    public override void Enter()
    {
        if (OrIdle(mNpc.AttackTarget) is { } target)
        {
            mNpc.Face(target.GetPos);
            EffectMgr.Instance.Play("prepabs/Effects/eff_bomb_small_01", Muzzle);
            mNpc.idleAttackTime = 0;
            tank.Smokeoff();
        }
    }

    public override void Update()
    {
        // Searched anew, so the shell may go to another unit than the one Enter faced.
        if (OrIdle(mNpc.SerchingNpc_ByDetectionkRange()) is not { } target)
        {
            return;
        }

        Vector3 muzzle = Muzzle;
        // The height difference is dropped, so the gun turns without tilting.
        tank.GetDummy.Rotation = Maths.LookAlong((target.GetPos - mNpc.GetPos).Flat());
        Vector3 end = SuMathUtill.GetPos_byOffset(muzzle, target.GetPos, target.getRadius, false);
        mNpc.FireStraight("TankCannonBall", muzzle, end, target);
        mNpc.GetAnimator?.Trigger(Anim.Recoil);
        EffSoundMgr.Instance.GetAudio("EffSound_CannonAtt");
        Request(eState_Idle_Attack);
    }

    public override void End() => mNpc.misFirstAttack = false;
}
