/*
 * Turns the box collider on at entry, then searches at each update and requests the attack state
 * once FindTarget answers something.
 */
using static Vornikade.Game.Units.eNPC_State;

namespace Vornikade.Game.UnitStates;

/// <summary>A defence building watching for a target.</summary>
public sealed class Fsm_Idle_Cannon(NpcCannon gun) : UnitState(gun, eState_Idle)
{
    public override void Enter() => mNpc.SetBoxCollider(true);

    public override void Update()
    {
        if (gun.FindTarget() is not null)
        {
            Request(eState_Attack);
        }
    }
}
