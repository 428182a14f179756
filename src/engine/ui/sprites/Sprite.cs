namespace Vornikade.Engine;

/// <summary>A picture for the UI. It only describes itself; the window paints it at whatever size it is shown.</summary>
public abstract class Sprite(Vector2 size, Edges border = default)
{
    /// <summary>The natural size in canvas units.</summary>
    public Vector2 Size { get; } = size;

    /// <summary>The rim that keeps its size while the middle stretches; zero when the sprite is not sliced.</summary>
    public Edges Border { get; } = border;

    public bool IsSliced => Border != default;

    /// <summary>The same picture without colour.</summary>
    public Sprite Grey() => new GreySprite(this);
}
