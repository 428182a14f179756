namespace Vornikade.Game.Units;

/// <summary>
/// A gun building that lobs a shell over a dead zone at the blow of its attack clip, leading a walking target. Its dead
/// zone and the shell's splash are its card's cantattackdist and splashrange in sub_stats.csv.
/// </summary>
public sealed class NpcMortar : NpcCannon
{
    /// <summary>A dead zone no wider than this is none: the mortar then looks for targets as a cannon does.</summary>
    private const float SmallestDeadZone = 1.5f;

    public float getCantAttackDist { get; private set; } = 1;
    public float getSplashRadius { get; private set; } = 4;

    /// <summary>Asked for where the shell lands.</summary>
    public string LandingSound => $"EffSound_{Key}Bomb";

    public override void InitNpc(bool isMyTeam, Vector3 vPo, float fYdegree, NpcCard npcCard_, bool isactive)
    {
        base.InitNpc(isMyTeam, vPo, fYdegree, npcCard_, isactive);
        getCantAttackDist = substatData?.Cantattackdist ?? getCantAttackDist;
        getSplashRadius = substatData?.Splashrange ?? getSplashRadius;
        AttackRange = DetectionkRange;
    }

    public override NpcBase? FindTarget() => getCantAttackDist > SmallestDeadZone
        ? SerchingNpc_ByDetectionkRange(getCantAttackDist)
        : base.FindTarget();

    public override void AttackEventByAnimation()
    {
        if ((IsIn_TargetNpc_AttackRange(true) ?? FindTarget()) is not { } target)
        {
            SetState(eNPC_State.eState_Idle);
            return;
        }

        Vector3 muzzle = mgoDown.Position;
        bool leads = target.isMove_GoCamp;
        float leadSpeed = leads ? target.MoveSpeed : 0;
        Vector3 end = leads
            ? SuMathUtill.GetPos_byOffset(muzzle, target.NearSideFrom(muzzle), target.getRadius, false)
            : target.GetPos;
        tqWeaphonMgr.Instance.GetArms<MotarBullet>("Mortar_bullet")?.FireMorarBullet(
            muzzle, end, target.GetForward, leadSpeed, AttackPower, getSplashRadius, isMyTeam, AttackRange, LandingSound);
        EffSoundMgr.Instance.GetAudio(ShotSound);
    }

    protected override UnitState[] ShootingStates() => [new Fsm_Attack_Motar(this), new Fsm_Idle_Attack_Motar(this)];
}
