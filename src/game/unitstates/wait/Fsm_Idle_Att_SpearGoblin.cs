namespace Vornikade.Game.UnitStates;

/// <summary>The spear thrower's wait.</summary>
public sealed class Fsm_Idle_Att_SpearGoblin(Npc_SpearGoblin thrower) : WaitInReach(thrower);
