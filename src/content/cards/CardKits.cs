namespace Vornikade.Content;

/// <summary>Finds every card's file, in the order of the card table, and answers for it by card key.</summary>
public static class CardKits
{
    internal static IReadOnlyList<CardKit> All { get; } = Gather();

    /// <summary>The file that answers for a card, or null.</summary>
    public static string? FileOf(string key) => Of(key)?.File;

    /// <summary>Where the file of a card that has none would go.</summary>
    public static string PlaceFor(string key) => $"src/content/cards/{key}.cs";

    /// <summary>The most triangles that the figure of a card or tower may have.</summary>
    public static int TriangleBudgetOf(string key) => CardKit.BudgetFor(Figures.Of(key, Side.Red), Of(key)?.Swarms == true);

    /// <summary>The sound names that a card's file gives.</summary>
    public static IEnumerable<string> SoundsOf(string key) => Of(key)?.Sounds.Select(sound => sound.Name) ?? [];

    internal static CardKit? Of(string key) => All.FirstOrDefault(kit => kit.Keys.Contains(key));

    private static CardKit[] Gather()
    {
        string[][] rows = [.. EmbeddedFiles.Read("tables/cards.csv").Text.Split('\n').Select(line => line.Split(','))];
        int column = Array.IndexOf(rows[0], "namekey");
        string[] order = [.. rows.Select(row => row.ElementAtOrDefault(column) ?? "")];
        int Place(CardKit kit) => Array.IndexOf(order, kit.Keys.First()) is >= 0 and var place ? place : int.MaxValue;
        return
        [
            .. typeof(CardKit).Assembly.GetTypes()
                .Where(type => type.IsSubclassOf(typeof(CardKit)) && !type.IsAbstract)
                .Select(type => (CardKit)Activator.CreateInstance(type)!)
                .OrderBy(Place)
                .ThenBy(kit => kit.GetType().Name, StringComparer.Ordinal),
        ];
    }
}
