using static Vornikade.Game.Units.eNPC_State;

namespace Vornikade.Game.UnitStates;

/// <summary>The mana building at work: it pays its owner one mana twice in each attack interval.</summary>
public sealed class Fsm_Idle_Building(NpcBuilding building) : UnitState(building, eState_Idle)
{
    private const float PaymentsPerInterval = 2;

    private Interval payment;

    public override void Enter() => mNpc.PlayClip(Anim.Idle);

    public override void Update()
    {
        if (!payment.Tick(mNpc.AttackSpeed / PaymentsPerInterval))
        {
            return;
        }

        mNpc.PlayClip(Anim.Run);
        if (mNpc.isMyTeam)
        {
            UiWindowMgr.Instance.AddMana();
        }
        else
        {
            mana_gage_ai.Instance.AddMana(1);
        }
    }
}
