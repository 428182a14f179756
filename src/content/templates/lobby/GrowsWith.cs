namespace Vornikade.Content;

/// <summary>Keeps its rectangle taller than a grid by a fixed amount, so that a window fits however many rows it lists.</summary>
public sealed class GrowsWith : Component
{
    public required GridLayout Grid { get; init; }
    public required float Extra { get; init; }

    protected override void OnLateFrame()
    {
        Grid.Arrange();
        Node.Rect.Height = Grid.Node.Rect.Height + Extra;
    }
}
