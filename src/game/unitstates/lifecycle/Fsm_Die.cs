using static Vornikade.Game.Units.eNPC_State;

namespace Vornikade.Game.UnitStates;

/// <summary>A fallen tower, which lies in ruins for a while before it is removed.</summary>
public class Fsm_Die(NpcBase npc) : UnitState(npc, eState_Die)
{
    private const float RuinTime = 5;

    private float mfTimeIdle;

    public override void Enter() => mfTimeIdle = 0;

    public override void Update()
    {
        if (mfTimeIdle >= RuinTime)
        {
            return;
        }

        mfTimeIdle += GameTime.Delta;
        if (mfTimeIdle >= RuinTime)
        {
            ClearRuin();
        }
    }

    protected virtual void ClearRuin() => NpCEntityMgr.Instance.DeleteNpc(mNpc.Name, mNpc.isMyTeam);
}
