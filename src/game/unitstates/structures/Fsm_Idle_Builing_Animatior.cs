using static Vornikade.Game.Units.eNPC_State;

namespace Vornikade.Game.UnitStates;

/// <summary>The summoning building at work: it opens at once and then at every summon interval.</summary>
public sealed class Fsm_Idle_Builing_Animatior(Npc_Building_Animatior grave) : UnitState(grave, eState_Idle)
{
    private Interval opening;

    public override void Enter()
    {
        mNpc.PauseAni(false);
        grave.Open();
    }

    public override void Update()
    {
        if (opening.Tick(grave.getSummontime))
        {
            grave.Open();
        }
    }
}
