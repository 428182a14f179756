namespace Vornikade.Game.Data;

/// <summary>Which placement zone a side may use, given the camps it has taken.</summary>
[TableFile("occupy_zones")]
public sealed class Occupy : Table<OccupyData>;

/// <summary>The zone for one combination of taken camps.</summary>
public sealed class OccupyData : TableRow
{
    public int ID { get; init; }
    public int Team { get; init; }
    public int Naturalcamp { get; init; }
    public int Leftcamp { get; init; }
    public int Rightcamp { get; init; }
    public string Eoccupytrigger { get; init; } = "";
}
