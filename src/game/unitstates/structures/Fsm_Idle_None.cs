using static Vornikade.Game.Units.eNPC_State;

namespace Vornikade.Game.UnitStates;

/// <summary>The middle camp while nobody has built it.</summary>
public sealed class Fsm_Idle_None(Camp camp) : CampAtRest(camp, eState_Idle_None);
