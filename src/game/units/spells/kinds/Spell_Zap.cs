/*
 * Start_Zap stuns the enemies in the area and keeps their names until EndTween, which calls goidle
 * on those that GetNpc_Enabled still finds.
 */
namespace Vornikade.Game.Units;

/// <summary>A bolt that hurts and stuns, and makes its victims choose their targets afresh.</summary>
public sealed class Spell_Zap : Spell_AbilityBase
{
    private List<string> mlist = [];

    private UW? Beam => mFx?.Node.GetInChildren<UW>();

    public override void EndTween()
    {
        base.EndTween();
        Beam?.check = false;
        foreach (string name in mlist)
        {
            NpCEntityMgr.Instance.GetNpc_Enabled(name, !checkTeam)?.goidle();
        }
    }

    protected override void FirstAbility() => Start_Zap();

    private void Start_Zap()
    {
        PlayEffect();
        EffSoundMgr.Instance.GetAudio("EffSound_Zap");
        Beam?.T = 0;
        Beam?.check = true;
        // Taken without using, since disposal would empty the list and lend it to another query
        // before EndTween reads it.
        mlist = EnemiesInArea();
        Stun(mlist);
    }
}
