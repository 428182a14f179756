namespace Vornikade.Game.UnitStates;

/// <summary>A march under exhaust smoke.</summary>
public sealed class Fsm_GoCamp_Tank(NpcTank tank) : EagerMarch(tank)
{
    public override void Enter()
    {
        base.Enter();
        tank.SmokeOn();
    }
}
