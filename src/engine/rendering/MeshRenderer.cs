namespace Vornikade.Engine;

/// <summary>Shows a mesh at its node.</summary>
public sealed class MeshRenderer() : Renderer(new Material("tqToon"))
{
    public Mesh? Mesh { get; set; }
}
