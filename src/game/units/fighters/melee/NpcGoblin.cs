/*
 * Plays one fixed sound before each inherited blow, and gets its lower stance while attacking from
 * CrouchingFighter, which checks for the attack state.
 */
namespace Vornikade.Game.Units;

/// <summary>A quick fighter with a short weapon.</summary>
public sealed class NpcGoblin : CrouchingFighter
{
    public override void AttackEventByAnimation()
    {
        PlaySound("EffSound_ShortSword");
        base.AttackEventByAnimation();
    }

    protected override UnitState[] OwnStates() =>
    [
        new Fsm_Idle_Npc(this), new Fsm_Go_Camp(this), new Fsm_Move_Npc(this),
        new Fsm_Attacke_Npc(this), new Fsm_Idle_Attack(this),
    ];
}
