/*
 * Raises the ready flag and faces the target once, on entry; after that, updates only pass the
 * current target through OrIdle, and the leap is not requested here.
 */
using static Vornikade.Game.Units.eNPC_State;

namespace Vornikade.Game.UnitStates;

/// <summary>A spirit's wind-up, which its clip's event turns into the leap.</summary>
public sealed class Fsm_ReadyAttack(NpcBase npc) : UnitState(npc, eState_Attack)
{
    public override void Enter()
    {
        if (OrIdle(mNpc.ApproachTarget()) is { } target)
        {
            mNpc.SetFlag(Anim.IsAttackReady, true);
            mNpc.Face(target.GetPos);
        }
    }

    public override void Update() => OrIdle(mNpc.ApproachTarget());

    public override void End() => mNpc.SetFlag(Anim.IsAttackReady, false);
}
