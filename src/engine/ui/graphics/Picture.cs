namespace Vornikade.Engine;

/// <summary>The way in which a partly filled picture grows; the round ones start at twelve o'clock.</summary>
public enum FillMode
{
    Right,
    Left,
    Up,
    Down,
    Clockwise,
    CounterClockwise,
}

/// <summary>Shows a tinted sprite, sliced if it has a border, or a plain colour when there is none.</summary>
public sealed class Picture : Graphic
{
    public Picture() => TakesPointer = true;

    public Sprite? Sprite { get; set; }

    /// <summary>Whether the sprite keeps its proportions inside the rectangle instead of filling it.</summary>
    public bool KeepAspect { get; set; }

    public FillMode Fill { get; set; }

    /// <summary>The share that shows, from 0 to 1.</summary>
    public float FillAmount
    {
        get;
        set => field = value > 0 ? Math.Min(value, 1) : 0;
    } = 1;

    /// <summary>How strongly a glow shines, from 0 to 1: it scales the whole drawing, and leaves the colour alone.</summary>
    public float GlowScale
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

    /// <summary>Where the whole sprite lies in the object's own coordinates.</summary>
    public Area SpriteArea
    {
        get
        {
            var area = Rect.Area;
            if (!KeepAspect || Sprite is null)
            {
                return area;
            }
            var fit = area.Size / Sprite.Size;
            var half = Sprite.Size * Math.Min(fit.X, fit.Y) / 2;
            return new Area(area.Center - half, area.Center + half);
        }
    }
}
