using SkiaSharp;

namespace Vornikade.Engine;

/// <summary>
/// A picture for surfaces and particles. Only a window ever paints it, once, so make each texture once and share it.
/// </summary>
public sealed class Texture(int width, int height, Action<SKCanvas> paint)
{
    private const int StampSize = 64;

    /// <summary>A white spot that fades softly to its edge.</summary>
    public static Texture Glow { get; } = Stamp(point => MathF.Pow(Maths.Clamp01(1 - point.LengthSquared()), 2.5f));

    public static Texture Disc { get; } = Stamp(point => (0.96f - point.Length()) * 24);

    /// <summary>A white band that fades to its long edges, for lines and trails.</summary>
    public static Texture Band { get; } = Stamp(point => (0.97f - MathF.Abs(point.Y)) * 2);

    /// <summary>A white twinkle with four points.</summary>
    public static Texture Twinkle { get; } =
        Stamp(point => (1 - MathF.Pow(MathF.Abs(point.X), 0.55f) - MathF.Pow(MathF.Abs(point.Y), 0.55f)) * 9);

    public int Width { get; } = width;
    public int Height { get; } = height;

    /// <summary>The colour of a texture made by <see cref="Solid"/>; clear for any other.</summary>
    public Color Fill { get; private init; }

    public static Texture Solid(Color color) => new(2, 2, canvas => canvas.Clear(ToSkia(color))) { Fill = color };

    /// <summary>A square texture from the colour at each point, x and y running from -1 to 1, y up.</summary>
    public static Texture FromFormula(int size, Func<Vector2, Color> colorAt) => new(size, size, canvas =>
    {
        using var bitmap = new SKBitmap(size, size);
        bitmap.Pixels = [.. Enumerable.Range(0, size * size)
            .Select(i => new Vector2(i % size + 0.5f, size - i / size - 0.5f) * 2 / size - Vector2.One)
            .Select(point => (SKColor)ToSkia(colorAt(point)))];
        using var image = SKImage.FromBitmap(bitmap);
        canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default);
    });

    /// <summary>Paints onto a clear canvas of the texture's size in pixels.</summary>
    public void Paint(SKCanvas canvas) => paint(canvas);

    private static Texture Stamp(Func<Vector2, float> alphaAt) =>
        FromFormula(StampSize, point => Color.White.WithAlpha(Maths.Clamp01(alphaAt(point))));

    private static SKColorF ToSkia(Color color) => new(color.R, color.G, color.B, color.A);
}
