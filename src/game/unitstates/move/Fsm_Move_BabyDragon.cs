namespace Vornikade.Game.UnitStates;

/// <summary>The fire-spitting flyer closing in until the target's centre is in range of its own edge.</summary>
public sealed class Fsm_Move_BabyDragon(Npc_BabyDragon flyer) : Fsm_Move_Npc(flyer)
{
    protected override bool RecoversWhileMoving => false;

    protected override void ShowTravel() => mNpc.PlayClip(Anim.FlyForward);

    protected override bool IsInReach(NpcBase target) => LevelLineTo(target.GetPos).Length() - mNpc.getRadius <= mNpc.AttackRange;

    protected override void Steer(NpcBase target) => Sidestep(target);
}
