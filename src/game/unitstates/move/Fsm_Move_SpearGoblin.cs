namespace Vornikade.Game.UnitStates;

/// <summary>Closes in along the bearing taken at the start, and strikes whatever comes into range on the way.</summary>
public class Fsm_Move_SpearGoblin(NpcBase npc) : Fsm_Move_Npc(npc)
{
    protected override bool IsInReach(NpcBase target) => mNpc.CentreDistanceTo(target) - target.getRadius <= mNpc.AttackRange;

    protected override void Steer(NpcBase target) { }
}
