namespace Vornikade.Engine;

/// <summary>A text that wraps and shrinks to fit its rectangle. It is laid out only when someone draws or measures it.</summary>
public sealed class Label : Graphic
{
    private TextLayout? layout;
    private TextLayout? unbounded;
    private TextLayout? wrapped;

    /// <summary>How every label draws the characters that Japanese and Chinese share; follows the game's language.</summary>
    public static HanForms HanForms
    {
        get => World.Current.Shared<Settings>().HanForms;
        set => World.Current.Shared<Settings>().HanForms = value;
    }

    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Text
    {
        get;
        set => field = value ?? "";
    } = "";

    public float FontSize { get; set; } = 24;

    /// <summary>The size below which the text no longer shrinks.</summary>
    public float MinFontSize { get; set; } = 14;

    public TextAlign Align { get; set; } = TextAlign.Center;

    public bool Wrap { get; set; } = true;

    /// <summary>Whether color and size tags are obeyed; off for anything that a player typed.</summary>
    public bool ReadsTags { get; set; } = true;

    public float LineSpacing { get; set; } = 1;

    /// <summary>How far the outline reaches beyond the letters, in canvas units at the full font size.</summary>
    public float OutlineWidth { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>How far a copy in the outline's colour drops below the letters.</summary>
    public float ShadowDrop { get; set; }

    /// <summary>The text without its tags.</summary>
    public string PlainText => new RichText(Text, ReadsTags).Plain;

    public TextLayout Layout => LayOut(ref layout, Rect.Size);

    /// <summary>The width of the text at its full size, without wrapping.</summary>
    public float PreferredWidth => LayOut(ref unbounded, Vector2.Zero).Size.X;

    /// <summary>The height of the text when wrapped to the rectangle's width.</summary>
    public float PreferredHeight => LayOut(ref wrapped, Rect.Size with { Y = 0 }).Size.Y;

    internal static FontBook Fonts =>
        Assets.Load<FontBook>(FontBook.Path) ?? throw new InvalidOperationException("The catalogue has no fonts.");

    private TextLayout LayOut(ref TextLayout? cached, Vector2 box)
    {
        var request = new TextRequest(Text, box, FontSize, MinFontSize, Align, Wrap, ReadsTags, LineSpacing, HanForms);
        return cached is not null && cached.Request == request ? cached : cached = new TextLayout(Fonts, request);
    }

    private sealed class Settings
    {
        public HanForms HanForms { get; set; }
    }
}
