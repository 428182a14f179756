/*
 * Sets the end point once, on entry, and moves towards it at a constant speed in Update. The
 * target is looked up afresh each frame, so the blow falls on whichever one ApproachTarget returns
 * at arrival.
 */
using static Vornikade.Game.Units.eNPC_State;

namespace Vornikade.Game.UnitStates;

/// <summary>A dash to where the target stood, a blow of double power on arrival, and then the ordinary attack.</summary>
public sealed class Fsm_Persuit(NpcBase npc) : TravelState(npc, eState_Persuit)
{
    private const float Speed = 12;
    private const int PowerFactor = 2;

    public override void Enter()
    {
        if (OrIdle(mNpc.ApproachTarget()) is { } target)
        {
            Vector3 line = LevelLineTo(target.GetPos);
            mDestPos = SuMathUtill.GetPos_byOffset(mNpc.GetPos, mNpc.GetPos + line, mNpc.AttackRange, false);
            Head(line);
            mNpc.SetFlag(Anim.IsRun, true);
            EffSoundMgr.Instance.GetAudio("EffSound_NinjaDash");
        }
    }

    public override void Update()
    {
        // The pattern rejects null and a disabled target alike, before any movement.
        if (mNpc.ApproachTarget() is not { isEnabe: true } target)
        {
            Request(eState_Idle);
            return;
        }

        Approach(Speed);
        if (Vector3.DistanceSquared(mNpc.GetPos, mDestPos) <= target.getRadius)
        {
            // An AttackPower of 30 passes 60 to Strike.
            mNpc.Strike(target, PowerFactor * mNpc.AttackPower);
            Request(eState_Attack);
        }
    }

    public override void End() => mNpc.SetFlag(Anim.IsRun, false);
}
