using static Vornikade.Game.Units.eNPC_State;

namespace Vornikade.Game.UnitStates;

/// <summary>The duelist closing in: it dashes at a distant target, and walks on to where it last saw a lost one.</summary>
public sealed class Fsm_Move_Ninja(Npc_Ninja duelist) : Fsm_Move_Npc(duelist)
{
    protected override void Engage(NpcBase target)
    {
        if (mNpc.isInThe_SpecialAttackRange(target))
        {
            duelist.bodytrail.SetActive(true);
            Request(eState_Persuit);
        }
        else
        {
            base.Engage(target);
        }
    }

    protected override void LoseTarget()
    {
        bool isStillAhead = Vector3.Dot(LevelLineTo(mDestPos), mvDir) > ArrivalDistance;
        if (!isStillAhead)
        {
            Request(eState_Idle);
        }
    }
}
