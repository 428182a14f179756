using static Vornikade.Game.Units.eNPC_State;

namespace Vornikade.Game.Units;

/// <summary>The many-headed biter, which charges along a fixed bearing.</summary>
public sealed class Npc_Cerberos : NpcFighter
{
    private string attackSound = "";

    /// <summary>A sound of the card's own, as the plain fighter's: else its bite would be silent.</summary>
    public override void AttackEventByAnimation()
    {
        PlaySound(attackSound);
        base.AttackEventByAnimation();
    }

    public override void AttackEndEventByAnimation() => SetState(eState_Idle_Attack);

    protected override UnitState[] OwnStates() =>
    [
        new Fsm_Idle_Npc(this), new Fsm_Go_Camp(this), new Fsm_Move_SpearGoblin(this),
        new Fsm_Attacke_Npc(this), new Fsm_Idle_Attack(this),
    ];

    protected override void Equip(SubStatData? subStats, bool asSquadMember)
    {
        base.Equip(subStats, asSquadMember);
        attackSound = $"EffSound_{Key}Att";
    }
}
