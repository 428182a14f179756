using static Vornikade.Game.Units.eNPC_State;

namespace Vornikade.Game.UnitStates;

/// <summary>
/// One strike: the unit faces its target and plays its attack clip, whose events deal the blow and end the state.
/// </summary>
public class Fsm_Attacke_Npc(NpcBase npc) : UnitState(npc, eState_Attack)
{
    /// <summary>How long past the attack interval the state waits for an end event that doesn't come.</summary>
    protected virtual float TimeoutMargin => 1;

    /// <summary>The attack clip of a unit without a controller.</summary>
    protected virtual string AttackClip => Anim.Attack;

    public override void Enter()
    {
        if (OrIdle(TakeTarget()) is not { } target)
        {
            return;
        }

        mNpc.Face(target.GetPos);
        if (Begin(target))
        {
            mNpc.Modify_node();
            mNpc.idleAttackTime = 0;
            mNpc.mftime_errortime = 0;
        }
    }

    public override void Update()
    {
        mNpc.Modify_node();
        mNpc.mftime_errortime += GameTime.Delta;
        if (mNpc.mftime_errortime >= mNpc.AttackSpeed + TimeoutMargin)
        {
            Request(eState_Idle);
        }
    }

    public override void End()
    {
        mNpc.aniTime = mNpc.PlayingClipLength();
        mNpc.misFirstAttack = false;
        mNpc.ChangeAttackIdle_Animation();
    }

    protected virtual NpcBase? TakeTarget() => mNpc.AttackTarget;

    /// <summary>Starts the clip; false when the unit calls the attack off.</summary>
    protected virtual bool Begin(NpcBase target)
    {
        mNpc.SetFlag(Anim.IsMove, false);
        mNpc.SetFlag(Anim.IsAttack, true);
        mNpc.PlayClip(AttackClip);
        return true;
    }
}
