using System.Text;

namespace Vornikade.Engine;

/// <summary>A line's glyphs, its width without trailing spaces and its largest font size, all before shrinking.</summary>
internal readonly record struct TextLine(int Start, int End, float Width, float Size);

/// <summary>A text turned into glyphs once, so that it can be broken into lines for several widths.</summary>
internal sealed class ShapedText
{
    private readonly RichText rich;
    private readonly float baseSize;

    // Text that shows its tags is not the game's own, such as what a player typed: nobody marked its Thai words.
    private readonly bool typed;

    public ShapedText(FontBook fonts, in TextRequest request)
    {
        rich = new RichText(request.Text, request.ReadTags);
        baseSize = request.Size;
        typed = !request.ReadTags;
        ShapeRuns(fonts, Text.Any(Scripts.IsKana) ? HanForms.Japanese : request.HanForms);
    }

    public List<ShapedGlyph> Glyphs { get; } = [];

    private string Text => rich.Plain;

    public CharStyle StyleOf(int glyph) => rich.StyleAt(Glyphs[glyph].Index);

    public float SizeOf(int glyph) => StyleOf(glyph).Size ?? baseSize;

    public float AdvanceOf(int glyph) => Scripts.IsInvisible(CharOf(glyph)) ? 0 : Glyphs[glyph].Advance * SizeOf(glyph);

    public bool HasInk(int glyph) => !Scripts.IsSpace(CharOf(glyph)) && !Scripts.IsInvisible(CharOf(glyph));

    /// <summary>Breaks the text into lines; a word wider than a line is cut only if that is allowed.</summary>
    public List<TextLine> BreakLines(float width, bool cutWords)
    {
        var lines = new List<TextLine>();
        for (int start = 0; start < Glyphs.Count; start = lines[^1].End)
        {
            lines.Add(Measure(start, LineEnd(start, width, cutWords)));
        }
        return lines;
    }

    private char CharOf(int glyph) => Text[Glyphs[glyph].Index];

    private void ShapeRuns(FontBook fonts, HanForms forms)
    {
        FontFace? runFace = null;
        int runStart = 0;
        int index = 0;
        foreach (Rune rune in Text.EnumerateRunes())
        {
            var face = fonts.FaceFor(Scripts.IsInvisible(rune.Value) ? new Rune(' ') : rune, forms, runFace);
            if (face != runFace || rich.StyleAt(index) != rich.StyleAt(runStart))
            {
                runFace?.Shape(Text, runStart, index - runStart, Glyphs);
                runFace = face;
                runStart = index;
            }
            index += rune.Utf16SequenceLength;
        }
        runFace?.Shape(Text, runStart, index - runStart, Glyphs);
    }

    private int LineEnd(int start, float width, bool cutWords)
    {
        int lastBreak = start;
        int lastCut = start;
        float x = 0;
        for (int i = start; i < Glyphs.Count; i++)
        {
            int index = Glyphs[i].Index;
            if (Text[index] == '\n')
            {
                return i + 1;
            }
            if (i > start && index != Glyphs[i - 1].Index)
            {
                lastBreak = Scripts.CanBreakBefore(Text, index, typed) ? i : lastBreak;
                lastCut = cutWords && Scripts.CanSplitBefore(Text, index) ? i : lastCut;
            }
            x += AdvanceOf(i);
            int end = lastBreak > start ? lastBreak : lastCut;
            if (x > width && HasInk(i) && end > start)
            {
                return end;
            }
        }
        return Glyphs.Count;
    }

    private TextLine Measure(int start, int end)
    {
        float x = 0;
        float width = 0;
        float size = 0;
        for (int i = start; i < end; i++)
        {
            x += AdvanceOf(i);
            width = HasInk(i) ? x : width;
            size = Math.Max(size, SizeOf(i));
        }
        return new TextLine(start, end, width, size);
    }
}
