namespace Vornikade.Game.Data;

/// <summary>The 27 fuzzy rules that rate a unit; row = distance x 9 + attack x 3 + health.</summary>
[TableFile("danger_rules")]
public sealed class DangerPersent : Table<DangerPersentData>;

/// <summary>One danger rule; the words only label the row.</summary>
public sealed class DangerPersentData : TableRow
{
    public string Name { get; init; } = "";
    public string Distance { get; init; } = "";
    public string Attack { get; init; } = "";
    public string Health { get; init; } = "";
    public float Persent { get; init; }
}
