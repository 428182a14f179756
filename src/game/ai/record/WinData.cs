namespace Vornikade.Game.Ai;

/// <summary>The player's record against one of the opponent's decks; draws are not counted.</summary>
public sealed class WinData(int wins, int total, int deckId)
{
    public int count_Win = wins;
    public int count_Total = total;
    public int id = deckId;
}
