using SkiaSharp;

namespace Vornikade.Engine;

/// <summary>A glyph on its baseline, measured from the top left corner of the box with y down.</summary>
public readonly record struct PlacedGlyph(FontFace Face, ushort Id, Vector2 Position, float Size, SKColor? Color);

/// <summary>A text shaped, wrapped, shrunk to fit and aligned in its box. Layouts of one request are equal.</summary>
public sealed class TextLayout
{
    // In ems. The baseline is set so that capitals and digits sit in the middle of a line.
    private const float LineHeight = 1.2f;
    private const float Baseline = 0.955f;

    // The empty margin above and below the letters may stick out of the box.
    private const float SpareHeight = 0.2f;
    private const float Tolerance = 0.01f;

    private readonly int hash;
    private readonly ShapedText shaped;
    private readonly List<PlacedGlyph> glyphs = [];
    private List<TextLine> lines = [];

    public TextLayout(FontBook fonts, TextRequest request)
    {
        Request = request;
        hash = request.GetHashCode();
        shaped = new ShapedText(fonts, request);
        Overflows = !ShrinkToFit();
        PlaceGlyphs();
    }

    public TextRequest Request { get; }

    /// <summary>The font size that is used, after shrinking.</summary>
    public float FontSize { get; private set; }

    /// <summary>The room that the lines take.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>Whether the text runs out of its box even at its smallest size.</summary>
    public bool Overflows { get; }

    public int LineCount => lines.Count;

    public IReadOnlyList<PlacedGlyph> Glyphs => glyphs;

    /// <summary>The middle of the first line's start, in the glyphs' coordinates.</summary>
    public Vector2 Start { get; private set; }

    /// <summary>The middle of the last line's end, in the glyphs' coordinates.</summary>
    public Vector2 End { get; private set; }

    private float Shrink => FontSize / Request.Size;

    public override bool Equals(object? other) => other is TextLayout layout && (layout == this || layout.Request == Request);

    public override int GetHashCode() => hash;

    private bool ShrinkToFit()
    {
        float smallest = Math.Clamp(Request.MinSize, 1, Math.Max(1, Request.Size));
        for (float size = Request.Size; size > smallest; size--)
        {
            if (Fits(size, cutWords: false))
            {
                return true;
            }
        }
        return Fits(smallest, cutWords: false) || Fits(smallest, cutWords: true);
    }

    private bool Fits(float size, bool cutWords)
    {
        FontSize = size;
        float width = Request.Box.X > 0 ? Request.Box.X + Tolerance : float.PositiveInfinity;
        float height = Request.Box.Y > 0 ? Request.Box.Y + Tolerance : float.PositiveInfinity;
        lines = shaped.BreakLines(Request.Wrap ? width / Shrink : float.PositiveInfinity, cutWords);
        var extent = Vector2.Zero;
        for (int i = 0; i < lines.Count; i++)
        {
            extent = new Vector2(Math.Max(extent.X, lines[i].Width), extent.Y + Pitch(i));
        }
        Size = extent * Shrink;
        return Size.X <= width && Size.Y - SpareHeight * size <= height;
    }

    private float Pitch(int line) => lines[line].Size * LineHeight * (line == 0 ? 1 : Request.LineSpacing);

    private void PlaceGlyphs()
    {
        float across = (int)Request.Align % 3 / 2f;
        float down = (int)Request.Align / 3 / 2f;
        float bottom = (Request.Box.Y - Size.Y) * down;
        End = new Vector2(Request.Box.X * across, Request.Box.Y * down);
        Start = End;
        for (int row = 0; row < lines.Count; row++)
        {
            var line = lines[row];
            bottom += Pitch(row) * Shrink;
            float baseline = bottom - (LineHeight - Baseline) * line.Size * Shrink;
            float left = (Request.Box.X - line.Width * Shrink) * across;
            float right = PlaceLine(line, new Vector2(left, baseline));
            float middle = bottom - LineHeight * line.Size * Shrink / 2;
            End = new Vector2(right, middle);
            Start = row == 0 ? new Vector2(left, middle) : Start;
        }
    }

    private float PlaceLine(TextLine line, Vector2 pen)
    {
        for (int i = line.Start; i < line.End; i++)
        {
            if (shaped.HasInk(i))
            {
                var glyph = shaped.Glyphs[i];
                float size = shaped.SizeOf(i) * Shrink;
                var position = pen + new Vector2(glyph.Offset.X, -glyph.Offset.Y) * size;
                glyphs.Add(new PlacedGlyph(glyph.Face, glyph.Id, position, size, shaped.StyleOf(i).Color));
            }
            pen.X += shaped.AdvanceOf(i) * Shrink;
        }
        return pen.X;
    }
}
