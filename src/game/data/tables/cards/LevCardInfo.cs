namespace Vornikade.Game.Data;

/// <summary>The cards that each player level brings; row 0 is level 1.</summary>
[TableFile("level_cards")]
public sealed class LevCardInfo : Table<LevCardInfoData>;

/// <summary>One level's cards; in row 0 the ten card columns are the starters.</summary>
public sealed class LevCardInfoData : TableRow
{
    public int ID { get; init; }
    public string Card1 { get; init; } = "";
    public string Card2 { get; init; } = "";
    public string Card3 { get; init; } = "";
    public string Card4 { get; init; } = "";
    public string Card5 { get; init; } = "";
    public string Card6 { get; init; } = "";
    public string Card7 { get; init; } = "";
    public string Card8 { get; init; } = "";
    public string Card9 { get; init; } = "";
    public string Card10 { get; init; } = "";
    public int[] Havetofindcard { get; init; } = [];

    public string[] Cards => [Card1, Card2, Card3, Card4, Card5, Card6, Card7, Card8, Card9, Card10];
}
