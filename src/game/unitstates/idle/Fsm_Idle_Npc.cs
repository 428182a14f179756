using static Vornikade.Game.Units.eNPC_State;

namespace Vornikade.Game.UnitStates;

/// <summary>Where a unit settles for a moment and decides to march, close in, strike or wait.</summary>
public class Fsm_Idle_Npc(NpcBase npc) : UnitState(npc, eState_Idle)
{
    private float mfTimeIdle;

    protected virtual float SettleDelay => 0.05f;
    protected virtual bool StopsAtGameEnd => true;

    /// <summary>False for the units that strike straight from idle, however recent their last blow.</summary>
    protected virtual bool WaitsOutLastBlow => true;

    public override void Enter()
    {
        mfTimeIdle = 0;
        Stand();
        mNpc.Modify_node();
    }

    public override void Update()
    {
        mfTimeIdle += GameTime.Delta;
        if (mfTimeIdle < SettleDelay)
        {
            return;
        }

        if (StopsAtGameEnd && gmain.Instance.isGameEnd)
        {
            Request(eState_GameEnd);
        }
        else
        {
            Decide(mNpc.SerchingNpc_ByDetectionkRange());
        }
    }

    public void Decide2() => Request(eState_Move);

    protected virtual void Stand() => mNpc.ChangeAttackIdle_Animation();

    protected virtual void Decide(NpcBase? target)
    {
        if (target is null)
        {
            Request(eState_Go_Camp);
        }
        else if (!mNpc.isInThe_AttackRange(target))
        {
            Request(eState_Move);
        }
        else if (WaitsOutLastBlow)
        {
            AttackOrWait();
        }
        else
        {
            Request(eState_Attack);
        }
    }
}
