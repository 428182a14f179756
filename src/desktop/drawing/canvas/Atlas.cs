using System.Runtime.InteropServices;
using Raylib_cs;
using SkiaSharp;

namespace Vornikade.Desktop;

/// <summary>A painted picture on an atlas page.</summary>
/// <param name="Uv">Its place on the page, with y down.</param>
/// <param name="Place">What it covers in the coordinates of its subject, with y down.</param>
internal sealed record Raster(AtlasPage Page, Area Uv, Area Place, bool IsOpaque);

/// <summary>Keeps rasters on a few shared textures, so that the UI draws in few batches and in bounded memory.</summary>
internal sealed class Atlas : IDisposable
{
    private const int PageSide = 1024;
    private const int LargestSharedSide = 512;
    private const int LargestSide = 4094;
    private const int LeastBudget = 10 * PageSide * PageSide;
    private const int BudgetInScreens = 12;

    private readonly List<AtlasPage> pages = [];
    private long pixels;

    public int Frame { get; private set; }

    /// <summary>Drops the longest unused pages that exceed the budget, and tells whether there were any.</summary>
    public bool BeginFrame(float screenPixels)
    {
        Frame++;
        int pagesBefore = pages.Count;
        while (pixels > Math.Max(LeastBudget, screenPixels * BudgetInScreens))
        {
            var stalest = pages.MinBy(page => page.LastUsedFrame)!;
            pages.Remove(stalest);
            pixels -= stalest.Pixels;
            stalest.Dispose();
        }
        return pages.Count < pagesBefore;
    }

    /// <summary>Paints what lies in <paramref name="place"/> into a raster of about <paramref name="size"/> pixels.</summary>
    public Raster Paint(Area place, Vector2 size, Action<SKCanvas> paint)
    {
        size = Vector2.Clamp(Vector2.Round(size), Vector2.One, new Vector2(LargestSide));
        using var bitmap = new SKBitmap((int)size.X + 2, (int)size.Y + 2, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.Translate(1, 1);
            canvas.Scale(size.X / place.Size.X, size.Y / place.Size.Y);
            canvas.Translate(-place.Min.X, -place.Min.Y);
            paint(canvas);
        }

        var texels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        RepeatEdges(texels, bitmap.Width);
        var (page, corner) = Reserve(bitmap.Width, bitmap.Height);
        Raylib.UpdateTextureRec<uint>(page.Texture, new Rectangle(corner, bitmap.Width, bitmap.Height), texels);

        var pageSize = new Vector2(page.Texture.Width, page.Texture.Height);
        var uv = new Area((corner + Vector2.One) / pageSize, (corner + Vector2.One + size) / pageSize);
        return new Raster(page, uv, place, IsOpaque: !texels.ContainsAnyExceptInRange(0xFF000000, uint.MaxValue));
    }

    public void Dispose() => pages.ForEach(page => page.Dispose());

    // Filtering reads one texel beyond the picture, which must then be neither a neighbour nor emptiness.
    private static void RepeatEdges(Span<uint> texels, int width)
    {
        for (int row = 0; row < texels.Length; row += width)
        {
            texels[row] = texels[row + 1];
            texels[row + width - 1] = texels[row + width - 2];
        }
        texels.Slice(width, width).CopyTo(texels);
        texels.Slice(texels.Length - 2 * width, width).CopyTo(texels[^width..]);
    }

    private (AtlasPage Page, Vector2 Corner) Reserve(int width, int height)
    {
        bool isLarge = height > LargestSharedSide || width > PageSide;
        foreach (var page in pages)
        {
            if (page.Reserve(width, height) is { } corner)
            {
                return (page, corner);
            }
        }
        var fresh = isLarge ? new AtlasPage(width, height) : new AtlasPage(PageSide, PageSide);
        pages.Add(fresh);
        pixels += fresh.Pixels;
        return (fresh, fresh.Reserve(width, height)!.Value);
    }
}
