namespace Vornikade.Engine;

/// <summary>An object that answers a press, and a screen point at which a press reaches it.</summary>
public readonly record struct PressableControl(Node Node, Vector2 Point);

/// <summary>Tells tools and tests what a player could see and press now.</summary>
public static class UiInspector
{
    // The middle first, then towards the edges for a control that is partly covered.
    private static readonly float[] Samples = [0.5f, 0.25f, 0.75f, 0.05f, 0.95f];

    public static List<PressableControl> Controls()
    {
        var controls = new List<PressableControl>();
        var items = UiScene.Current.Collect();
        foreach (var item in items)
        {
            if (item.Source is Graphic { TakesPointer: true } graphic && ControlOf(graphic.Node) is { } node
                && !controls.Exists(control => control.Node == node))
            {
                controls.AddRange(PointsIn(graphic.Rect.ScreenArea.Intersect(item.Clip))
                    .Where(point => ControlOf(items.FindLast(other => other.IsHitBy(point)).Source?.Node) == node)
                    .Select(point => new PressableControl(node, point))
                    .Take(1));
            }
        }
        return controls;
    }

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
