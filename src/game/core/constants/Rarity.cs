namespace Vornikade.Game.Core;

/// <summary>The four rarity words of the tables, and the level at which each rarity's cards start.</summary>
public static class Rarity
{
    public const string Common = "Common";
    public const string Rare = "Rare";
    public const string Hero = "Hero";
    public const string Legend = "Legenddary";

    public static IReadOnlyList<string> All { get; } = [Common, Rare, Hero, Legend];

    /// <summary>0 for a word that is no rarity.</summary>
    public static int BaseLevel(string rarity) => rarity switch
    {
        Common => 1,
        Rare => 3,
        Hero => 6,
        Legend => 9,
        _ => 0,
    };
}
