/*
 * Has two separate attacks, each started by its own animation event: AttLaserAnimation fires the
 * beam, and AttackEventByAnimation lands the close blow directly on AttackTarget. The search for a
 * target skips "Sky" actors that are too near.
 */
using static Vornikade.Game.Units.eNPC_State;

namespace Vornikade.Game.Units;

/// <summary>A walker with a piercing beam and a close blow, and no answer to a flyer overhead.</summary>
public sealed class NpcPredator : NpcFighter
{
    /// <summary>Where the beam starts and the close blow sparks.</summary>
    public required Node mDummyTr;

    private float mfMaxLaserLenght;

    public override NpcBase? SerchingNpc_ByDetectionkRange()
    {
        NpcBase? found =
            NpCEntityMgr.Instance.GetNpcBydist_forPredetor(GetCenterPos_XZ, DetectionkRange, !isMyTeam, AttackType, "Sky");
        // Fields are written only on a find, so an empty search leaves the previous target and its
        // key in place.
        if (found is not null)
        {
            TargetNpc = found;
            AttackTargetStringKey = found.Name;
        }

        return found;
    }

    public void AttLaserAnimation()
    {
        if (TargetOrIdle() is { } target)
        {
            Vector3 start = mDummyTr.Position;
            // Taking the start's Y for the end keeps the beam level, whatever the height of the
            // target's centre.
            tqWeaphonMgr.Instance.GetArms<PredatorWeapon>("Predator_Att")
                ?.Fire_1(start, target.GetCenterPos with { Y = start.Y }, AttackPower, target.Name, isMyTeam, mfMaxLaserLenght);
            PlaySound("EffSound_PredatorRay");
        }
    }

    public override void AttackEventByAnimation()
    {
        // A target that is missing, disabled or flying takes no blow, and the unit goes back to
        // idle.
        if (AttackTarget is not { isEnabe: true } target || target.IsFlying())
        {
            SetState(eState_Idle);
            return;
        }

        EffectMgr.Instance.PlayHit(mDummyTr.Position);
        target.GetDamaged(AttackPower);
        PlaySound("EffSound_PredatorAtt");
    }

    protected override UnitState[] OwnStates() =>
    [
        new Fsm_Idle_Npc(this), new Fsm_GoCamp_Distance(this), new Fsm_Move_Predator(this),
        new Fsm_Attack_Predator(this), new Fsm_Idle_Attack_Predator(this),
    ];

    /// <summary>
    /// Without sub stats the beam reaches as far as AttackRange stands when Equip runs.
    /// </summary>
    protected override void Equip(SubStatData? subStats, bool asSquadMember) =>
        mfMaxLaserLenght = subStats?.Splashrange ?? AttackRange;
}
