namespace Vornikade.Engine;

/// <summary>Shows a mesh at its node, in a toon material of its own unless it is given one.</summary>
public sealed class MeshRenderer(Material? material = null) : Renderer(material ?? new Material("tqToon"))
{
    public Mesh? Mesh { get; set; }
}
