using static Vornikade.Game.Units.eNPC_State;

namespace Vornikade.Game.Units;

/// <summary>The many-headed biter, which charges along a fixed bearing.</summary>
public sealed class Npc_Cerberos : NpcFighter
{
    public override void AttackEndEventByAnimation() => SetState(eState_Idle_Attack);

    protected override UnitState[] OwnStates() =>
    [
        new Fsm_Idle_Npc(this), new Fsm_Go_Camp(this), new Fsm_Move_SpearGoblin(this),
        new Fsm_Attacke_Npc(this), new Fsm_Idle_Attack(this),
    ];
}
