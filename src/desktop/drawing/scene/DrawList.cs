/*
 * Walks node trees and sorts their visible components into lists of solids, debris, shadows and
 * blended things. Each picture starts with Begin, which empties the lists and sets the eye; then
 * come the calls to Skip, the calls to Add, and last Sort, which orders only the blended list.
 * Distances are measured as items are added, so Begin must have the right eye before that.
 */
namespace Vornikade.Desktop;

/// <summary>What one picture shows, sorted into the passes that draw it.</summary>
internal sealed class DrawList
{
    /// <summary>Flat things lie on the ground, under every other blended thing however near it is.</summary>
    private const float GroundDistance = 10_000;

    /// <summary>
    /// At 100 a unit, something flat at height 0.02 counts as 9998 away against 10000 at height 0,
    /// and so is drawn over it.
    /// </summary>
    private const float GroundLayerSpacing = 100;

    private readonly List<Node> skipped = [];
    private Vector3 eye;

    public List<MeshRenderer> Solids { get; } = [];
    public List<ParticleEmitter> Debris { get; } = [];
    public List<BlobShadow> Shadows { get; } = [];

    /// <summary>Meshes, ribbons and emitters; after <see cref="Sort"/>, by their sorting order, then the furthest first.</summary>
    public List<(Component Item, float Distance, int Order)> Blended { get; } = [];

    public void Begin(Vector3 seenFrom)
    {
        eye = seenFrom;
        Solids.Clear();
        Debris.Clear();
        Shadows.Clear();
        Blended.Clear();
        skipped.Clear();
    }

    public void Skip(Node node) => skipped.Add(node);

    /// <summary>Takes in a tree, live or not, but for its hidden branches and its UI.</summary>
    public void Add(Node node)
    {
        // Returning here drops the whole branch, so a node must be skipped before its tree is
        // added.
        if (!node.ActiveSelf || (skipped.Count > 0 && skipped.Contains(node)) || node.Get<Canvas>() is not null)
        {
            return;
        }

        foreach (Component component in node.Components)
        {
            Add(component);
        }

        foreach (Node child in node.Children)
        {
            Add(child);
        }
    }

    /// <summary>
    /// List.Sort is not stable, so equal distances fall back on the order of adding, which keeps
    /// ties from swapping between pictures.
    /// </summary>
    public void Sort() =>
        Blended.Sort(static (a, b) => SortingOrder(a.Item) != SortingOrder(b.Item) ? SortingOrder(a.Item) - SortingOrder(b.Item)
            : a.Distance == b.Distance ? a.Order - b.Order : b.Distance.CompareTo(a.Distance));

    private static int SortingOrder(Component item) =>
        item switch { Renderer renderer => renderer.SortingOrder, ParticleEmitter emitter => emitter.SortingOrder, _ => 0 };

    private void Add(Component component)
    {
        // The order of cases matters: solid shaders and mesh debris are caught before the broader
        // cases that blend.
        switch (component)
        {
            case MeshRenderer { Enabled: true, Mesh: not null, Material.Shader: <= Shader.Unlit } solid:
                Solids.Add(solid);
                break;
            case MeshRenderer { Enabled: true, Mesh: { } mesh }:
                // The mesh's own bounds decide, whatever the node's rotation.
                AddBlended(component, flat: mesh.Bounds.Extents.Y < 0.01f);
                break;
            case BlobShadow { Enabled: true } shadow:
                Shadows.Add(shadow);
                break;
            case RibbonRenderer { Enabled: true, PointCount: > 1 }:
                AddBlended(component, flat: false);
                break;
            case ParticleEmitter { Particles.IsEmpty: false, Recipe.Mesh: not null } debris:
                Debris.Add(debris);
                break;
            case ParticleEmitter { Particles.IsEmpty: false } emitter:
                AddBlended(component, emitter.Recipe.Facing == ParticleFacing.Ground);
                break;
        }
    }

    private void AddBlended(Component item, bool flat)
    {
        Vector3 position = item.Node.Position;
        Blended.Add(
            (item, flat ? GroundDistance - position.Y * GroundLayerSpacing : Vector3.Distance(position, eye), Blended.Count));
    }
}
