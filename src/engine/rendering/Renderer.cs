namespace Vornikade.Engine;

/// <summary>Something that cameras show while it is enabled and its node is active.</summary>
public abstract class Renderer(Material material) : Component, ITinted
{
    public Material Material { get; set; } = material;

    /// <summary>Among see-through things, a higher order is drawn later, however near or far.</summary>
    public int SortingOrder { get; set; }

    /// <summary>The material's colour.</summary>
    public Color Color
    {
        get => Material.Color;
        set => Material.Color = value;
    }
}
