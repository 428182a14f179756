namespace Vornikade.Game.Ai;

/// <summary>A key card of the player, and the card that the opponent holds back to answer it.</summary>
public sealed record ImportanceCounter(NpcCard Importance, NpcCard Counter)
{
    public bool IsCorrectJustCounter(actorsData row) => Counter.Key == row.Namekey;

    public bool IsCorrect(NpcBase? unit) => unit != null && Importance.Key == unit.Row.Namekey;
}
