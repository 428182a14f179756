namespace Vornikade.Content;

/// <summary>What is drawn over what, for the branches that leave their place in the tree.</summary>
public static class DrawOrder
{
    public const int Popup = 10;
    public const int Show = 20;
    public const int FlyIn = 30;
    public const int Tutorial = 40;
    public const int MessageBox = 50;
    public const int Loading = 100;
}

// Whole screens and popups.
public static partial class Kit
{
    /// <summary>A new top object as large as the canvas, for a page or a window template.</summary>
    public static Node Screen(string name = "Window") => new Node(name).Sized(Canvas.Width, Canvas.Height);

    /// <summary>Draws a branch over everything of a lower <see cref="DrawOrder"/>, wherever on a canvas it hangs.</summary>
    public static Node InFront(this Node node, int order) => node.With(new Canvas { OverridesOrder = true, SortOrder = order });

    /// <summary>Makes a canvas of an object that hangs under none, such as a scene's top object.</summary>
    public static Node OwnCanvas(this Node node, int order) => node.With(new Canvas { SortOrder = order });

    public static Picture Backdrop(this Node parent) => parent.Image("backdrop", Canvas.Width, Canvas.Height).Blocking();

    /// <summary>Dims the screen behind it and keeps the pointer from it.</summary>
    public static Picture Shade(this Node parent, float alpha = 0.72f) =>
        parent.Pane(Color.Hex(0x0B0F22, alpha), Canvas.Width, Canvas.Height).Named("Shade").Blocking();

    /// <summary>A glow with turning rays, to stand behind a prize.</summary>
    public static Node Radiance(this Node parent, Color color, float size)
    {
        Node radiance = parent.Group("Radiance");
        radiance.Image("rays", size, size).Tinted(color).Spinning();
        radiance.Image("glow", size * 0.7f, size * 0.7f).Tinted(color);
        return radiance;
    }

    /// <summary>
    /// Makes a popup of a <see cref="Screen"/>: a shade, and a cream panel with a title ribbon and a close button that springs
    /// open whenever it is shown. Content has the panel less 32 at the sides and the bottom, and less 64 at the top.
    /// </summary>
    public static PopupFrame Popup(this Node root, string title, float width, float height, int order = DrawOrder.Popup)
    {
        // The triggers keep presses and drags from the page that the popup hangs under.
        root.InFront(order).With(new PressTrigger(), new DragTrigger()).Shade();
        Node body = root.Image("panel", width, height).Named("Body").Blocking().Node;
        var spring = body.Add(new ScaleTween
        {
            From = new Vector3(0.7f),
            To = Vector3.One,
            Duration = 0.22f,
            Ease = Ease.OutBack,
        });
        body.Add(new PlayWhenShown { Tween = spring });
        Label caption = body.Ribbon(title, Math.Min(width - 120, 440), height / 2 - 10);
        Button close = body.Icon("button_close", 64).At(width / 2 - 26, height / 2 - 22).Clickable("Close");
        StickToTop(caption.Node.Parent!);
        StickToTop(close.Node);
        return new PopupFrame(body, caption, close, spring);
    }

    /// <summary>Makes a placed child follow its parent's top edge when the parent is resized.</summary>
    public static Node StickToTop(this Node child)
    {
        child.Rect.AnchorMin = child.Rect.AnchorMax = Anchors.Top;
        return child;
    }
}

/// <summary>The parts of a popup; its content goes on <paramref name="Body"/>.</summary>
public sealed record PopupFrame(Node Body, Label Title, Button Close, ScaleTween Spring);
