namespace Vornikade.Game.Units;

/// <summary>Draws an actor's own "tq" materials with another shader for a while.</summary>
public abstract class ShaderSwap : Component
{
    private const string MaterialPrefix = "tq";

    private readonly List<(Material Material, Shader Own)> materialList = [];
    private bool gathered;

    protected void Swap(Shader? shader)
    {
        // Most actors are never outlined, so the materials are looked for only when first needed.
        if (!gathered && shader is not null)
        {
            gathered = true;
            Gather(Node);
        }

        foreach ((Material material, Shader own) in materialList)
        {
            material.Shader = shader ?? own;
            Dress(material, swapped: shader is not null);
        }
    }

    protected virtual void Dress(Material material, bool swapped) { }

    private void Gather(Node node)
    {
        foreach (Component component in node.Components)
        {
            if (component is Renderer { Material: var material } && material.Name.StartsWith(MaterialPrefix, StringComparison.Ordinal))
            {
                // The other kind of swap may be showing just now.
                materialList.Add((material, material.Shader is Shader.RimLight or Shader.Outlined ? Shader.Toon : material.Shader));
            }
        }

        foreach (Node child in node.Children)
        {
            Gather(child);
        }
    }
}
