namespace Vornikade.Game.Data;

/// <summary>The short card table of the item list.</summary>
public sealed class actor : Table<actorData>;

/// <summary>One card of the item list.</summary>
public sealed class actorData : TableRow
{
    public int ID { get; init; }
    public string Namekey { get; init; } = "";
    public string Lagguagtable { get; init; } = "";
    public int Power { get; init; }
    public int Hp { get; init; }
    public string Rarity { get; init; } = "";
    public string Icn { get; init; } = "";
    public string Prefab { get; init; } = "";
}
