/*
 * Paints a laid-out text as one raster, in three passes from back to front: shadow, outline, fill.
 * Paint first measures the ink to learn how much room the raster needs, then draws the glyphs one
 * by one. The font, paint and blob builder are shared and set anew for each glyph, so calls must
 * not overlap.
 */
using SkiaSharp;

namespace Vornikade.Desktop;

/// <summary>Everything that decides how a label's raster looks; labels that look alike share one.</summary>
internal readonly record struct TextLook(
    TextLayout Layout, Color Color, Color OutlineColor, float OutlineWidth, float ShadowDrop);

/// <summary>Paints laid-out text, with its outline and shadow, into the atlas.</summary>
internal sealed class TextPainter(Atlas atlas) : IDisposable
{
    private readonly SKFont font = new() { Subpixel = true, Hinting = SKFontHinting.None, Edging = SKFontEdging.Antialias };
    private readonly SKPaint paint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
    private readonly SKTextBlobBuilder blobs = new();

    /// <param name="scale">Pixels for each canvas unit.</param>
    public Raster Paint(TextLook look, Vector2 scale)
    {
        // Outline and shadow follow the text when the layout has a smaller font than requested: 30
        // instead of 40 turns an outline of 4 into 3.
        float shrink = look.Layout.FontSize / look.Layout.Request.Size;
        float outline = look.OutlineWidth * shrink;
        // Rounded up to whole pixels, so that the shadow is as crisp as the text: 2.25 pixels
        // become 3.
        float drop = MathF.Ceiling(look.ShadowDrop * shrink * scale.Y) / scale.Y;

        var ink = InkOf(look.Layout).Inset(new Edges(-outline - Math.Abs(drop)));
        // Whole pixels with at least one to spare on each side: ink from 3.2 to 10.7 gets 2 to 12.
        var pixels = new Area(Floor(ink.Min * scale) - Vector2.One, Floor(ink.Max * scale) + new Vector2(2));
        return atlas.Paint(new Area(pixels.Min / scale, pixels.Max / scale), pixels.Size, canvas =>
        {
            if (drop != 0)
            {
                DrawGlyphs(canvas, look.Layout, look.OutlineColor, outline, drop, obeysTags: false);
            }
            if (outline > 0)
            {
                // All outlines come before any fill, or a glyph's outline would cover its
                // neighbour.
                DrawGlyphs(canvas, look.Layout, look.OutlineColor, outline, 0, obeysTags: false);
            }
            DrawGlyphs(canvas, look.Layout, look.Color, 0, 0, obeysTags: true);
        });
    }

    public void Dispose()
    {
        font.Dispose();
        paint.Dispose();
        blobs.Dispose();
    }

    private static Vector2 Floor(Vector2 value) => Vector2.Round(value, MidpointRounding.ToNegativeInfinity);

    private Area InkOf(TextLayout layout)
    {
        // Needs at least one glyph. Starting at the first one keeps the union from stretching to
        // the origin.
        var ink = SKRect.Create(layout.Glyphs[0].Position.X, layout.Glyphs[0].Position.Y, 0, 0);
        foreach (var glyph in layout.Glyphs)
        {
            FontOf(glyph).MeasureText([glyph.Id], out var bounds);
            float weight = glyph.Face.ExtraWeight * glyph.Size;
            bounds.Inflate(weight, weight);
            bounds.Offset(glyph.Position.X, glyph.Position.Y);
            ink.Union(bounds);
        }
        return new Area(new Vector2(ink.Left, ink.Top), new Vector2(ink.Right, ink.Bottom));
    }

    private void DrawGlyphs(SKCanvas canvas, TextLayout layout, Color color, float spread, float drop, bool obeysTags)
    {
        var plain = (SKColor)new SKColorF(color.R, color.G, color.B, color.A);
        foreach (var glyph in layout.Glyphs)
        {
            // A stroke is centred on the contour, so only half of it reaches outwards; hence twice
            // the spread.
            paint.StrokeWidth = 2 * spread + glyph.Face.ExtraWeight * glyph.Size;
            paint.Style = paint.StrokeWidth > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
            paint.Color = obeysTags ? glyph.Color ?? plain : plain;
            blobs.AddRun([glyph.Id], FontOf(glyph));
            using var blob = blobs.Build();
            canvas.DrawText(blob, glyph.Position.X, glyph.Position.Y + drop, paint);
        }
    }

    /// <summary>
    /// Gives the one shared font, which holds these settings only until the next call.
    /// </summary>
    private SKFont FontOf(PlacedGlyph glyph)
    {
        font.Typeface = glyph.Face.Typeface;
        font.Size = glyph.Size;
        return font;
    }
}
