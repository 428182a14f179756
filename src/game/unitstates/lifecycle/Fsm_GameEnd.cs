using static Vornikade.Game.Units.eNPC_State;

namespace Vornikade.Game.UnitStates;

/// <summary>A winner standing still once the battle is decided.</summary>
public sealed class Fsm_GameEnd(NpcBase npc) : UnitState(npc, eState_GameEnd)
{
    public override void Enter()
    {
        mNpc.ChangeAttackIdle_Animation();

        // A leap that was winding up would otherwise take off, and leave this state.
        mNpc.SetFlag(Anim.IsJumpAttack, false);
        mNpc.Modify_node();
        mNpc.EnableRigidBody(false);
    }

    public void Decide2() => Request(eState_Move);
}
