namespace Vornikade.Engine;

/// <summary>Something to draw on the screen, with what it inherits from the objects above it.</summary>
/// <param name="Source">A <see cref="Graphic"/> or a <see cref="ParticleEmitter"/>.</param>
/// <param name="Sinking">The pressed button that it is a part of.</param>
public readonly record struct UiItem(Component Source, float Alpha, Area Clip, bool IsGrey, bool TakesPointer, Button? Sinking)
{
    /// <summary>Whether it is a graphic of which something can be seen.</summary>
    public bool Shows => Source is Graphic graphic && Alpha * graphic.Color.A > 0 && graphic.Rect.ScreenArea.Overlaps(Clip);

    internal bool IsHitBy(Vector2 point) =>
        TakesPointer && Source is Graphic { TakesPointer: true } graphic && Clip.Contains(point) && graphic.Rect.Contains(point);
}
