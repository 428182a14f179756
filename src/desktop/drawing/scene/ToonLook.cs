/*
 * Reduces a material to the few values from which ToonSketch colours a mesh's corners and strokes
 * its outline.
 */
namespace Vornikade.Desktop;

/// <summary>What a material does to a toon mesh.</summary>
internal readonly record struct ToonLook(Color Tint, Color Emission, Color Outline, float OutlineScale = 1, bool Flashes = false)
{
    /// <summary>
    /// Multiplies the lens's outline width, so the field's 1.35 becomes 2.97.
    /// </summary>
    private const float MarkedOutlineScale = 2.2f;

    private static readonly Color Ink = Color.Hex(0x1B1630);

    public static ToonLook Plain(Color tint) => new(tint, Color.Clear, Ink);

    public static ToonLook Of(Material material)
    {
        Color? mark = material.Shader == Shader.Outlined
            ? material.GetColor(Material.OutlineColor)
            : material.GetTexture(Material.OutlineMask)?.Fill;
        ToonLook look = Plain(material.Tint) with
        {
            Emission = material.GetColor(Material.EmissionColor) ?? Color.Clear,
            Flashes = material.Shader == Shader.RimLight,
        };
        // A missing or fully transparent mark leaves the plain ink outline; any other alpha only
        // switches the mark on, as ToonSketch draws outlines opaque.
        return mark is { A: > 0 } color ? look with { Outline = color, OutlineScale = MarkedOutlineScale } : look;
    }
}
