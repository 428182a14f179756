using static Vornikade.Game.Units.eNPC_State;

namespace Vornikade.Game.UnitStates;

/// <summary>The fallen middle camp, which is unowned at once and can be claimed again when the ruin clears.</summary>
public sealed class Fsm_Die_MiddleCamp(NpcMiddleCamp camp) : Fsm_Die(camp)
{
    public override void Enter()
    {
        base.Enter();
        camp.SetNaturalTeam();
    }

    protected override void ClearRuin()
    {
        camp.InitCamp();
        camp.Node.GetInChildren<TqDestruct>()?.Reset();
        Request(eState_Idle_None);
    }
}
