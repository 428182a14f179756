using static Vornikade.Game.Units.eNPC_State;

namespace Vornikade.Game.UnitStates;

/// <summary>The giant's entry: it drops from the sky, and its clip deals the landing and ends the state.</summary>
public sealed class Fsm_SummonAtt_Kingkong(NpcKingKong giant) : UnitState(giant, eState_SummonAtt)
{
    /// <summary>From the start of the landing clip to touching the ground.</summary>
    public const float ClipToGround = ClipHeight / Speed;

    private const float DropHeight = 15;
    private const float ClipHeight = 10;
    private const float Speed = 20;

    private Vector3 Destpos;

    public override void Enter()
    {
        Destpos = mNpc.GetPos;
        mNpc.SetPos(Destpos + Vector3.UnitY * DropHeight);
    }

    public override void Update()
    {
        mNpc.SetPos(Maths.MoveTowards(mNpc.GetPos, Destpos, Speed * GameTime.Delta));
        if (mNpc.GetPos.Y < ClipHeight)
        {
            mNpc.SetFlag(Anim.IsFirstAttack, true);
        }
    }

    public override void End() => mNpc.SetFlag(Anim.IsFirstAttack, false);
}
