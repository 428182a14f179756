using static Vornikade.Game.Units.eNPC_State;

namespace Vornikade.Game.UnitStates;

/// <summary>A spirit's leap onto its target, which ends in its blast or, after a miss, in idle.</summary>
public sealed class Fsm_Attack_Jump(Npc_Spirit spirit) : UnitState(spirit, eState_Attack_Jump)
{
    private const float Lift = 1.8f;

    public override void Enter()
    {
        if (OrIdle(mNpc.AttackTarget) is { } target)
        {
            Vector3 start = mNpc.GetPos;
            mNpc.Face(target.GetCenterPos);
            mNpc.SetFlag(Anim.IsAttack, true);
            spirit.getTweenPath.Fly(start, start + Vector3.UnitY * Lift, target.NearSideFrom(start));

            // Contacts are told on entry only, and it may already stand in the target: a middle camp built around it.
            mNpc.SwitchBox(false);
            mNpc.SwitchBox(true);
        }
    }

    public override void Update()
    {
        if (mNpc.AttackTarget is null || !spirit.getTweenPath.Enabled)
        {
            Request(eState_Idle);
        }
    }

    public override void End() => mNpc.SetFlag(Anim.IsAttack, false);
}
