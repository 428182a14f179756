using static Vornikade.Game.Units.eNPC_State;

namespace Vornikade.Game.UnitStates;

/// <summary>The wait between two blows, facing a target that is held for as long as it stays in sight.</summary>
public class Fsm_Idle_Attack(NpcBase npc) : UnitState(npc, eState_Idle_Attack)
{
    /// <summary>True for the units that let a target go as soon as it leaves their attack range.</summary>
    protected virtual bool NeedsTargetInReach => false;

    public override void Enter()
    {
        mNpc.ChangeAttackIdle_Animation();
        mNpc.Modify_node();
    }

    public override void Update()
    {
        mNpc.idleAttackTime += GameTime.Delta;
        NpcBase? target = mNpc.IsIn_TargetNpc_AttackRange(NeedsTargetInReach) ?? ReplaceLostTarget();
        if (target is not null)
        {
            Watch(target);
        }

        if (mNpc.idleAttackTime >= PauseBetweenBlows)
        {
            Request(target is null ? eState_Idle : eState_Attack);
        }
    }

    protected virtual NpcBase? ReplaceLostTarget() => OrIdle(null);

    protected virtual void Watch(NpcBase target) => mNpc.Face(target.GetCenterPos);
}
