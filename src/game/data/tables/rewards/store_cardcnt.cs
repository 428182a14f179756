namespace Vornikade.Game.Data;

/// <summary>How many copies a card deal offers.</summary>
[TableFile("deal_counts")]
public sealed class store_cardcnt : Table<store_cardcntData>;

/// <summary>The copies for one rarity and level band.</summary>
public sealed class store_cardcntData : TableRow
{
    public int ID { get; init; }
    public string Type { get; init; } = "";
    public int Lev { get; init; }
    public int[] Cnt { get; init; } = [];
}
