namespace Vornikade.Game.UnitStates;

/// <summary>The wagon's idle state, with the exhaust off.</summary>
public sealed class Fsm_Idle_Tank(NpcTank tank) : Fsm_Idle_Npc(tank)
{
    protected override bool StopsAtGameEnd => false;
    protected override bool WaitsOutLastBlow => false;

    public override void Enter()
    {
        base.Enter();
        tank.Smokeoff();
    }
}
