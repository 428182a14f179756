/*
 * Builds the meshes that stand around the field out of simple solids, once for each kind. The
 * static properties are shared instances: the constructor turns a shape into a mesh at once, at
 * one Detail, and keeps a shadow radius beside it. Tree, Shrub, Banner and Tent make the variants
 * from a colour or a fruit shape. Static initializers run from top to bottom, so the leaf colours
 * must stay above the properties that use them.
 */
using static Vornikade.Content.Palette;
using static Vornikade.Content.Shapes;

namespace Vornikade.Content;

/// <summary>One kind of thing that stands around the field.</summary>
internal sealed class Scenery(Shape shape, float shadowRadius)
{
    private const float Detail = 1.5f;

    private static readonly Color Leafy = Color.Hex(0x3E9E4A);
    private static readonly Color SunlitLeaf = Color.Hex(0x9BDB5A);
    private static readonly Color Needles = Color.Hex(0x24785A);

    public static Scenery Oak { get; } = Tree(Leafy, SunlitLeaf, Shape.None);
    /// <summary>
    /// Seven apples sit 1.75 from the crown's origin, just under its top at 0.45 + 1.35 = 1.8.
    /// Steps of 137, near the golden angle, keep neighbours apart, while 12 + i * 23 % 50 scatters
    /// the last argument: 12, 35, 58, 31 and so on.
    /// </summary>
    public static Scenery AppleTree { get; } =
        Tree(Leafy, SunlitLeaf, Many(7, i => Ball(0.2f, Red).OnBall(1.75f, i * 137, 12 + i * 23 % 50)));
    public static Scenery Blossom { get; } = Tree(Color.Hex(0xF08AA8), Color.Hex(0xFFD9E0), Shape.None);
    public static Scenery Maple { get; } = Tree(Color.Hex(0xE8862E), Color.Hex(0xFFD457), Shape.None);

    /// <summary>
    /// The tiers start at 0.8, 1.95 and 3.1 and are 2 high, so they overlap by 0.85 and leave no
    /// gap. The yaw keeps their facets out of line.
    /// </summary>
    public static Scenery Pine { get; } = new(
        Cylinder(0.3f, 1, Bark) + Many(3, i =>
            Cone(1.6f - i * 0.4f, 2, Needles).Fading(Foliage, 0.2f, 2.2f).Faceted(8).Yaw(i * 20).At(0, 0.8f + i * 1.15f)),
        1.5f);

    public static Scenery Bush { get; } = new(Shrub(), 1.05f);

    public static Scenery FloweringBush { get; } =
        new(Shrub() + Many(6, i =>
            Ball(0.13f, i % 2 == 0 ? White : Lamplight).OnBall(0.78f, i * 137, 25 + i * 19 % 55).At(0, 0.5f)), 1.05f);

    public static Scenery Rock { get; } = new(
        (Ball(0.9f, 0.75f, 0.75f, Slate).Faceted().Roll(15).At(0, 0.35f) + Ball(0.45f, Slate).Faceted(5).At(0.85f, 0.2f, -0.4f))
            .Fading(Steel, 0, 1.5f),
        1);

    /// <summary>
    /// The bale is bound while upright, then laid on its side. The shift of 0.65 is half its length
    /// and centres it again; 0.68 is a little less than its radius, so it rests slightly in the
    /// ground.
    /// </summary>
    public static Scenery Hay { get; } = new(
        (Cylinder(0.7f, 1.3f, Straw) + Ring(0.7f, 0.05f, Bark).At(0, 0.35f) + Ring(0.7f, 0.05f, Bark).At(0, 0.95f))
            .Roll(90).At(0.65f, 0.68f),
        0.9f);

    public static Scenery Barrel { get; } = new(
        Lathe(Wood, (0.45f, 0), (0.58f, 0.55f), (0.45f, 1.1f), (0, 1.05f)) + Ring(0.53f, 0.05f, Iron).At(0, 0.3f)
            + Ring(0.53f, 0.05f, Iron).At(0, 0.82f),
        0.65f);

    /// <summary>A post, and two units of rails running along +z.</summary>
    public static Scenery Fence { get; } = new(
        Box(0.32f, 1.25f, 0.32f, Wood.Lighter(0.15f), 0.06f).At(0, 0.62f)
            + Box(0.14f, 0.2f, 2, Wood).At(0, 0.45f, 1) + Box(0.14f, 0.2f, 2, Wood).At(0, 0.92f, 1),
        0.3f);

    public static Scenery RedBanner { get; } = Banner(Red);
    public static Scenery BlueBanner { get; } = Banner(Blue);
    public static Scenery RedTent { get; } = Tent(Red);
    public static Scenery BlueTent { get; } = Tent(Blue);

    public Mesh Mesh { get; } = shape.ToMesh(Detail);
    public float ShadowRadius { get; } = shadowRadius;

    /// <summary>
    /// The fruit joins the crown after the fading, so it keeps its own colour, but before the lift
    /// of 2.6, so its positions count from the crown's origin and not from the ground.
    /// </summary>
    private static Scenery Tree(Color shade, Color sunlit, Shape fruit) => new(
        Cone(0.5f, 0.3f, 2, Bark)
            + ((Ball(1.35f, shade).At(0, 0.45f) + Ball(0.95f, shade).At(0, -0.2f, 0.95f).Around(5)).Fading(sunlit, -0.5f, 2)
            + fruit).At(0, 2.6f),
        1.9f);

    private static Shape Shrub() =>
        (Ball(0.75f, Leafy).At(0, 0.5f) + Ball(0.52f, Leafy).At(0, 0.3f, 0.6f).Around(3)).Fading(SunlitLeaf, 0.1f, 1.7f);

    /// <summary>
    /// The cloth and its star are laid out downwards from y = 0, so the pitch swings them about the
    /// top edge before they are hung at the crossbar.
    /// </summary>
    private static Scenery Banner(Color side) => new(
        Cylinder(0.09f, 4.3f, Bark) + Ball(0.2f, Gold).At(0, 4.4f) + Box(1.6f, 0.14f, 0.14f, Bark).At(0, 3.95f, -0.1f)
            + (Slab(0.06f, side, (-0.68f, 0), (0.68f, 0), (0.68f, -2.3f), (0, -1.8f), (-0.68f, -2.3f))
            + Star(0.4f, 0.12f, Gold).At(0, -0.85f))
                .Glowing(0.3f).Pitch(14).At(0, 3.9f, -0.2f),
        0.45f);

    /// <summary>
    /// The roof starts at 1.8, below the wall's top at 1.9, and overhangs it. The door is on the -z
    /// side, and the pennant hangs from the pole's tip at 3.7 + 1.4 = 5.1.
    /// </summary>
    private static Scenery Tent(Color side) => new(
        Gored(6, side, Cream, (2.05f, 0), (1.9f, 1.9f)) + Gored(6, side, Cream, (2.35f, 1.8f), (1.1f, 2.6f), (0, 3.9f))
            + Ring(2.3f, 0.1f, Gold).At(0, 1.8f)
            + Slab(0.3f, Ink, (-0.7f, 0), (0.7f, 0), (0, 1.7f)).At(0, 0, -2)
            + Cylinder(0.06f, 1.4f, Bark).At(0, 3.7f)
            + Slab(0.05f, side, (0, 0), (1.1f, -0.35f), (0, -0.8f)).Glowing(0.3f).At(0, 5.1f),
        2.4f);
}
