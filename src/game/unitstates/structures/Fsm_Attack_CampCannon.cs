/*
 * Fills in GunState's shooting loop with the camp's turret and target rule, and runs the gunfire
 * effect from the first shot until the state ends.
 */
namespace Vornikade.Game.UnitStates;

/// <summary>The middle camp shooting at one target while it stays in reach.</summary>
public sealed class Fsm_Attack_CampCannon(NpcMiddleCamp camp) : GunState(camp)
{
    protected override Node Gun => camp.GetDummy;

    public override void Enter()
    {
        base.Enter();
        camp.PlayGunfire(false);
    }

    public override void End() => camp.PlayGunfire(false);

    protected override NpcBase? TakeTarget() => OrIdle(mNpc.AttackTargetInReach());

    protected override void Fired(NpcBase target)
    {
        camp.PlayGunfire(true);
        if (mNpc.GetAnimator is { } animator)
        {
            // CampAtRest.Enter disables the animator, so a shot has to enable it again.
            animator.Enabled = true;
            animator.Speed = 1;
        }
    }
}
