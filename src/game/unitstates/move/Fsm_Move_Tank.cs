namespace Vornikade.Game.UnitStates;

/// <summary>The wagon rolling straight, under smoke, to the firing point that it chose at the start.</summary>
public sealed class Fsm_Move_Tank(NpcTank tank) : Fsm_Move_SpearGoblin(tank)
{
    protected override void ShowTravel()
    {
        base.ShowTravel();
        tank.SmokeOn();
    }

    protected override void Steer(NpcBase target) => TestArrival();
}
