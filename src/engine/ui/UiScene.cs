using System.Runtime.InteropServices;

namespace Vornikade.Engine;

/// <summary>Puts everything on the canvases into the one order that drawing and hit-testing share.</summary>
public sealed class UiScene
{
    private readonly List<Canvas> canvases = [];
    private readonly List<Layer> layers = [];
    private readonly List<UiItem> walked = [];
    private readonly List<UiItem> items = [];

    public static UiScene Current => World.Current.Shared<UiScene>();

    /// <summary>What stands on the canvases now, from back to front. The next call reuses the list.</summary>
    public List<UiItem> Collect()
    {
        layers.Clear();
        walked.Clear();
        foreach (var canvas in canvases)
        {
            // A branch that has not been put on a canvas yet has no scale to be drawn at.
            if (canvas.IsRoot && !canvas.OverridesOrder)
            {
                var unchanged = new UiItem(canvas, Alpha: 1, Area.Screen, IsGrey: false, TakesPointer: true, Sinking: null);
                layers.Add(new Layer(canvas, unchanged));
            }
        }
        // Branches with an order of their own join the layers as the walk meets them.
        for (int i = 0; i < layers.Count; i++)
        {
            var layer = layers[i];
            int first = walked.Count;
            Walk(layer.Canvas.Node, layer.Inherited, layer.Canvas);
            layers[i] = layer with { First = first, Count = walked.Count - first };
        }
        layers.Sort(static (a, b) => a.Depth.CompareTo(b.Depth));

        items.Clear();
        foreach (var layer in layers)
        {
            items.AddRange(CollectionsMarshal.AsSpan(walked).Slice(layer.First, layer.Count));
        }
        return items;
    }

    internal void Add(Canvas canvas) => canvases.Add(canvas);

    internal void Remove(Canvas canvas) => canvases.Remove(canvas);

    internal Node? FrontHit(Vector2 point, Node? within = null)
    {
        Collect();
        int index = NextHit(point, within, items.Count);
        return index < 0 ? null : items[index].Source.Node;
    }

    internal void Raycast(Vector2 point, List<Node> hits, Node? within = null)
    {
        hits.Clear();
        Collect();
        for (int i = NextHit(point, within, items.Count); i >= 0; i = NextHit(point, within, i))
        {
            hits.Add(items[i].Source.Node);
        }
    }

    private int NextHit(Vector2 point, Node? within, int behind)
    {
        int i = behind - 1;
        while (i >= 0 && !(items[i].IsHitBy(point) && (within is null || items[i].Source.Node.IsUnder(within))))
        {
            i--;
        }
        return i;
    }

    private void Walk(Node node, UiItem state, Canvas layer)
    {
        var inherited = state;
        var components = node.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is Canvas { Enabled: false })
            {
                return;
            }
            if (components[i] is Canvas { OverridesOrder: true } canvas && canvas != layer)
            {
                layers.Add(new Layer(canvas, inherited));
                return;
            }
            if (components[i] is IUiModifier modifier)
            {
                state = modifier.Modify(state);
            }
        }
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is (Graphic or ParticleEmitter) and { Enabled: true })
            {
                walked.Add(state with { Source = components[i] });
            }
        }
        var children = node.Children;
        for (int i = 0; i < children.Count; i++)
        {
            if (children[i].ActiveSelf)
            {
                Walk(children[i], state, layer);
            }
        }
    }

    private readonly record struct Layer(Canvas Canvas, UiItem Inherited, int First = 0, int Count = 0)
    {
        public (bool, int, int) Depth => (Canvas.Node.IsKept, Canvas.SortOrder, First);
    }
}

/// <summary>A component that changes how its object and everything below it is drawn or hit.</summary>
internal interface IUiModifier
{
    UiItem Modify(UiItem inherited);
}
