namespace Vornikade.Engine;

/// <summary>Sprites painted over one another, each at the size of the first, such as a backdrop and a portrait.</summary>
public sealed class LayeredSprite(params Sprite[] layers) : Sprite(layers[0].Size, layers[0].Border)
{
    public IReadOnlyList<Sprite> Layers { get; } = layers;

    /// <summary>Whether the upper layers show only where the first has paint, which gives a portrait round corners.</summary>
    public bool ClipsToFirst { get; init; }
}
