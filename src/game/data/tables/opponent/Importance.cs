namespace Vornikade.Game.Data;

/// <summary>The key cards by which the opponent judges a deck.</summary>
[TableFile("card_roles")]
public sealed class Importance : Table<ImportanceData>;

/// <summary>One key card and its roles.</summary>
public sealed class ImportanceData : TableRow
{
    /// <summary>Rank: of several key cards the lowest wins.</summary>
    public int ID { get; init; }
    public string Keyvalue { get; init; } = "";
    public int Importance { get; init; }
    public int Building { get; init; }
    public int Dpsground { get; init; }
    public int Dpsall { get; init; }
    public int Manyground { get; init; }
    public int Manyall { get; init; }
    public int Rangeground { get; init; }
    public int Rangeall { get; init; }
    public int Tankerground { get; init; }
    public int Attmagic { get; init; }

    public int[] Roles => [Building, Dpsground, Dpsall, Manyground, Manyall, Rangeground, Rangeall, Tankerground, Attmagic];
}
