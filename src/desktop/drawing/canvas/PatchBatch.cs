using Raylib_cs;

namespace Vornikade.Desktop;

/// <summary>A straight cut through the plane; a point is kept where its distance is positive.</summary>
internal readonly record struct Cut(Vector2 Normal, float Offset)
{
    public static Cut Through(Vector2 point, Vector2 towardsKept) => new(towardsKept, -Vector2.Dot(point, towardsKept));

    public float Distance(Vector2 point) => Vector2.Dot(point, Normal) + Offset;
}

/// <summary>What a patch is drawn with. Its cuts and its fade are measured in shares of <paramref name="Whole"/>.</summary>
/// <param name="Tint">Premultiplied; an alpha of 0 adds light.</param>
/// <param name="Fades">Whether the tint dies away towards <paramref name="First"/>, from a distance of 1.</param>
internal readonly record struct Brush(
    uint Texture, Vector4 Tint, Area Whole, Cut Fill = default, Cut First = default, Cut Second = default, bool Fades = false);

/// <summary>Draws textured rectangles. Cutting and clipping are done to their shape, so that neither breaks the batch.</summary>
internal sealed class PatchBatch
{
    // Four corners, and one more for each of three cuts and four clip edges.
    private const int MostCorners = 11;

    // Keeps edges that lie exactly between two pixels from rounding differently from frame to frame.
    private const float SnapBias = 0.01f;

    private Corner[] corners = new Corner[MostCorners];
    private Corner[] spare = new Corner[MostCorners];
    private int count;
    private Matrix3x2 toPixels;
    private Area clip;

    /// <summary>Whether the patches are unturned, in which case their edges fall on whole pixels.</summary>
    public bool IsUpright => Math.Abs(toPixels.M12) + Math.Abs(toPixels.M21) < 1e-4f;

    public static void Begin()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableBackfaceCulling();
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
    }

    public static void End()
    {
        Rlgl.SetTexture(0);
        Raylib.EndBlendMode();
        Rlgl.EnableBackfaceCulling();
    }

    /// <summary>Sets the coordinates of the patches that follow, and the pixels that they must keep within.</summary>
    public void Place(in Matrix3x2 localToPixels, Area pixelClip)
    {
        toPixels = localToPixels;
        clip = new Area(Snap(pixelClip.Min), Snap(pixelClip.Max));
    }

    /// <summary>Draws an area with <paramref name="uv"/>'s corners on its own.</summary>
    public void Draw(in Brush brush, Area area, Area uv)
    {
        count = 0;
        foreach (var at in (ReadOnlySpan<Vector2>)[Vector2.Zero, Vector2.UnitX, Vector2.One, Vector2.UnitY])
        {
            var pixel = Vector2.Transform(area.At(at), toPixels);
            var share = (area.At(at) - brush.Whole.Min) / brush.Whole.Size;
            corners[count++] = new Corner(IsUpright ? Snap(pixel) : pixel, share, uv.At(at));
        }
        Keep(brush.Fill, inPixels: false);
        Keep(brush.First, inPixels: false);
        Keep(brush.Second, inPixels: false);
        Keep(Cut.Through(clip.Min, Vector2.UnitX), inPixels: true);
        Keep(Cut.Through(clip.Min, Vector2.UnitY), inPixels: true);
        Keep(Cut.Through(clip.Max, -Vector2.UnitX), inPixels: true);
        Keep(Cut.Through(clip.Max, -Vector2.UnitY), inPixels: true);

        for (int i = 1; i + 1 < count; i += 2)
        {
            Rlgl.SetTexture(brush.Texture);
            Rlgl.Begin(DrawMode.Quads);
            Emit(brush, corners[0]);
            Emit(brush, corners[i]);
            Emit(brush, corners[i + 1]);
            Emit(brush, corners[Math.Min(i + 2, count - 1)]);
            Rlgl.End();
        }
    }

    private static Vector2 Snap(Vector2 pixel) => Vector2.Round(pixel + new Vector2(SnapBias));

    private static void Emit(in Brush brush, in Corner corner)
    {
        float strength = brush.Fades ? brush.First.Distance(corner.Share) : 1;
        var tint = Vector4.Clamp(brush.Tint * strength, Vector4.Zero, Vector4.One);
        Rlgl.Color4f(tint.X, tint.Y, tint.Z, tint.W);
        Rlgl.TexCoord2f(corner.Uv.X, corner.Uv.Y);
        Rlgl.Vertex2f(corner.Pixel.X, corner.Pixel.Y);
    }

    private void Keep(Cut cut, bool inPixels)
    {
        int kept = 0;
        for (int i = 0; i < count; i++)
        {
            var from = corners[i];
            var to = corners[i + 1 < count ? i + 1 : 0];
            float here = cut.Distance(inPixels ? from.Pixel : from.Share);
            float there = cut.Distance(inPixels ? to.Pixel : to.Share);
            if (here >= 0 && kept < MostCorners)
            {
                spare[kept++] = from;
            }
            if (here * there < 0 && kept < MostCorners)
            {
                spare[kept++] = from.Towards(to, here / (here - there));
            }
        }
        (corners, spare, count) = (spare, corners, kept);
    }

    private readonly record struct Corner(Vector2 Pixel, Vector2 Share, Vector2 Uv)
    {
        public Corner Towards(Corner other, float t) =>
            new(Vector2.Lerp(Pixel, other.Pixel, t), Vector2.Lerp(Share, other.Share, t), Vector2.Lerp(Uv, other.Uv, t));
    }
}
