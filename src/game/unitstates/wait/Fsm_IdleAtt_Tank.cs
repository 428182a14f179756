namespace Vornikade.Game.UnitStates;

/// <summary>The wagon's wait, in which the hull doesn't follow the target.</summary>
public sealed class Fsm_IdleAtt_Tank(NpcTank tank) : WaitInReach(tank)
{
    protected override void Watch(NpcBase target) { }
}
