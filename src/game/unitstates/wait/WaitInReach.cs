namespace Vornikade.Game.UnitStates;

/// <summary>The base of the waits that hold a target only while it stays within attack range.</summary>
public abstract class WaitInReach(NpcBase npc) : Fsm_Idle_Attack(npc)
{
    protected override bool NeedsTargetInReach => true;
}
