namespace Vornikade.Game.Units;

// PENDING
public sealed class NpcCard
{
    public actorsData actor { get; set; } = null!;
    public int CardLev { get; private set; } = 1;
}
