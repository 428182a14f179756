using static Vornikade.Game.Units.eNPC_State;

namespace Vornikade.Game.UnitStates;

/// <summary>The base of every actor state: its owner and the decisions that all families share.</summary>
public abstract class UnitState(NpcBase npc, eNPC_State key) : FsmState<eNPC_State>(key)
{
    protected readonly NpcBase mNpc = npc;

    /// <summary>What is left of the attack interval once the attack clip has played.</summary>
    protected float PauseBetweenBlows => mNpc.AttackSpeed - mNpc.aniTime;

    protected void Request(eNPC_State state) => mNpc.SetState(state);

    /// <summary>With a target in reach: strike if the last blow is long enough ago, else wait for that.</summary>
    protected void AttackOrWait() =>
        Request(mNpc.misFirstAttack || mNpc.idleAttackTime > PauseBetweenBlows ? eState_Attack : eState_Idle_Attack);

    /// <summary>Passes a target through, and sends the actor back to idle when there is none.</summary>
    protected NpcBase? OrIdle(NpcBase? target)
    {
        if (target is null)
        {
            Request(eState_Idle);
        }

        return target;
    }
}
