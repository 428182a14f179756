/*
 * Hides the held spear at the throw and shoots a separate one from the hand; Speartrue must be
 * called to show it again.
 */
namespace Vornikade.Game.Units;

/// <summary>A spear thrower, whose hand is empty while the spear flies.</summary>
public sealed class Npc_SpearGoblin : CrouchingFighter
{
    /// <summary>The hand.</summary>
    public required Node mDummyTr;

    public required Node Spear;

    public void Speartrue() => Spear.SetActive(true);

    public override void AttackEventByAnimation()
    {
        // Hidden before the target check, so the hand empties even when nothing is thrown.
        Spear.SetActive(false);
        if (TargetOrIdle(AttackRange) is { } target)
        {
            Shoot("Goblin_Spear", mDummyTr, target);
            PlaySound("EffSound_Spear");
        }
    }

    protected override UnitState[] OwnStates() =>
    [
        new Fsm_Idle_SpearGoblin(this), new Fsm_GoCamp_Distance(this), new Fsm_Move_SpearGoblin(this),
        new Fsm_Attack_SpearGoblin(this), new Fsm_Idle_Att_SpearGoblin(this),
    ];
}
