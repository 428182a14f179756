using Raylib_cs;

namespace Vornikade.Desktop;

/// <summary>One texture that is filled with rasters, shelf by shelf, and only ever emptied as a whole.</summary>
internal sealed class AtlasPage : IDisposable
{
    // A raster may leave this much of a shelf's height unused.
    private const float ShelfWaste = 0.3f;

    private readonly List<(int Top, int Height, int Filled)> shelves = [];
    private int shelvedHeight;

    public unsafe AtlasPage(int width, int height)
    {
        const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;
        uint id = Rlgl.LoadTexture(null, width, height, Format, 1);
        Texture = new Texture2D { Id = id, Width = width, Height = height, Mipmaps = 1, Format = Format };
        Raylib.SetTextureFilter(Texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(Texture, TextureWrap.Clamp);
    }

    public Texture2D Texture { get; }

    public int Pixels => Texture.Width * Texture.Height;

    public int LastUsedFrame { get; set; }

    public bool IsDisposed { get; private set; }

    /// <summary>Reserves room and gives its top left corner, or null when the page is too full.</summary>
    public Vector2? Reserve(int width, int height)
    {
        int index = shelves.FindIndex(shelf =>
            shelf.Height >= height && shelf.Height * (1 - ShelfWaste) <= height && shelf.Filled + width <= Texture.Width);
        if (index < 0)
        {
            if (shelvedHeight + height > Texture.Height || width > Texture.Width)
            {
                return null;
            }
            index = shelves.Count;
            shelves.Add((shelvedHeight, height, 0));
            shelvedHeight += height;
        }
        var shelf = shelves[index];
        shelves[index] = shelf with { Filled = shelf.Filled + width };
        return new Vector2(shelf.Filled, shelf.Top);
    }

    public void Dispose()
    {
        IsDisposed = true;
        Raylib.UnloadTexture(Texture);
    }
}
