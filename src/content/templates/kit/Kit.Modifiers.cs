namespace Vornikade.Content;

// Adjustments that return what they were given, so that a piece is described in one line.
public static partial class Kit
{
    public static Node Sized(this Node node, float width, float height)
    {
        node.Rect.Size = new Vector2(width, height);
        return node;
    }

    public static T At<T>(this T part, float x, float y) where T : Component
    {
        part.Node.At(x, y);
        return part;
    }

    public static T Named<T>(this T part, string name) where T : Component
    {
        part.Node.Name = name;
        return part;
    }

    public static T Hidden<T>(this T part) where T : Component
    {
        part.Node.SetActive(false);
        return part;
    }

    public static T Tinted<T>(this T graphic, Color color) where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }

    public static T Faded<T>(this T graphic, float alpha) where T : Graphic => graphic.Tinted(graphic.Color.WithAlpha(alpha));

    /// <summary>Makes it stop the pointer.</summary>
    public static T Blocking<T>(this T graphic) where T : Graphic
    {
        graphic.TakesPointer = true;
        return graphic;
    }

    /// <summary>Dark letters without an outline, for text on cream.</summary>
    public static Label Dark(this Label label)
    {
        label.OutlineWidth = 0;
        label.ShadowDrop = 0;
        return label.Tinted(InkOnCream);
    }

    public static Label Aligned(this Label label, TextAlign align)
    {
        label.Align = align;
        return label;
    }

    /// <summary>Shows tags as they are written, for anything that a player typed.</summary>
    public static Label Literal(this Label label)
    {
        label.ReadsTags = false;
        label.Wrap = false;
        return label;
    }

    /// <summary>Turns it for ever, as the rays behind a prize do.</summary>
    public static T Spinning<T>(this T part, float degreesPerSecond = 16) where T : Component
    {
        part.Node.Add(new IdleMotion { Spin = degreesPerSecond });
        return part;
    }

    /// <summary>Lets it swell and shrink, to catch the eye.</summary>
    public static T Pulsing<T>(this T part, float share = 0.06f, float period = 1.2f) where T : Component
    {
        part.Node.Add(new IdleMotion { Pulse = share, Period = period });
        return part;
    }

    /// <summary>Lets it float up and down.</summary>
    public static T Bobbing<T>(this T part, float height = 5, float period = 3) where T : Component
    {
        part.Node.Add(new IdleMotion { Bob = height, Period = period });
        return part;
    }
}
