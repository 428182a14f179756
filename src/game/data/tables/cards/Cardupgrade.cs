namespace Vornikade.Game.Data;

/// <summary>Upgrade prices by rarity, each rarity ascending from its base level.</summary>
[TableFile("card_upgrades")]
public sealed class Cardupgrade : Table<CardupgradeData>;

/// <summary>The upgrade of a card from level <see cref="Lev"/> to the next.</summary>
public class CardupgradeData : TableRow
{
    public int ID { get; init; }
    public string Rare { get; init; } = "";
    public int Lev { get; init; }
    public float Hp { get; init; }
    public float Attack { get; init; }
    public float Attack_2th { get; init; }
    public float Shild { get; init; }
    public float Ability { get; init; }
    public int Gold { get; init; }
    public int Needcards { get; init; }
    public int Getexp { get; init; }
}

/// <summary>A sheet with the columns of the upgrade table.</summary>
public sealed class CardLevTable : Table<CardLevTableData>;

public sealed class CardLevTableData : CardupgradeData;
