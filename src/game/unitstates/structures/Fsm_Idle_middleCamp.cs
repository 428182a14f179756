/*
 * Keeps the camp still through CampAtRest and searches on a timer, requesting the attack state
 * when something is found.
 */
using static Vornikade.Game.Units.eNPC_State;

namespace Vornikade.Game.UnitStates;

/// <summary>A tower, or the built middle camp, watching for a target.</summary>
public sealed class Fsm_Idle_middleCamp(Camp camp) : CampAtRest(camp, eState_Idle)
{
    private const float SearchInterval = 0.01f;

    private Interval search;

    public override void Enter()
    {
        base.Enter();
        search.Restart();
    }

    public override void Update()
    {
        // For the natural team the first test fails, so neither timer nor search runs.
        if (camp.getTeamType != eTeamType.eNaturalTeam && search.Tick(SearchInterval)
            && camp.SerchingNpc_ByDistforCamp() is not null)
        {
            Request(eState_Attack);
        }
    }
}
