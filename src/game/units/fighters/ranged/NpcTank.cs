namespace Vornikade.Game.Units;

/// <summary>
/// The gun wagon, whose states turn its turret and fire; it neither flashes when hit nor dies in the common puff.
/// </summary>
public sealed class NpcTank : NpcFighter
{
    public required Node mgoTurretNode;
    public required Node TankSmoke;

    public Node GetDummy => mgoTurretNode;

    public void SmokeOn() => TankSmoke.SetActive(true);

    public void Smokeoff() => TankSmoke.SetActive(false);

    public override bool GetDamaged(int nDamage) => TakeDamage(nDamage, flash: false);

    protected override void PlayDeathEffect() => EffectMgr.Instance.Play("prepabs/Effects/Tank_Dead", GetPos);

    protected override UnitState[] OwnStates() =>
    [
        new Fsm_Idle_Tank(this), new Fsm_Go_Camp(this), new Fsm_Move_Tank(this),
        new Fsm_Attack_Tank(this), new Fsm_IdleAtt_Tank(this),
    ];
}
