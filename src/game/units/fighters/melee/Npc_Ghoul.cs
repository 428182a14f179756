using static Vornikade.Game.Units.eNPC_State;

namespace Vornikade.Game.Units;

/// <summary>A melee fighter that can also climb out of a summoning building.</summary>
public sealed class Npc_Ghoul : BurstingFighter
{
    private const float RisingHeight = 0.2f;

    protected override bool CanStartVisible => true;

    public override void AttackEventByAnimation()
    {
        PlaySound("EffSound_GhoulAtt");
        base.AttackEventByAnimation();
    }

    public override void Attack2thEvent()
    {
        Log.Info("Attack2thEvent" + Name);
        base.Attack2thEvent();
    }

    /// <summary>Also ends the rising clip.</summary>
    public override void AttackEndEventByAnimation()
    {
        idleAttackTime = 0;
        SetState(State == eState_GetOutGrave ? eState_Idle : eState_Idle_Attack);
    }

    public override void Modify_node() => this.HoldHeight(State == eState_GetOutGrave ? RisingHeight : 0);

    protected override UnitState[] OwnStates() =>
    [
        new Fsm_Idle_Npc(this), new Fsm_Go_Camp(this), new Fsm_Move_Npc(this), new Fsm_Attacke_Npc(this),
        new Fsm_Idle_Attack(this), new Fsm_Persuit(this), new Fsm_GetOutGrave(this),
    ];

    // Only the further members of a squad can burst.
    protected override void Equip(SubStatData? subStats, bool asSquadMember) =>
        base.Equip(asSquadMember ? subStats : null, asSquadMember);
}
