namespace Vornikade.Game.Units;

/// <summary>A cloud that hurts, at every tick, whichever enemies stand in it then.</summary>
public sealed class Spell_Poision : Spell_AbilityBase
{
    protected override void FirstAbility() => Start_Poision();

    protected override void ContinueAbility() => UpdatePoinson();

    private void Start_Poision()
    {
        PlayEffect();
        EffSoundMgr.Instance.GetAudio("EffSound_Poison");
    }

    private void UpdatePoinson()
    {
        using ScratchList<NpcBase> enemies = NpCEntityMgr.Instance.GetNpcListBy_AttackRange(vCheckEndPos, range, !checkTeam);
        foreach (NpcBase enemy in enemies)
        {
            enemy.GetDamaged(mnAttackPower);
        }
    }
}
