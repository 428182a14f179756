using SkiaSharp;

namespace Vornikade.Content;

/// <summary>Draws shapes and SVG paths on a texture in one colour at a time, crisp or blurred.</summary>
internal sealed class Pen(SKCanvas canvas)
{
    private const float StampReach = 100;

    /// <summary>A texture drawn in coordinates that run from -100 to 100 each way, y down.</summary>
    public static Texture Stamp(Action<Pen> draw, int size = 128) => new(size, size, canvas =>
    {
        canvas.Scale(size / (2 * StampReach));
        canvas.Translate(StampReach, StampReach);
        draw(new Pen(canvas));
    });

    public void Fill(string path, Color colour, float blur = 0) => Path(path, colour, 0, blur);

    public void Stroke(string path, Color colour, float width, float blur = 0) => Path(path, colour, width, blur);

    public void Disc(float x, float y, float radius, Color colour, float blur = 0) => Oval(x, y, radius, radius, colour, blur);

    public void Oval(float x, float y, float xRadius, float yRadius, Color colour, float blur = 0) =>
        With(colour, 0, blur, paint => canvas.DrawOval(x, y, xRadius, yRadius, paint));

    public void Circle(float x, float y, float radius, Color colour, float width, float blur = 0) =>
        With(colour, width, blur, paint => canvas.DrawCircle(x, y, radius, paint));

    /// <summary>A rounded rectangle around a centre; filled unless a line width is given.</summary>
    public void Slab(float x, float y, float width, float height, float corner, Color colour, float line = 0, float blur = 0) =>
        With(colour, line, blur, paint =>
            canvas.DrawRoundRect(x - width / 2, y - height / 2, width, height, corner, corner, paint));

    /// <summary>Draws with the origin moved to a point, turned and scaled.</summary>
    public void At(float x, float y, float degrees, float scale, Action draw)
    {
        canvas.Save();
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        canvas.Scale(scale);
        draw();
        canvas.Restore();
    }

    /// <summary>Draws so many times, evenly around the origin.</summary>
    public void Around(int count, Action<int> draw)
    {
        foreach (int i in Enumerable.Range(0, count))
        {
            At(0, 0, 360f * i / count, 1, () => draw(i));
        }
    }

    private void Path(string data, Color colour, float width, float blur)
    {
        using SKPath path = SKPath.ParseSvgPathData(data);
        With(colour, width, blur, paint => canvas.DrawPath(path, paint));
    }

    private static void With(Color colour, float width, float blur, Action<SKPaint> draw)
    {
        using SKMaskFilter? softness = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null;
        using var paint = new SKPaint
        {
            ColorF = new SKColorF(colour.R, colour.G, colour.B, colour.A),
            IsAntialias = true,
            IsStroke = width > 0,
            StrokeWidth = width,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
            MaskFilter = softness,
        };
        draw(paint);
    }
}
