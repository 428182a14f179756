/*
 * Plans the whole leap once, on entry, and leaves the movement to the tween path. Later updates
 * only pass the current target through OrIdle, and nothing here re-aims the flight.
 */
using static Vornikade.Game.Units.eNPC_State;

namespace Vornikade.Game.UnitStates;

/// <summary>The giant's leap: its object slides along the ground while the clip lifts the body and deals the landing.</summary>
public sealed class Fsm_JumpAtt_KingKong(NpcKingKong giant) : UnitState(giant, eState_Attack_Jump)
{
    public const float FlightTime = 2;

    public override void Enter()
    {
        if (OrIdle(mNpc.ApproachTarget()) is not { } target)
        {
            return;
        }

        Vector3 start = mNpc.GetPos;
        bool isStructure = target.isCamp || target.getActorType == "Building";
        // With AttackRange 4 and radius 1, a structure gives 3 and any other target 1.
        float standOff = target.getRadius + (isStructure ? mNpc.AttackRange / 2 : 0);
        Vector3 landing = SuMathUtill.GetPos_byOffset(start, target.GetCenterPos, standOff, false);
        mNpc.Face(target.GetCenterPos);
        // A landing farther off than DetectionkRange is dropped before the flight starts.
        if (Vector3.Distance(start, landing) > mNpc.DetectionkRange)
        {
            Request(eState_Idle);
            return;
        }

        giant.getTweenPath.Duration = FlightTime;
        giant.getTweenPath.Fly(start.Flat(), landing.Flat());
    }

    public override void Update() => OrIdle(mNpc.ApproachTarget());

    /// <summary>
    /// Fsm_Move_KingKong raises this flag to start the clip.
    /// </summary>
    public override void End() => mNpc.SetFlag(Anim.IsJumpAttack, false);
}
