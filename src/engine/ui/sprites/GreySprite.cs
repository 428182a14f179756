namespace Vornikade.Engine;

/// <summary>Another sprite without its colour.</summary>
public sealed class GreySprite(Sprite source) : Sprite(source.Size, source.Border)
{
    public Sprite Source { get; } = source;
}
