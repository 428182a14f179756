/*
 * Holds solids that are modelled once and then shared by the particles that show them; Crystal is
 * the same Spike at two sizes.
 */
using static Vornikade.Content.Palette;
using static Vornikade.Content.Shapes;

namespace Vornikade.Content;

/// <summary>The small solids that effects throw about or grow, each about one unit large.</summary>
internal static class Bits
{
    /// <summary>
    /// White, so that the recipe's colours show: Quake passes Wood, Bark and Stone.
    /// </summary>
    public static Mesh Chip { get; } = Box(1, 0.7f, 0.8f, White, taper: 0.6f).ToMesh();

    public static Mesh MelonSlice { get; } =
        (Slab(0.35f, Color.Hex(0xFF5468), (-0.5f, -0.2f), (0.5f, -0.2f), (0, 0.7f)) + Box(1.1f, 0.25f, 0.4f, Vine).At(0, -0.3f))
            .ToMesh();

    public static Mesh Crystal { get; } = (Spike(1) + Spike(0.6f).Roll(32).At(-0.12f, 0)).ToMesh();

    public static Mesh Stinkweed { get; } =
        (Leaf(0.7f, 0.42f, Vine).Pitch(62).Around(4)
            + Cone(0.08f, 0.06f, 0.6f, Vine)
            + Vase(Purple, (0, 0), (0.27f, 0.16f), (0.14f, 0.42f), (0.24f, 0.55f)).At(0, 0.45f)
            + Ball(0.17f, Sprays.Fumes).Glowing().At(0, 1)).ToMesh(0.8f);

    /// <summary>
    /// Scaled comes last and works from the base at 0, so a spike of 0.6 has its tip at 0.6.
    /// </summary>
    private static Shape Spike(float size) =>
        Lathe(Color.Hex(0x7FD0FF), (0.15f, 0), (0.24f, 0.62f), (0, 1)).Faceted(5).Fading(White, 0.2f, 1).Glowing(0.15f)
            .Scaled(size);
}
