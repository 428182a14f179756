using static Vornikade.Game.Units.eNPC_State;

namespace Vornikade.Game.Units;

/// <summary>The rider, which breaks into a charge after a run-up and then strikes twice as hard.</summary>
public sealed class Npc_WolfRider : NpcFighter
{
    private const int ChargeFactor = 2;

    /// <summary>Seconds on the move since the last attack.</summary>
    public float wolfRunTime;

    public required float wolfHaveRunTime;
    public float runSpeed = 1.5f;
    public required Node dummy;

    protected override bool CanStartVisible => true;

    private bool IsCharging => wolfRunTime >= wolfHaveRunTime;

    /// <summary>Counts this frame into the run-up, and answers the factor on its speed.</summary>
    public float GatherPace()
    {
        wolfRunTime += GameTime.Delta;
        this.SetFlag(Anim.IsRun, IsCharging);
        return IsCharging ? runSpeed : 1;
    }

    public override void AttackEventByAnimation()
    {
        if (TargetOrIdle(AttackRange) is not { isEnabe: true } target)
        {
            SetState(eState_Idle);
            return;
        }

        this.Strike(target, IsCharging ? ChargeFactor * AttackPower : AttackPower);
        PlaySound(IsCharging ? "EffSound_WolfRiderRun" : "EffSound_WolfAtt");
        if (IsCharging)
        {
            EffectMgr.Instance.Play("prepabs/Effects/WolfRiderSwordTrail", dummy.Position, Node.Rotation, 1, false);
        }
    }

    protected override UnitState[] OwnStates() =>
    [
        new Fsm_Idle_Npc(this), new Fsm_Go_Camp_WolfRider(this), new Fsm_Move_WolfRider(this),
        new Fsm_Attack_WolfRider(this), new Fsm_Idle_Attack(this), new Fsm_Persuit(this),
    ];
}
