namespace Vornikade.Game.Data;

/// <summary>Extra stats of the units that have a special move.</summary>
[TableFile("sub_stats")]
public sealed class SubStat : Table<SubStatData>;

/// <summary>One unit's extra stats.</summary>
public sealed class SubStatData : TableRow
{
    public int ID { get; init; }
    public string Namekey { get; init; } = "";
    public float Jumpdist { get; init; }
    public float Splashrange { get; init; }
    public float Secondattack { get; init; }
    public float Durationtime { get; init; }
    public string Summon { get; init; } = "";
    public float Cantattackdist { get; init; }
    public string Summonprefab { get; init; } = "";
}
