namespace Vornikade.Content;

/// <summary>
/// The pieces that every screen is built of. Each builder adds a child at its parent's centre and returns the part that
/// game code will want; sizes are canvas units.
/// </summary>
public static partial class Kit
{
    public static readonly Color Ink = Color.Hex(0x1B1630);
    public static readonly Color InkOnCream = Color.Hex(0x463A52);
    public static readonly Color Gold = Color.Hex(0xFFD95A);
    public static readonly Color Sky = Color.Hex(0xA9D4FF);

    /// <summary>The sprite of that name, for a picture that is built by hand.</summary>
    public static Sprite Sprite(string name) =>
        Assets.Load<Sprite>(SpriteLibrary.Folder + name) ?? throw new ArgumentException($"There is no sprite {name}.");

    /// <summary>An object that only holds others.</summary>
    public static Node Group(this Node parent, string name, float width = 0, float height = 0) =>
        parent.AddChild(name).Sized(width, height);

    /// <summary>A group that lines its shown children up side by side, around its centre.</summary>
    public static Node Row(this Node parent, string name, float spacing) =>
        parent.Group(name).With(new StackLayout { Axis = Axis.Horizontal, Spacing = spacing });

    /// <summary>A group that sets its children in equal cells, from its top edge down.</summary>
    public static GridLayout Grid(this Node parent, string name, int columns, Vector2 cell, Vector2 spacing)
    {
        Node grid = parent.Group(name, columns * (cell.X + spacing.X));
        grid.Rect.Pivot = Anchors.Top;
        return grid.Add(new GridLayout { Columns = columns, CellSize = cell, Spacing = spacing, FitsHeight = true });
    }

    /// <summary>A window onto a column that scrolls; the content's origin is the middle of its top edge.</summary>
    public static ScrollView Scroller(this Node parent, string name, float width, float height, float contentHeight = 0)
    {
        Node view = parent.Pane(Color.Clear, width, height).Named(name).Blocking().Node;
        UiRect content = view.Group("Content", width, contentHeight).Rect;
        content.Pivot = Anchors.Top;
        content.Anchor(Anchors.Top);
        return view.Add(new ScrollView { Content = content });
    }

    /// <summary>A sprite stretched or sliced to a size. Like every picture here, it lets the pointer through.</summary>
    public static Picture Image(this Node parent, string sprite, float width, float height) =>
        parent.Group(sprite, width, height).Add(new Picture { Sprite = Sprite(sprite), TakesPointer = false });

    /// <summary>A sprite that keeps its proportions inside a square.</summary>
    public static Picture Icon(this Node parent, string sprite, float size)
    {
        Picture icon = parent.Image(sprite, size, size);
        icon.KeepAspect = true;
        return icon;
    }

    /// <summary>A rectangle of plain colour, or a place for a sprite that game code will set.</summary>
    public static Picture Pane(this Node parent, Color color, float width, float height) =>
        parent.Group("Pane", width, height).Add(new Picture { Color = color, TakesPointer = false });

    /// <summary>White, outlined words that are given literally or written by game code.</summary>
    public static Label Text(this Node parent, string text, float size, float width, float height = 0) =>
        parent.Group("Text", width, height > 0 ? height : size * 1.5f).Add(new Label
        {
            Text = text,
            FontSize = size,
            MinFontSize = Math.Min(14, size * 0.75f),
            OutlineColor = Ink,
            OutlineWidth = Math.Max(2, size / 11),
            ShadowDrop = Math.Max(1, size / 14),
        });

    /// <summary>The text of a key, in the current language.</summary>
    public static Label Caption(this Node parent, string key, float size, float width, float height = 0)
    {
        Label label = parent.Text("", size, width, height).Named(key);
        label.Node.Add(new LocalText { Key = key });
        return label;
    }

    /// <summary>A caption for a key of the text table, and a literal text for anything else.</summary>
    public static Label Words(this Node parent, string keyOrText, float size, float width, float height = 0) =>
        keyOrText.StartsWith("id_", StringComparison.Ordinal)
            ? parent.Caption(keyOrText, size, width, height)
            : parent.Text(keyOrText, size, width, height);
}
