/*
 * Switches the body trail off on entry and replaces the base's choice of the next state.
 */
using static Vornikade.Game.Units.eNPC_State;

namespace Vornikade.Game.UnitStates;

/// <summary>The duelist's idle state, which may also start a dash.</summary>
public sealed class Fsm_Idle_Ninja(Npc_Ninja duelist) : Fsm_Idle_Npc(duelist)
{
    protected override float SettleDelay => 0;

    public override void Enter()
    {
        base.Enter();
        duelist.bodytrail.SetActive(false);
    }

    /// <summary>
    /// For a found target, exactly one range test must hold for a strike or a dash; both or neither
    /// gives eState_Move.
    /// </summary>
    protected override void Decide(NpcBase? target) => Request(target is null
        ? eState_Go_Camp
        : (mNpc.isInThe_AttackRange(target), mNpc.isInThe_SpecialAttackRange(target)) switch
        {
            (true, false) => eState_Attack,
            (false, true) => eState_Persuit,
            _ => eState_Move,
        });
}
