namespace Vornikade.Engine;

/// <summary>A distance from each side of a rectangle: a margin, a padding or a sprite's slice border.</summary>
public readonly record struct Edges(float Left, float Top, float Right, float Bottom)
{
    public Edges(float all) : this(all, all, all, all)
    {
    }

    public Edges(float sides, float topAndBottom) : this(sides, topAndBottom, sides, topAndBottom)
    {
    }

    /// <summary>The width and the height that the edges take together.</summary>
    public Vector2 Total => new(Left + Right, Top + Bottom);
}
