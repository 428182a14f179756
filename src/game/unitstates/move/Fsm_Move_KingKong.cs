namespace Vornikade.Game.UnitStates;

/// <summary>The giant closing in; at middle distance it starts the clip whose event launches its leap.</summary>
public sealed class Fsm_Move_KingKong(NpcKingKong giant) : Fsm_Move_Npc(giant)
{
    protected override bool RecoversWhileMoving => false;

    protected override void Engage(NpcBase target)
    {
        if (mNpc.isInTheKingKongSpecialAttackRange(target))
        {
            mNpc.SetFlag(Anim.IsJumpAttack, true);
        }
        else
        {
            base.Engage(target);
        }
    }
}
