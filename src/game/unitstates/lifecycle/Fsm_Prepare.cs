namespace Vornikade.Game.UnitStates;

/// <summary>The base of the two states in which a card's actor is not on the field yet.</summary>
public abstract class Fsm_Prepare(NpcBase npc, eNPC_State key) : UnitState(npc, key);
