/*
 * Fills the catalog with the tunes and effects under "Sound/". The table of fixed names and the
 * sounds from the card kits are joined and go through one loop, which files each sound twice under
 * the same path: as the bare sound, and as a template node that plays it when shown.
 */
namespace Vornikade.Content;

/// <summary>Files every sound under the name by which the game asks for it; a card's own sounds come from its file.</summary>
public static class GameSounds
{
    private const string Folder = "Sound/";

    private static readonly Dictionary<string, Sound> Effects = new()
    {
        ["EffSound_Click"] = InterfaceSounds.Click,
        ["EffSound_Close"] = InterfaceSounds.Close,
        ["EffSound_AlphaBar"] = InterfaceSounds.StatRise,
        ["EffSound_CardLvUp"] = InterfaceSounds.LevelUp,
        ["EffSound_Loading"] = InterfaceSounds.CallToArms,
        ["EffSound_Result"] = InterfaceSounds.Curtain,

        ["EffSound_ChestLand"] = ChestSounds.Land,
        ["EffSound_ChestRattle"] = ChestSounds.Rattle,
        ["EffSound_ChestBurst"] = ChestSounds.Burst,
        ["EffSound_ChestDeal"] = ChestSounds.Deal,
        ["EffSound_ChestGold"] = ChestSounds.Gold,
        ["EffSound_ChestCard"] = ChestSounds.Card,
        ["EffSound_ChestRare"] = ChestSounds.Rare,
        ["EffSound_ChestPop"] = ChestSounds.Pop,

        ["EffSound_FireBallBomb"] = BlastSounds.CometImpact,
        ["EffSound_ShieldBroken"] = BlastSounds.DomeShatter,

        ["EffSound_SpellArrow"] = MagicSounds.QuillStorm,
        ["EffSound_FireBall"] = MagicSounds.CometFlight,
        ["EffSound_Freeze"] = MagicSounds.ColdSnap,
        ["EffSound_Poison"] = MagicSounds.Stinkweed,
        ["EffSound_Zap"] = MagicSounds.Thunderclap,
        ["EffSound_ShieldBuild"] = MagicSounds.DomeRise,
    };

    /// <summary>The sounds of the cards' files. A name that two files give is filed once.</summary>
    private static IEnumerable<KeyValuePair<string, Sound>> CardSounds() =>
        CardKits.All.SelectMany(kit => kit.Sounds).DistinctBy(sound => sound.Name).Select(sound => KeyValuePair.Create(sound.Name, sound.Sound));

    public static void Register(Catalog catalog)
    {
        // The lambda puts off reading the tune until the catalog asks for it, whereas the sounds
        // in Effects are read when the table is created.
        catalog.Add(Folder + "LobbyTune", () => Tunes.Lobby);
        catalog.Add(Folder + "BattleTune", () => Tunes.Battle);
        catalog.Add(Folder + "Crumble", () => BlastSounds.Crumble);
        // Duplicates are removed only among the cards, where the first kit wins, so a card's sound
        // should not reuse a name from Effects.
        foreach (var (name, sound) in Effects.Concat(CardSounds()))
        {
            // Name and sound are new variables in each round of the loop, so each lambda keeps its
            // own pair.
            catalog.Add(Folder + name, () => sound);
            catalog.AddTemplate(Folder + name, () =>
                new Node(name).With(new SoundSource { Sound = sound, PlaysWhenShown = true }, new AudioTimer()));
        }
    }
}
