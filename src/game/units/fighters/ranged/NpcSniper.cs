/*
 * Fires one bullet for each attack event that finds a target, with the flash and the bullet both
 * starting at the muzzle node.
 */
namespace Vornikade.Game.Units;

/// <summary>The marksman, with one long-range bullet a shot.</summary>
public sealed class NpcSniper : NpcFighter
{
    /// <summary>The muzzle.</summary>
    public required Node mDummyTr;

    /// <summary>
    /// Replaces the base behaviour with the plain idle clip, so the wait between shots uses no clip
    /// of its own.
    /// </summary>
    public override void ChangeAttackIdle_Animation() => this.PlayClip(Anim.Idle);

    public override void AttackEventByAnimation()
    {
        if (TargetOrIdle() is { } target)
        {
            EffectMgr.Instance.Play("prepabs/Effects/SniperFire", mDummyTr.Position, mDummyTr.Rotation, 1, false);
            Shoot("gun_bullet_pf", mDummyTr, target);
            PlaySound("EffSound_SniperAtt");
        }
    }

    protected override UnitState[] OwnStates() =>
    [
        new Fsm_Idle_ForAnimation(this), new Fsm_GoCamp_ForAnimationNpce(this), new Fsm_Move_Sniper(this),
        new Fsm_Attacke_Npc(this), new Fsm_Idle_Attack(this),
    ];
}
