namespace Vornikade.Game.UnitStates;

/// <summary>A side tower shooting once a second; without a target it holds its loaded shot for the next to come.</summary>
public sealed class Fsm_Attack_Camp(Camp camp) : GunState(camp)
{
    protected override float ShotInterval => 1;
    protected override Node Gun => camp.GetDummy;

    protected override NpcBase? TakeTarget() =>
        mNpc.AttackTarget is { } held && camp.isInThe_AttackRange_forCamp(held) ? held : camp.SerchingNpc_ByDistforCamp();
}
