/*
 * Spells come in by two routes, an instantiated template or a pooled effect, and both end in Cast,
 * which files the spell under its object's name on the caster's side and then fires it. From there
 * the spell runs on its own frames, until its StopEffect comes back to DeleteSpell, which unfiles
 * and destroys it. Preloaded spells are kept in a list apart from the two sides, so they stay
 * until DeletePreloadSpell is called.
 */
namespace Vornikade.Game.Units;

/// <summary>Makes, files and removes the spells of both sides.</summary>
public sealed class SpellEntiretyMgr : MonoSingletonBase<SpellEntiretyMgr>
{
    private const string SpellType = "Spell";

    private readonly Dictionary<string, Spell_Base> mMyTeamSpell = [];
    private readonly Dictionary<string, Spell_Base> mEnemyTeamSpell = [];
    private readonly List<Spell_Base> mpreloadList = [];

    /// <summary>Casts a card's spell from a start point at an end point; none when the card is no spell.</summary>
    public Spell_AbilityBase? AddSpell_1(int nPower, actorsData actdata, Vector3 vStPos, Vector3 vEndPos, bool myTeam)
    {
        Spell_Base? spell = Make(actdata);
        if (spell is not null)
        {
            Cast(spell, nPower, actdata, vStPos, vEndPos, myTeam);
        }

        // A spell that is not a Spell_AbilityBase has been cast all the same, though the caller
        // gets null.
        return spell as Spell_AbilityBase;
    }

    /// <summary>Casts a spell whose object is a pooled effect, as wide as the spell's area.</summary>
    public void AddSpell(int nPower, actorsData actdata, Vector3 vStPos, Vector3 vEndPos, bool myTeam)
    {
        SpownTypeData? row = SpellDataMgr.Instance.GetSpownTypeData(actdata.Namekey);
        // A missing row passes this test, and the effect then gets a width of 1; with a row, a
        // range of 3 gives 6.
        if (row is { Spowntype: not SpellType })
        {
            return;
        }

        string path = "prepabs/actors/" + actdata.Prefab;
        Effect? effect = EffectMgr.Instance.InitEffect(path, vStPos, Quaternion.Identity, row?.Range * 2 ?? 1, _loop: true);
        if (effect?.Node.Get<Spell_Base>() is not { } spell)
        {
            Log.Error("Spell can't found here!");
            return;
        }

        spell.Node.Name = $"{actdata.Namekey}{spell.Node.Id}";
        Cast(spell, nPower, actdata, vStPos, vEndPos, myTeam);
    }

    /// <summary>Shows a spell's effect once, harmlessly, while the battle loads.</summary>
    public void PreLoadSpell(int nPower, actorsData actdata, Vector3 vStPos, Vector3 vEndPos, bool myTeam)
    {
        if (Make(actdata) is { } spell)
        {
            mpreloadList.Add(spell);
            PlaySpell_immediately(nPower, spell, actdata, vStPos, vEndPos, myTeam);
        }
    }

    public void DeletePreloadSpell()
    {
        foreach (Spell_Base spell in mpreloadList)
        {
            // StopEffect hides the effect, but its call to DeleteSpell finds no such name filed,
            // so the object has to be destroyed here.
            spell.StopEffect();
            spell.Node.Destroy();
        }

        mpreloadList.Clear();
    }

    public void DeleteSpell(Spell_Base spell_Info, bool myTeam)
    {
        // Only a name that is still filed leads to Destroy, so a second call for the same spell
        // does nothing.
        if (Side(myTeam).Remove(spell_Info.Node.Name))
        {
            spell_Info.Node.Destroy();
        }
    }

    public Spell_Base? GetSpell(Spell_Base spell_Info, bool myTeam)
    {
        if (!Side(myTeam).TryGetValue(spell_Info.Node.Name, out Spell_Base? spell))
        {
            Log.Error("You can't find Any Spell in here - Spell Error!!!");
        }

        return spell;
    }

    public void PlaySpell(int nPower, Spell_Base spell_Info, actorsData actdata, Vector3 vStPos, Vector3 vEndPos, bool myTeam) =>
        spell_Info.Fire_(nPower, vStPos, vEndPos, actdata, myTeam);

    public void PlaySpell_immediately(
        int nPower, Spell_Base spell_Info, actorsData actdata, Vector3 vStPos, Vector3 vEndPos, bool myTeam) =>
        spell_Info.Fire_Immediately(nPower, vStPos, vEndPos, actdata, myTeam);

    protected override void OnCreate() => SceneRoot.Adopt(Node);

    private Dictionary<string, Spell_Base> Side(bool myTeam) => myTeam ? mMyTeamSpell : mEnemyTeamSpell;

    private Spell_Base? Make(actorsData card)
    {
        // Unlike AddSpell, this needs a row: without one the card makes nothing.
        if (SpellDataMgr.Instance.GetSpownTypeData(card.Namekey) is not { Spowntype: SpellType }
            || PrefabMgr.Instance.GetPreFab(card.Prefab)?.Instantiate(Node) is not { } made)
        {
            return null;
        }

        // The id keeps two casts of one card apart. The name must not change while the spell is
        // filed, as DeleteSpell looks it up again.
        made.Name = $"{card.Namekey}{made.Id}";
        Spell_Base? spell = made.Get<Spell_Base>();
        if (spell is null)
        {
            made.Destroy();
        }

        return spell;
    }

    private void Cast(Spell_Base spell, int power, actorsData card, Vector3 start, Vector3 end, bool myTeam)
    {
        Side(myTeam).Add(spell.Node.Name, spell);
        PlaySpell(power, spell, card, start, end, myTeam);
    }
}
