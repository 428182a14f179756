namespace Vornikade.Game.UnitStates;

/// <summary>A gun building shooting at the feet of one target for as long as it lives, however far it walks.</summary>
public sealed class Fsm_Attack_Cannon(NpcCannon cannon) : GunState(cannon)
{
    protected override Node Gun => cannon.GetDummy;

    protected override string ShotSound => cannon.ShotSound;

    protected override NpcBase? TakeTarget() => OrIdle(mNpc.AttackTarget);

    protected override Vector3 Aim(NpcBase target)
    {
        Gun.Rotation = Maths.LookAlong(target.GetPos - mNpc.GetPos);
        return target.GetPos;
    }
}
