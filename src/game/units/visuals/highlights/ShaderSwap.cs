/*
 * Replaces the shader of matching materials and puts it back when Swap gets null. The first Swap
 * gathers the materials from the node and its descendants together with the shader to restore, and
 * later calls reuse that list. Each change ends in Dress, where a subclass sets the properties
 * that its shader needs.
 */
namespace Vornikade.Game.Units;

/// <summary>Draws an actor's own "tq" materials with another shader for a while.</summary>
public abstract class ShaderSwap : Component
{
    private const string MaterialPrefix = "tq";

    private List<(Material Material, Shader Own)>? materialList;

    protected void Swap(Shader? shader)
    {
        // Renderers added after the first call are not picked up.
        foreach ((Material material, Shader own) in materialList ??= Gather(Node, new(capacity: 1)))
        {
            material.Shader = shader ?? own;
            Dress(material, swapped: shader is not null);
        }
    }

    protected virtual void Dress(Material material, bool swapped) { }

    private static List<(Material, Shader)> Gather(Node node, List<(Material Material, Shader)> found)
    {
        // The same list goes down the recursion, so a material shared by several renderers is
        // entered once.
        foreach (Component component in node.Components)
        {
            if (component is Renderer { Material: var material }
                && material.Name.StartsWith(MaterialPrefix, StringComparison.Ordinal)
                && found.IndexWhere(material, static (entry, wanted) => entry.Material == wanted) < 0)
            {
                // The other kind of swap may be showing just now.
                found.Add((material, material.Shader is Shader.RimLight or Shader.Outlined ? Shader.Toon : material.Shader));
            }
        }

        foreach (Node child in node.Children)
        {
            Gather(child, found);
        }

        return found;
    }
}
