using HarfBuzzSharp;
using SkiaSharp;
using GlyphBuffer = HarfBuzzSharp.Buffer;

namespace Vornikade.Engine;

/// <summary>One font file, read at its first use and safe to share between worlds.</summary>
public sealed class FontFace(Func<Stream> open, float extraWeight = 0)
{
    private readonly Lazy<Loaded> loaded = new(() => Load(open));

    public SKTypeface Typeface => loaded.Value.Typeface;

    /// <summary>How much thicker its strokes are painted than the file has them, in ems.</summary>
    public float ExtraWeight { get; } = extraWeight;

    public bool Has(int codePoint) => loaded.Value.Shaper.TryGetGlyph(codePoint, out _);

    /// <summary>Appends the glyphs of one run of a text, measured in ems.</summary>
    internal void Shape(string text, int start, int length, List<ShapedGlyph> glyphs)
    {
        using var buffer = new GlyphBuffer();
        buffer.AddUtf16(text, start, length);
        // Left open, the language would be taken from the machine's locale.
        buffer.Language = loaded.Value.Neutral;
        buffer.Direction = Direction.LeftToRight;
        buffer.GuessSegmentProperties();
        loaded.Value.Shaper.Shape(buffer);

        float em = loaded.Value.UnitsPerEm;
        var infos = buffer.GetGlyphInfoSpan();
        var places = buffer.GetGlyphPositionSpan();
        for (int i = 0; i < infos.Length; i++)
        {
            var offset = new Vector2(places[i].XOffset, places[i].YOffset) / em;
            glyphs.Add(new ShapedGlyph(this, (ushort)infos[i].Codepoint, (int)infos[i].Cluster, places[i].XAdvance / em, offset));
        }
    }

    private static Loaded Load(Func<Stream> open)
    {
        using var stream = open();
        var data = SKData.Create(stream);
        using var blob = new Blob(data.Data, (int)data.Size, MemoryMode.ReadOnly);
        using var face = new Face(blob, 0);
        var shaper = new Font(face);
        shaper.SetScale(face.UnitsPerEm, face.UnitsPerEm);
        return new Loaded(data, SKTypeface.FromData(data), shaper, face.UnitsPerEm, new Language("und"));
    }

    // The shaper reads straight from Data, which must therefore live as long as it does.
    private sealed record Loaded(SKData Data, SKTypeface Typeface, Font Shaper, int UnitsPerEm, Language Neutral);
}

/// <summary>A glyph before line breaking: <c>Index</c> is its first character in the text; lengths are in ems.</summary>
internal readonly record struct ShapedGlyph(FontFace Face, ushort Id, int Index, float Advance, Vector2 Offset);
