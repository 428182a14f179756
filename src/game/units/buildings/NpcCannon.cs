using static Vornikade.Game.Units.eNPC_State;

namespace Vornikade.Game.Units;

/// <summary>A defence building: a gun that its attack state fires, or a mortar with a dead zone that its clip fires.</summary>
public class NpcCannon : NpcBaseBuilding
{
    /// <summary>A dead zone above this marks the mortar.</summary>
    private const float LargestGunDeadZone = 1.5f;

    /// <summary>The gun node.</summary>
    public required Node mgoDown;

    public Node GetDummy => mgoDown;
    public float getSplashRadius { get; private set; } = 4;
    public float getCantAttackDist { get; private set; } = 1;

    public override void InitNpc(bool isMyTeam, Vector3 vPo, float fYdegree, NpcCard npcCard_, bool isactive)
    {
        base.InitNpc(isMyTeam, vPo, fYdegree, npcCard_, isactive);
        AddStates(Key switch
        {
            "Mortar" => [new Fsm_Attack_Motar(this), new Fsm_Idle_Attack_Motar(this)],
            "InfernoTower" => [new Fsm_Idle_Attack(this)],
            "Cannon" => [new Fsm_Attack_Cannon(this), new Fsm_Idle_Attack_Cannon(this)],
            _ => [new Fsm_Attack_Cannon(this), new Fsm_Idle_Attack(this)],
        });
        if (Key == "Mortar")
        {
            getCantAttackDist = substatData?.Cantattackdist ?? getCantAttackDist;
            getSplashRadius = substatData?.Splashrange ?? getSplashRadius;
            AttackRange = DetectionkRange;
        }
    }

    /// <summary>Its animation runs on through a freeze.</summary>
    public override void PauseAni(bool isPause) { }

    public NpcBase? FindTarget() => getCantAttackDist > LargestGunDeadZone
        ? SerchingNpc_ByDetectionkRange(getCantAttackDist)
        : SerchingNpc_ByDist(AttackRange);

    /// <summary>The mortar's shot, which leads a walking target.</summary>
    public override void AttackEventByAnimation()
    {
        if ((IsIn_TargetNpc_AttackRange(true) ?? FindTarget()) is not { } target)
        {
            SetState(eState_Idle);
            return;
        }

        Vector3 muzzle = mgoDown.Position;
        bool leads = target.isMove_GoCamp;
        float leadSpeed = leads ? target.MoveSpeed : 0;
        Vector3 end = leads
            ? SuMathUtill.GetPos_byOffset(muzzle, target.NearSideFrom(muzzle), target.getRadius, false)
            : target.GetPos;
        tqWeaphonMgr.Instance.GetArms<MotarBullet>("Mortar_bullet")
            ?.FireMorarBullet(muzzle, end, target.GetForward, leadSpeed, AttackPower, getSplashRadius, isMyTeam, AttackRange);
        EffSoundMgr.Instance.GetAudio("EffSound_MortarAtt");
    }

    public override void AttackEndEventByAnimation() => SetState(eState_Idle_Attack);

    protected override void OnCreate()
    {
        base.OnCreate();
        AddStates(new Fsm_Idle_Cannon(this));
    }
}
