/*
 * Returns a default texture and a new one-by-one bitmap whatever the arguments, and draws nothing
 * for particles.
 */
using Raylib_cs;
using SkiaSharp;

namespace Vornikade.Desktop;

// PENDING
internal sealed class SceneDrawing
{
    public Texture2D Picture(RenderTexture texture, float pixelsPerUnit) => default;

    public SKBitmap Pixels(RenderTexture texture, float pixelsPerUnit) => new(1, 1);

    public void DrawOverCanvas(ParticleEmitter emitter) { }
}
