using static Vornikade.Game.Units.eNPC_State;

namespace Vornikade.Game.UnitStates;

/// <summary>A unit thrown to a point by a blast, and dazed there for the rest of a second.</summary>
public sealed class Fsm_Knockback(NpcBase npc) : UnitState(npc, eState_Knockback)
{
    private const float Speed = 10;
    private const float ShortestTime = 1;
    private const float Tolerance = 0.1f;

    private float limitTime;
    private bool wasPushable;

    public override void Enter()
    {
        limitTime = 0;
        mNpc.ChangeAttackIdle_Animation();

        // Other bodies could otherwise keep it from its point, and so in this state, for ever.
        wasPushable = mNpc.getRigidbody is { IsKinematic: false };
        mNpc.EnableRigidBody(false);
    }

    public override void Update()
    {
        limitTime += GameTime.Delta;
        mNpc.SetPos(Maths.MoveTowards(mNpc.GetPos, mNpc.Vec_KnockBack, Speed * GameTime.Delta));
        if (limitTime >= ShortestTime && Vector3.Distance(mNpc.GetPos, mNpc.Vec_KnockBack) <= Tolerance)
        {
            Request(eState_Idle);
        }
    }

    public override void End() => mNpc.EnableRigidBody(wasPushable);
}
