namespace Vornikade.Game.Data;

/// <summary>Area and duration of spells and buildings.</summary>
[TableFile("spawn_types")]
public sealed class SpownType : Table<SpownTypeData>;

/// <summary>One spell's or building's area and duration.</summary>
public sealed class SpownTypeData : TableRow
{
    public string Namekey { get; init; } = "";
    public string Spowntype { get; init; } = "";
    public float Range { get; init; }

    /// <summary>For a building, its life time.</summary>
    public float Durationtime { get; init; }
    public float Speedonce { get; init; }
    public float Cantattackdist { get; init; }
}
