namespace Vornikade.Game.Data;

/// <summary>The nine fuzzy rules that weigh the two sides; row = player x 3 + opponent.</summary>
[TableFile("camp_danger_rules")]
public sealed class DangerPersentCamp : Table<DangerPersentCampData>;

/// <summary>One camp rule; the words only label the row.</summary>
public sealed class DangerPersentCampData : TableRow
{
    public string Name { get; init; } = "";
    public string Player { get; init; } = "";
    public string AI { get; init; } = "";
    public float Persentatk { get; init; }
    public float Persentdef { get; init; }
}
