/*
 * Runs the approach between spotting an enemy and striking it. Enter takes a target and sets a
 * first course; each update then steps, searches again and passes a find to Engage, which attacks
 * or steers, or else calls LoseTarget. Because the search is repeated each frame, the unit may
 * switch to another enemy on the way. Subclasses change single steps through the virtual methods.
 */
using static Vornikade.Game.Units.eNPC_State;

namespace Vornikade.Game.UnitStates;

/// <summary>Closes in on the nearest enemy in sight, steering straight at it every frame.</summary>
public class Fsm_Move_Npc(NpcBase npc) : TravelState(npc, eState_Move)
{
    public override void Enter()
    {
        mNpc.Modify_node();
        if (OrIdle(TakeTarget()) is { } target)
        {
            Vector3 line = LevelLineTo(target.GetPos);
            Head(line);
            // An AttackRange of 2 and a radius of 1 give an offset of 3; Steer later replaces this
            // point with the target's centre.
            mDestPos = SuMathUtill.GetPos_byOffset(mNpc.GetPos, mNpc.GetPos + line, mNpc.AttackRange + target.getRadius, false);
            ShowTravel();
        }
    }

    public override void Update()
    {
        mNpc.Modify_node();
        if (RecoversWhileMoving)
        {
            mNpc.idleAttackTime += GameTime.Delta;
        }

        // Moves first, so that the search and the range test below work from the new position.
        Step();
        if (mNpc.SerchingNpc_ByDetectionkRange() is { } target)
        {
            Engage(target);
        }
        else
        {
            LoseTarget();
        }
    }

    public override void End() => mNpc.SetFlag(Anim.IsMove, false);

    /// <summary>Whether time spent closing in counts towards the pause between blows.</summary>
    protected virtual bool RecoversWhileMoving => true;

    protected virtual NpcBase? TakeTarget() => mNpc.ApproachTarget();

    protected virtual void ShowTravel() => mNpc.SetFlag(Anim.IsMove, true);

    protected virtual void Step() => Advance();

    protected virtual void LoseTarget() => Request(eState_Idle);

    protected virtual bool IsInReach(NpcBase target) => mNpc.isInThe_AttackRange(target);

    protected virtual void Engage(NpcBase target)
    {
        if (IsInReach(target))
        {
            AttackOrWait();
        }
        else
        {
            Steer(target);
        }
    }

    protected virtual void Steer(NpcBase target)
    {
        Head(LevelLineTo(target.GetCenterPos));
        mDestPos = target.GetCenterPos_XZ;
        TestArrival();
    }

    /// <summary>Changes course without turning: the unit keeps the bearing with which it set off.</summary>
    protected void Sidestep(NpcBase target)
    {
        // Sets mvDir directly instead of calling Head, which is what leaves the bearing alone.
        mvDir = LevelLineTo(target.GetPos).Normalized();
        mDestPos = target.GetPos;
    }

    protected void TestArrival()
    {
        if (Vector3.Distance(mNpc.GetPos, mDestPos) <= ArrivalDistance)
        {
            mNpc.SetPos(mDestPos);
            Request(eState_Idle);
        }
    }
}
