/*
 * Adds a card-specific attack sound to the inherited blow, and a ring on the ground to the burst
 * that BurstingFighter sets off at death.
 */
namespace Vornikade.Game.Units;

/// <summary>The plain melee fighter, with a sound of its own for each card.</summary>
public sealed class NpcDragon : BurstingFighter
{
    private const float BurstRingTime = 0.5f;

    private string attackSound = "";

    public override void AttackEventByAnimation()
    {
        PlaySound(attackSound);
        base.AttackEventByAnimation();
    }

    protected override UnitState[] OwnStates() =>
    [
        new Fsm_Idle_Npc(this), new Fsm_Go_Camp(this), new Fsm_Move_Npc(this),
        new Fsm_Attacke_Npc(this), new Fsm_Persuit(this), new Fsm_Idle_Attack(this),
    ];

    protected override void Equip(SubStatData? subStats, bool asSquadMember)
    {
        // The base keeps the sub-stats that OnDeath needs to burst, so leaving this out would
        // disable the burst.
        base.Equip(subStats, asSquadMember);
        attackSound = $"EffSound_{Key}Att";
    }

    protected override void NpcAilenDead(int damage)
    {
        base.NpcAilenDead(damage);
        // Drawn with the same radius that chose the victims.
        SplashGuide.Show(GetPos, mSplashRadius, BurstRingTime);
    }
}
