namespace Vornikade.Playtest;

/// <summary>A check of tables, written as a list of rules that their rows must keep.</summary>
public abstract class TableCheck : IContentCheck
{
    private readonly List<string> broken = [];

    protected static GameDataMgr Data => GameDataMgr.Instance;

    protected static actorsData[] Cards => Data.mactorsdata.dataArray;

    /// <summary>The special forces, which are in no deck or chest.</summary>
    internal static int[] SpecialForces => [94, 96, 98];

    /// <summary>Ids that another row had too, and the keys of those rows, which were named once and are left out here.</summary>
    protected IReadOnlySet<int> SetAsideIds { get; private set; } = new HashSet<int>();

    protected IReadOnlySet<string> SetAsideKeys { get; private set; } = new HashSet<string>();

    /// <summary>The game that is being checked, in an empty world of its own.</summary>
    protected Driver Game { get; private set; } = null!;

    public IEnumerable<string> Problems(Driver game)
    {
        Game = game;
        Inspect();
        return broken;
    }

    public void SetAside(CardIdScreen ids) => (SetAsideIds, SetAsideKeys) = (ids.SetAsideIds, ids.SetAsideKeys);

    protected abstract void Inspect();

    protected void Require(bool holds, string problem) => broken.AddRange(holds ? [] : [problem]);

    protected void RequireText(string key, string usedBy) =>
        Require(Data.Find_EngLanguageData(key).Length > 0, $"{usedBy}: found no row {key} in texts.csv, expected one");

    /// <summary>Requires one of a column's words, naming the cell as a spreadsheet shows it.</summary>
    protected void RequireWord(string cell, string found, IEnumerable<string> allowed) =>
        Require(allowed.Contains(found), $"{cell}: found \"{found}\", expected {OneOf(allowed)}");

    protected static string OneOf(IEnumerable<string> words)
    {
        string[] quoted = [.. words.Select(word => $"\"{word}\"")];
        return quoted.Length < 2 ? string.Concat(quoted) : $"{string.Join(", ", quoted[..^1])} or {quoted[^1]}";
    }

    /// <summary>The file, the line (the heading is line 1) and the row's key, and the column if there is one.</summary>
    protected static string Cell<TRow>(string file, TRow[] rows, TRow row, string key, string? column = null) =>
        $"{file}, line {Array.IndexOf(rows, row) + 2} ({key}){(column is null ? "" : $", column {column}")}";

    protected static string CardCell(actorsData card, string? column = null) => Cell("cards.csv", Cards, card, card.Namekey, column);

    protected static actorsData? Card(string key) => Array.Find(Cards, card => card.Namekey == key);

    protected static actorsData? Card(int id) => Array.Find(Cards, card => card.ID == id);

    protected static bool IsFighter(actorsData? card) => card?.Type is "Ground" or "Sky";

    protected static bool CanHit(actorsData attacker, actorsData target) =>
        TQ_Const.CanAttack(TQ_Const.GetAttackType(attacker.Attacktype), TQ_Const.GetUnitType(target.Type));
}
