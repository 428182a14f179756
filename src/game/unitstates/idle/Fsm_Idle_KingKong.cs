using static Vornikade.Game.Units.eNPC_State;

namespace Vornikade.Game.UnitStates;

/// <summary>The giant's idle state, whose very first decision is to drop from the sky.</summary>
public sealed class Fsm_Idle_KingKong(NpcKingKong giant) : Fsm_Idle_Npc(giant)
{
    private bool Summon = true;

    protected override bool WaitsOutLastBlow => false;

    protected override void Decide(NpcBase? target)
    {
        if (Summon)
        {
            Summon = false;
            Request(eState_SummonAtt);
        }
        else
        {
            base.Decide(target);
        }
    }
}
