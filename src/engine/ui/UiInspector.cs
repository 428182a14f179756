namespace Vornikade.Engine;

/// <summary>An object that answers a press, and a screen point at which a press reaches it.</summary>
public readonly record struct PressableControl(Node Node, Vector2 Point);

/// <summary>Tells tools and tests what a player could see and press now.</summary>
public static class UiInspector
{
    // The middle first, then towards the edges for a control that is partly covered.
    private static readonly float[] Samples = [0.5f, 0.25f, 0.75f, 0.05f, 0.95f];

    public static List<PressableControl> Controls() => [.. Find(null)];

    /// <summary>
    /// The controls that <paramref name="wanted"/> picks, as <see cref="Controls()"/> would list them. Seeking a point
    /// that reaches a control is the dear part, and it is done only for these.
    /// </summary>
    public static List<PressableControl> Controls(Func<Node, bool> wanted) => [.. Find(wanted)];

    /// <summary>Whether a control that <paramref name="wanted"/> picks can be pressed; stops at the first.</summary>
    public static bool Any(Func<Node, bool> wanted) => Find(wanted).Any();

    private static IEnumerable<PressableControl> Find(Func<Node, bool>? wanted)
    {
        var found = new HashSet<Node>();
        var items = UiScene.Current.Collect();
        Area[] reach = [.. items.Select(Reach)];
        foreach (var item in items)
        {
            if (item.Source is Graphic { TakesPointer: true } graphic && ControlOf(graphic.Node) is { } node
                && !found.Contains(node) && (wanted is null || wanted(node)))
            {
                foreach (var point in PointsIn(graphic.Rect.ScreenArea.Intersect(item.Clip)))
                {
                    if (ControlOf(FrontAt(point)) == node)
                    {
                        found.Add(node);
                        yield return new PressableControl(node, point);
                        break;
                    }
                }
            }
        }

        Node? FrontAt(Vector2 point)
        {
            for (int i = items.Count - 1; i >= 0; i--)
            {
                if (Holds(reach[i], point) && items[i].IsHitBy(point))
                {
                    return items[i].Source.Node;
                }
            }

            return null;
        }
    }

    // Around where an item can take a press, with room for rounding; an empty area for one that takes none. Testing a
    // point against it is far cheaper than against the turned rectangle.
    private static Area Reach(UiItem item)
    {
        if (!item.TakesPointer || item.Source is not Graphic { TakesPointer: true } graphic)
        {
            return new Area(Vector2.One, Vector2.Zero);
        }

        var area = graphic.Rect.ScreenArea.Intersect(item.Clip);
        return new Area(area.Min - Vector2.One, area.Max + Vector2.One);
    }

    private static bool Holds(Area area, Vector2 point) =>
        point.X >= area.Min.X && point.X <= area.Max.X && point.Y >= area.Min.Y && point.Y <= area.Max.Y;

    /// <summary>The labels on the screen that have something to say.</summary>
    public static List<Label> Labels() =>
    [
        .. from item in UiScene.Current.Collect()
           where item is { Source: Label { Text: not "" }, Shows: true }
           select (Label)item.Source,
    ];

    /// <summary>The texts on the screen, without their tags.</summary>
    public static List<string> Texts() => [.. Labels().Select(label => label.PlainText)];

    /// <summary>The labels on the screen that run out of their box even at their smallest size.</summary>
    public static List<Label> Overflows() => Labels().FindAll(label => label.Layout.Overflows);

    /// <summary>The characters of a text that no font can draw; empty when all is well.</summary>
    public static string MissingGlyphs(string text) => Label.Fonts.MissingGlyphs(text);

    private static Node? ControlOf(Node? hit)
    {
        var node = Handlers.Nearest<IClickable>(hit) ?? Handlers.Nearest<IPressable>(hit);
        return node?.Get<Button>() is { Interactable: false } ? null : node;
    }

    private static IEnumerable<Vector2> PointsIn(Area area) =>
        from y in Samples
        from x in Samples
        select area.At(new Vector2(x, y));
}
