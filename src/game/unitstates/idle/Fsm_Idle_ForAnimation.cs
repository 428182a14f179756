namespace Vornikade.Game.UnitStates;

/// <summary>The idle state of a unit that plays its clips by name; it decides at once.</summary>
public sealed class Fsm_Idle_ForAnimation(NpcBase npc) : Fsm_Idle_Npc(npc)
{
    protected override float SettleDelay => 0;
}
