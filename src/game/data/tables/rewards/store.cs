namespace Vornikade.Game.Data;

/// <summary>The chances of the daily deals; a row's position is its deal type.</summary>
[TableFile("deal_chances")]
public sealed class store : Table<storeData>;

/// <summary>One deal type's chances.</summary>
public sealed class storeData : TableRow
{
    public int ID { get; init; }
    public string Type { get; init; } = "";

    /// <summary>Percent chance for each tile.</summary>
    public int[] Slot1 { get; init; } = [];
}
