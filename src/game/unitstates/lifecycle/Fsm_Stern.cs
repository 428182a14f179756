using static Vornikade.Game.Units.eNPC_State;

namespace Vornikade.Game.UnitStates;

/// <summary>Stunned: the actor does nothing until another state is requested.</summary>
public sealed class Fsm_Stern() : FsmState<eNPC_State>(eState_Stern);
