namespace Vornikade.Content;

/// <summary>Finds every card's file, in the order of the card table, and answers for it by card key.</summary>
public static class CardKits
{
    /// <summary>The triangles a figure may have, where the field is crowded with it.</summary>
    public const int TriangleBudget = 850;

    public const int SwarmTriangleBudget = 450;
    public const int LargeTriangleBudget = 1700;

    /// <summary>A figure that a card sets down this many of at once is a swarm's.</summary>
    public const int Swarm = 4;

    internal static IReadOnlyList<CardKit> All { get; } = Gather();

    public static IReadOnlyList<CardFile> Files { get; } = [.. All.Select(kit => kit.Description())];

    /// <summary>The file that answers for a card, or null.</summary>
    public static CardFile? FileOf(string key) => Files.FirstOrDefault(file => file.Keys.Contains(key));

    /// <summary>Where the file of a card that has none would go.</summary>
    public static string PlaceFor(string key) => $"src/content/cards/{key}.cs";

    /// <summary>The most triangles that a figure may have: fewer in a swarm, more for a large one.</summary>
    /// <param name="mostAtOnce">The largest number of it that one card sets down.</param>
    public static int TriangleBudgetOf(Figure figure, int mostAtOnce) =>
        mostAtOnce >= Swarm ? SwarmTriangleBudget : figure.IsLarge ? LargeTriangleBudget : TriangleBudget;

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
