namespace Vornikade.Game.Units;

/// <summary>Hurts the enemies in its area a little and holds them still.</summary>
public sealed class Spell_Freeze : Spell_AbilityBase
{
    protected override void FirstAbility() => Ability_Freezing();

    private void Ability_Freezing()
    {
        PlayEffect();
        EffSoundMgr.Instance.GetAudio("EffSound_Freeze");
        using ScratchList<string> enemies = EnemiesInArea();
        Stun(enemies);
    }
}
