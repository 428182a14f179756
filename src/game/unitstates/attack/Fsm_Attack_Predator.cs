using static Vornikade.Game.Units.eNPC_State;

namespace Vornikade.Game.UnitStates;

/// <summary>The beam walker's attack: the beam at a distance, a blow up close, and nothing at a flyer overhead.</summary>
public sealed class Fsm_Attack_Predator(NpcPredator walker) : Fsm_Attacke_Npc(walker)
{
    private const float ShortestBeam = 5;

    public override void End()
    {
        base.End();
        mNpc.SetFlag(Anim.IsNearAttack, false);
    }

    protected override bool Begin(NpcBase target)
    {
        mNpc.SetFlag(Anim.IsMove, false);
        float gap = Vector3.Distance(mNpc.GetPos, target.GetPos) - target.getRadius;
        if (gap > mNpc.AttackRange)
        {
            // Idle measures on the ground and would send it straight back here, when only height is in the way.
            Request(mNpc.isInThe_AttackRange(target) ? eState_Move : eState_Idle);
            return false;
        }

        if (gap < ShortestBeam && target.IsFlying())
        {
            Request(eState_Idle);
            return false;
        }

        mNpc.SetFlag(gap < ShortestBeam ? Anim.IsNearAttack : Anim.IsAttack, true);
        return true;
    }
}
