namespace Vornikade.Game.Data;

/// <summary>Tower stats by kind and level.</summary>
[TableFile("towers")]
public sealed class TQW_Camp : Table<TQW_CampData>;

/// <summary>One tower kind at one level.</summary>
public sealed class TQW_CampData : TableRow
{
    public int ID { get; init; }
    public string Camptype { get; init; } = "";
    public int Lev { get; init; }
    public int Hp { get; init; }
    public int Attack { get; init; }
    public float Attackrange { get; init; }
    public int Exp { get; init; }
    public float Attackspeed { get; init; }
}
