namespace Vornikade.Desktop;

/// <summary>Turns the engine's colours into what the shaders take.</summary>
internal static class Paints
{
    public static Vector4 AsVector(this Color color) => new(color.R, color.G, color.B, color.A);

    /// <summary>Premultiplied. Light keeps its colour but gives up its opacity, and so adds to what is behind it.</summary>
    public static uint Blended(Vector4 color, float light = 0) =>
        TriangleBatch.Pack((color with { W = 1 - light }) * Maths.Clamp01(color.W));
}
