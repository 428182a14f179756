/*
 * Textures are painted with Skia the first time they are looked up, then uploaded and kept until
 * the store is disposed. Find picks between the two places: small pictures get the next free cell
 * of the shared sheet, while repeating, large or late ones get a texture of their own. Either way
 * the caller receives a TextureRegion, and maps its 0 to 1 coordinates through At. Making, using
 * and disposing the store needs the graphics context current.
 */
using System.Runtime.CompilerServices;
using Raylib_cs;
using SkiaSharp;

namespace Vornikade.Desktop;

/// <summary>A rectangle of a texture on the graphics card.</summary>
internal readonly record struct TextureRegion(uint Id, Vector2 Origin, Vector2 Size)
{
    // Texture coordinates run upwards and a bitmap's rows downwards. Half a pixel is left all round, against bleeding.
    public static TextureRegion Of(Texture2D within, Rectangle pixels)
    {
        var whole = new Vector2(within.Width, within.Height);
        // For a 128 by 128 cell at (128, 0) of the 1024 sheet, the origin is (128.5, 127.5) / 1024
        // and the size (127, -127) / 1024, so (0, 0) is the bottom left pixel's middle and (1, 1)
        // the top right's.
        return new(within.Id, new Vector2(pixels.X + 0.5f, pixels.Y + pixels.Height - 0.5f) / whole,
            new Vector2(pixels.Width - 1, 1 - pixels.Height) / whole);
    }

    public Vector2 At(Vector2 uv) => Origin + uv * Size;
}

/// <summary>
/// Paints textures when they are first drawn. Small ones share a sheet, so that mixed particles draw in one call.
/// </summary>
internal sealed unsafe class TextureStore : IDisposable
{
    private const int SheetSize = 1024;
    private const int CellSize = 128;
    private const int CellsAcross = SheetSize / CellSize;

    private static readonly Texture Plain = Texture.Solid(Engine.Color.White);

    /// <summary>
    /// Keys are held weakly, so the table doesn't keep a texture alive, but its cell is not given
    /// back.
    /// </summary>
    private readonly ConditionalWeakTable<Texture, StrongBox<TextureRegion>> onSheet = [];
    private readonly Dictionary<Texture, Texture2D> alone = [];
    private readonly Texture2D sheet = Create(SheetSize, SheetSize, null);
    private int cellsUsed;

    /// <summary>Where a texture lies; plain white for none. One that repeats needs to lie alone.</summary>
    public TextureRegion Find(Texture? texture, bool repeats = false)
    {
        texture ??= Plain;
        if (!repeats && onSheet.TryGetValue(texture, out StrongBox<TextureRegion>? known))
        {
            return known.Value;
        }

        // The sheet has 8 by 8 cells; once all 64 are taken, even small textures lie alone.
        bool fits = Math.Max(texture.Width, texture.Height) <= CellSize && cellsUsed < CellsAcross * CellsAcross;
        return !repeats && fits ? PutOnSheet(texture) : Alone(texture);
    }

    public void Dispose()
    {
        foreach (Texture2D texture in alone.Values.Append(sheet))
        {
            Raylib.UnloadTexture(texture);
        }
    }

    /// <summary>
    /// The caller owns the bitmap, and must keep it until its pixels are uploaded.
    /// </summary>
    private static SKBitmap Paint(Texture texture)
    {
        var bitmap = new SKBitmap(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        texture.Paint(canvas);
        return bitmap;
    }

    private static Texture2D Create(int width, int height, void* pixels)
    {
        Texture2D texture = Raylib.LoadTextureFromImage(
            new Image { Data = pixels, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 });
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        return texture;
    }

    private TextureRegion PutOnSheet(Texture texture)
    {
        using SKBitmap bitmap = Paint(texture);
        // Cells fill row by row: the eleventh texture, with cellsUsed at 10, goes to column 2 of
        // row 1, at (256, 128).
        var cell =
            new Rectangle(cellsUsed % CellsAcross * CellSize, cellsUsed / CellsAcross * CellSize, texture.Width, texture.Height);
        cellsUsed++;
        Raylib.UpdateTextureRec(sheet, cell, (void*)bitmap.GetPixels());
        onSheet.Add(texture, new(TextureRegion.Of(sheet, cell)));
        return TextureRegion.Of(sheet, cell);
    }

    private TextureRegion Alone(Texture texture)
    {
        if (!alone.TryGetValue(texture, out Texture2D uploaded))
        {
            using SKBitmap bitmap = Paint(texture);
            alone[texture] = uploaded = Create(texture.Width, texture.Height, (void*)bitmap.GetPixels());
        }

        return TextureRegion.Of(uploaded, new Rectangle(0, 0, texture.Width, texture.Height));
    }
}
