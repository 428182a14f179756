/*
 * Turns sprites into rasters in the atlas, at the pixel size asked for. Paint maps the tone to an
 * effect and has the atlas call Draw, which fills the unit square and calls itself for sprites
 * that wrap others. Parsed SVG pictures and the effect paints are kept between calls until
 * Dispose.
 */
using SkiaSharp;
using Svg.Skia;

namespace Vornikade.Desktop;

internal enum SpriteTone
{
    Natural,
    Grey,

    /// <summary>All white, for a shine that keeps to the picture's shape.</summary>
    Silhouette,
}

internal readonly record struct SpriteLook(Sprite Sprite, SpriteTone Tone);

/// <summary>Paints every kind of sprite into the atlas.</summary>
internal sealed class SpritePainter(Atlas atlas, SceneDrawing scenes) : IDisposable
{
    public static readonly Vector3 Luminance = new(0.3f, 0.59f, 0.11f);

    private readonly Dictionary<SvgSprite, SKSvg> parsed = [];
    /// <summary>
    /// SrcATop keeps the alpha already on the canvas, so a layer drawn with it shows only where
    /// something lies beneath.
    /// </summary>
    private readonly SKPaint keptToFirst = new() { BlendMode = SKBlendMode.SrcATop };
    private readonly SKPaint white = new() { ColorFilter = SKColorFilter.CreateBlendMode(SKColors.White, SKBlendMode.SrcIn) };
    /// <summary>
    /// The weights add up to 1, so white stays white, while pure red becomes 0.3 in all three
    /// channels. The last row keeps alpha.
    /// </summary>
    private readonly SKPaint grey = new()
    {
        ColorFilter = SKColorFilter.CreateColorMatrix(
        [
            Luminance.X, Luminance.Y, Luminance.Z, 0, 0,
            Luminance.X, Luminance.Y, Luminance.Z, 0, 0,
            Luminance.X, Luminance.Y, Luminance.Z, 0, 0,
            0, 0, 0, 1, 0,
        ]),
    };

    public Raster Paint(SpriteLook look, Vector2 pixels) => atlas.Paint(
        new Area(Vector2.Zero, Vector2.One),
        pixels,
        canvas => Draw(canvas, look.Sprite, look.Tone switch
        {
            SpriteTone.Grey => grey,
            SpriteTone.Silhouette => white,
            _ => null,
        }));

    public void Dispose()
    {
        foreach (var svg in parsed.Values)
        {
            svg.Dispose();
        }
        keptToFirst.Dispose();
        white.Dispose();
        grey.Dispose();
    }

    /// <summary>Draws a sprite over the unit square.</summary>
    private void Draw(SKCanvas canvas, Sprite sprite, SKPaint? effect)
    {
        // An effect must act on the whole sprite, so its parts are gathered in a separate layer,
        // which the restore below merges through the effect. That restore also undoes the scaling
        // in DrawSvg before the next layer is drawn.
        int saved = effect is null ? canvas.Save() : canvas.SaveLayer(effect);
        switch (sprite)
        {
            case SvgSprite svg:
                DrawSvg(canvas, svg);
                break;
            case GreySprite greyed:
                Draw(canvas, greyed.Source, grey);
                break;
            case LayeredSprite layered:
                for (int i = 0; i < layered.Layers.Count; i++)
                {
                    Draw(canvas, layered.Layers[i], i > 0 && layered.ClipsToFirst ? keptToFirst : null);
                }
                break;
            case TextureSprite textured:
                DrawTexture(canvas, textured.Texture);
                break;
        }
        canvas.RestoreToCount(saved);
    }

    private void DrawSvg(SKCanvas canvas, SvgSprite sprite)
    {
        if (!parsed.TryGetValue(sprite, out var svg))
        {
            // Stored before parsing, so a document that yields no picture draws nothing and is not
            // parsed again.
            svg = parsed[sprite] = new SKSvg();
            svg.FromSvg(sprite.Document);
        }
        if (svg.Picture is { } picture)
        {
            // A picture 200 wide is scaled by 0.005 to span the unit square.
            canvas.Scale(1 / picture.CullRect.Width, 1 / picture.CullRect.Height);
            canvas.DrawPicture(picture);
        }
    }

    private void DrawTexture(SKCanvas canvas, RenderTexture texture)
    {
        // Painted only once, a still can afford smoother outlines than the field.
        const float Oversize = 2;
        // ScaleY is the unit square's height in pixels: at 100 pixels, a texture 400 high is asked
        // for at 2 * 100 / 400 = 0.5.
        using var bitmap = scenes.Pixels(texture, Oversize * canvas.TotalMatrix.ScaleY / texture.Height);
        using var image = SKImage.FromBitmap(bitmap);
        canvas.DrawImage(image, new SKRect(0, 0, 1, 1), new SKSamplingOptions(SKFilterMode.Linear));
    }
}
