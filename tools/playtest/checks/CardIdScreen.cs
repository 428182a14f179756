namespace Vornikade.Playtest;

/// <summary>
/// Card ids come before every other check, since the game indexes its cards by id and stops at the start on one that two
/// rows share. Each later row with a taken id, a special force's among them, is named once and set aside, so that the other
/// checks see the table without it and leave that card out.
/// </summary>
public sealed class CardIdScreen
{
    private const string Table = "tables/cards";

    public CardIdScreen(Catalog content)
    {
        string[] lines = content.Load<TextAsset>(Table)?.Text.Split('\n') ?? [];
        string[] columns = lines.FirstOrDefault()?.TrimEnd('\r').Split(',') ?? [];
        int idColumn = Array.IndexOf(columns, "id");
        int keyColumn = Array.IndexOf(columns, "namekey");
        if (idColumn < 0 || keyColumn < 0)
        {
            Content = content;
            return;
        }

        List<(int Line, int Id, string Key)> rows = [];
        foreach ((int index, string line) in lines.Index().Skip(1))
        {
            string[] cells = line.TrimEnd('\r').Split(',');
            if (int.TryParse(cells.ElementAtOrDefault(idColumn), out int id))
            {
                rows.Add((index + 1, id, cells.ElementAtOrDefault(keyColumn) ?? ""));
            }
        }

        // The way out that the recipe gives.
        int free = rows.Select(row => row.Id).DefaultIfEmpty(0).Max() + 1;
        Dictionary<int, (int Line, string Key)> owners = [];
        HashSet<int> setAsideLines = [];
        foreach ((int line, int id, string key) in rows)
        {
            if (!owners.TryAdd(id, (line, key)))
            {
                (int ownerLine, string owner) = owners[id];
                string whose = TableCheck.SpecialForces.Contains(id)
                    ? $"an id kept for the special forces (here {owner}'s, line {ownerLine})"
                    : $"the id of {owner} on line {ownerLine}";
                Problems.Add($"cards.csv, line {line} ({key}), column id: found {id}, {whose}, expected a number of its own, as {free}");
                setAsideLines.Add(line);
                SetAsideIds.Add(id);
                SetAsideKeys.Add(key);
            }
        }

        SetAsideKeys.ExceptWith(owners.Values.Select(owner => owner.Key));
        string kept = string.Join('\n', lines.Where((_, index) => !setAsideLines.Contains(index + 1)));
        Content = setAsideLines.Count == 0 ? content : content.With(Table, () => new TextAsset(System.Text.Encoding.UTF8.GetBytes(kept)));
    }

    public List<string> Problems { get; } = [];

    /// <summary>The content with the rows set aside.</summary>
    public Catalog Content { get; }

    /// <summary>The ids that a row set aside had, which other rows and tables may mean either card by.</summary>
    public HashSet<int> SetAsideIds { get; } = [];

    /// <summary>The keys of the cards set aside.</summary>
    public HashSet<string> SetAsideKeys { get; } = [];
}
