using static Vornikade.Game.Units.eNPC_State;

namespace Vornikade.Game.UnitStates;

/// <summary>The march of a unit that plays its clips by name.</summary>
public sealed class Fsm_GoCamp_ForAnimationNpce(NpcBase npc) : PathMarch(npc)
{
    protected override void ShowTravel() => mNpc.PlayClip(Anim.Move);

    protected override Vector3? DestinationWithoutCamp()
    {
        if (!gmain.IsRaid)
        {
            return EndOfBattle();
        }

        Request(eState_Idle);
        return mDestPos;
    }
}
