namespace Vornikade.Game.Data;

/// <summary>Chest contents; row = kind x 12 + level - 1, then the shop's three chests.</summary>
[TableFile("chests")]
public sealed class GachaBox : Table<GachaBoxData>;

/// <summary>What one chest kind holds at one level.</summary>
public sealed class GachaBoxData : TableRow
{
    public string Boxname { get; init; } = "";
    public int Level { get; init; }
    public int Minimalgold { get; init; }
    public int Maximumgold { get; init; }
    public int Totalquantitycard { get; init; }
    public int Includesrarecard { get; init; }
    public int Includesherocard { get; init; }
    public int Includeslegendcard { get; init; }
    public float Persentrare { get; init; }
    public float Persenthero { get; init; }
    public float Persentlegend { get; init; }
    public int Maxcountrare { get; init; }
    public int Maxcounthero { get; init; }
    public int Maxcountlegend { get; init; }
}
