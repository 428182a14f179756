using static Vornikade.Game.Units.eNPC_State;

namespace Vornikade.Game.UnitStates;

/// <summary>Walks to the lane's rally point and heeds no enemy on the way.</summary>
public sealed class Fsm_Move_Actor(NpcBase npc) : TravelState(npc, eState_Move)
{
    private const float Tolerance = 0.2f;

    public override void Enter()
    {
        mDestPos = RallyPointsMgr.Instance.GetDestPos(mNpc.GetPos, mNpc.isMyTeam);
        Head(mDestPos - mNpc.GetPos);
        mNpc.SetFlag(Anim.IsMove, true);
    }

    public override void Update()
    {
        Approach(mNpc.MoveSpeed);
        if (Vector3.Distance(mNpc.GetPos, mDestPos) <= Tolerance)
        {
            Request(eState_Idle);
        }
    }
}
