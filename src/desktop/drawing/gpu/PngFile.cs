/*
 * Encodes an image's pixels as PNG bytes, straight from the image's own memory.
 */
using Raylib_cs;
using SkiaSharp;

namespace Vornikade.Desktop;

/// <summary>Writes pictures read back from the window.</summary>
internal static unsafe class PngFile
{
    public static byte[] Encode(Image image)
    {
        // The memory must hold tightly packed rows of four-byte RGBA pixels.
        using var pixels = new SKPixmap(
            new SKImageInfo(image.Width, image.Height, SKColorType.Rgba8888, SKAlphaType.Opaque), (nint)image.Data);
        using SKData png = pixels.Encode(SKPngEncoderOptions.Default)
            ?? throw new IOException("The picture could not be encoded.");
        return png.ToArray();
    }
}
