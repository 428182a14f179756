/*
 * Describes the opponent's decks, one row each: eight card names, nine role numbers, a level and a
 * reward. Cards and Roles gather the separate columns into arrays; having no setter, they need no
 * heading in the sheet.
 */
namespace Vornikade.Game.Data;

/// <summary>The opponent's decks, in ladder order.</summary>
[TableFile("ai_decks")]
public sealed class DeckInfo : Table<DeckInfoData>;

/// <summary>One deck of the opponent.</summary>
public sealed class DeckInfoData : TableRow
{
    public int Id { get; init; }
    public string Card1 { get; init; } = "";
    public string Card2 { get; init; } = "";
    public string Card3 { get; init; } = "";
    public string Card4 { get; init; } = "";
    public string Card5 { get; init; } = "";
    public string Card6 { get; init; } = "";
    public string Card7 { get; init; } = "";
    public string Card8 { get; init; } = "";
    public string Aitype { get; init; } = "";
    public int Building { get; init; }
    public int Dpsground { get; init; }
    public int Dpsall { get; init; }
    public int Manyground { get; init; }
    public int Manyall { get; init; }
    public int Rangeground { get; init; }
    public int Rangeall { get; init; }
    public int Tankerground { get; init; }
    public int Attmagic { get; init; }
    public int Level { get; init; }

    /// <summary>The ladder's reward: value, then kind.</summary>
    public int[] Reward { get; init; } = [];

    /// <summary>
    /// Builds a new array on each read, so changing it leaves the row untouched.
    /// </summary>
    public string[] Cards => [Card1, Card2, Card3, Card4, Card5, Card6, Card7, Card8];
    /// <summary>
    /// Same order as ImportanceData.Roles, so an index means the same role in both; change the two
    /// together.
    /// </summary>
    public int[] Roles => [Building, Dpsground, Dpsall, Manyground, Manyall, Rangeground, Rangeall, Tankerground, Attmagic];
}
