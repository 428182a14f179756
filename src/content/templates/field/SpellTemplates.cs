namespace Vornikade.Content;

/// <summary>The spell cards' objects, which carry only their rules: what is seen is their effects and weapons.</summary>
public static class SpellTemplates
{
    public static void Register(Catalog catalog)
    {
        void Add<T>(string key) where T : Spell_Base, new() =>
            catalog.AddTemplate($"prepabs/Spell/{key}", () => new Node(key).With(new T()));

        Add<Spell_Arrows>("Arrows");
        Add<Spell_FireBall>("FireBall");
        Add<Spell_FireDragon>("FireDragon");
        Add<Spell_Freeze>("Freeze");
        Add<Spell_Poision>("Poison");
        Add<Spell_Zap>("Zap");
    }
}
