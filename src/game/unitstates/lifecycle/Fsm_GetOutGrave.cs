using static Vornikade.Game.Units.eNPC_State;

namespace Vornikade.Game.UnitStates;

/// <summary>A summoned unit climbing out of the ground, until its clip's end event.</summary>
public sealed class Fsm_GetOutGrave(NpcBase npc) : UnitState(npc, eState_GetOutGrave)
{
    public override void Enter()
    {
        ShowRising(true);
        mNpc.Modify_node();
    }

    // The flags are cleared here, so that a unit blasted out of its climb doesn't stay in the clip.
    public override void End()
    {
        ShowRising(false);
        mNpc.EnableRigidBody(true);
        mNpc.Enable_ShadowGuid(false);
    }

    private void ShowRising(bool rising)
    {
        mNpc.SetFlag(Anim.IsIdle, !rising);
        mNpc.SetFlag(Anim.IsOutOfGrave, rising);
    }
}
