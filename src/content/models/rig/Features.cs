using static Vornikade.Content.Palette;
using static Vornikade.Content.Shapes;

namespace Vornikade.Content;

/// <summary>Eyes, mouths and other bits that many figures wear, measured in hundredths of a unit.</summary>
internal static class Features
{
    /// <summary>A right eye that faces +z.</summary>
    /// <param name="frown">The slant of the brow in degrees: above 0 fierce, below 0 mild, and 0 for no brow.</param>
    public static Shape Eye(float size, float frown = 0, Color? white = null, Color? brow = null)
    {
        Shape pupil = Spot(size * 0.62f, Ink)
            + Spot(size * 0.2f, White).Glowing(0.5f).At(size * 0.16f, size * 0.22f, size * 0.18f).Fine();
        Shape eye = (Spot(size, white ?? White) + pupil.At(-size * 0.1f, -size * 0.04f, size * 0.22f)).Scaled(1, 1.15f, 1.3f);
        Shape arch = Tube(brow ?? Ink, (-size, 0, 0, size * 0.13f), (0, size * 0.1f, size * 0.16f, size * 0.15f),
            (size * 1.1f, 0, -size * 0.2f, size * 0.05f));
        return frown == 0 ? eye : eye + arch.Roll(frown).At(0, size * (frown > 0 ? 0.98f : 1.4f), size * 0.22f).Fine();
    }

    /// <summary>A pair of eyes on a ball around the origin.</summary>
    public static Shape Eyes(float ball, float size, float frown = 0, float apart = 25, float up = 8, Color? white = null) =>
        Eye(size, frown, white).OnBall(MathF.Sqrt(ball * ball - size * size * 0.6f), apart, up).Paired();

    /// <summary>A curved line that faces +z; a negative bend makes it glum.</summary>
    public static Shape Smile(float width, float bend = 0.3f) => Tube(
        Ink, (-width / 2, width * bend, -width * 0.1f, 1), (-width / 4, width * bend / 4, 0, 2), (0, 0, 1, 2),
        (width / 4, width * bend / 4, 0, 2), (width / 2, width * bend, -width * 0.1f, 1)).Fine();

    public static Shape Blush(float ball, float size, float apart = 44, float up = -14) =>
        Spot(size, Pink).Scaled(1, 0.7f, 0.6f).OnBall(ball - 1, apart, up).Paired().Fine();

    /// <summary>A muzzle with a nose on its tip, growing from the origin along +z.</summary>
    public static Shape Snout(float radius, float length, Color fur, Color nose) =>
        Vase(fur, (radius, 0), (radius * 0.7f, length * 0.55f), (0, length)).Ahead().Scaled(1, 0.8f, 1)
        + Ball(radius * 0.36f, nose).At(0, radius * 0.1f, length * 0.95f);

    /// <summary>An upright ear with a lining on its front.</summary>
    public static Shape Ear(float length, float width, Color fur, Color lining) =>
        Leaf(length, width, fur, 0.5f) + Leaf(length * 0.72f, width * 0.58f, lining).At(0, length * 0.14f, width * 0.17f).Fine();

    /// <summary>A moth's plumed right feeler.</summary>
    public static Shape Feeler(float length) =>
        (Tube(Gold, (0, 0, 0, 4), (12, 56, 0, 9), (52, 92, 0, 3))
        + Many(5, i => Ball(20 - 2 * i, 5, 4, Gold).Roll(-12 - 11 * i).At(4 + i * (4 + 1.5f * i), 36 + 13 * i)).Fine())
        .Scaled(length / 100);

    /// <summary>A cloak that hangs from the origin, round the back.</summary>
    public static Shape Cloak(float length, float spread, Color cloth, Color hem) =>
        (Gore(cloth, 190, (spread * 0.4f, -8), (spread * 0.92f, -length), (spread, -length), (spread * 0.8f, -length * 0.4f),
            (spread * 0.35f, 4))
        + Gore(hem, 190, (spread + 2, -length - 3), (spread * 0.99f + 3, -length + 12)).Fine()).Yaw(180);

    /// <summary>A tongue of fire that stands on the origin.</summary>
    public static Shape Fire(float radius, float height) =>
        (Tube(Lamplight, (0, 0, 0, radius * 0.6f), (0, height * 0.25f, 0, radius),
            (radius * 0.15f, height * 0.6f, 0, radius * 0.6f), (-radius * 0.2f, height, -radius * 0.3f, 0))
        + Tube(Lamplight, (radius * 0.5f, height * 0.2f, 0, radius * 0.5f), (radius, height * 0.45f, 0, radius * 0.3f),
            (radius * 0.95f, height * 0.75f, 0, 0)).Paired().Fine()).Fading(Ember, height * 0.1f, height * 0.75f).Glowing();

    /// <summary>A wheel on an axle along x, its hub showing towards +x.</summary>
    public static Shape Wheel(float radius, float width, Color tyre, Color face) =>
        (Cylinder(radius, width, tyre) + Cone(radius * 0.76f, 8, face).At(0, width + 1)
        + Many(2, i => Box(radius * 1.5f, 10, radius * 0.2f, tyre).Yaw(90 * i)).At(0, width + 4)
        + Ball(radius * 0.24f, Gold).At(0, width + 6).Fine()).Roll(-90);

    /// <summary>A pole that stands on the origin, with a swallow-tailed flag towards +x.</summary>
    public static Shape Pennant(float height, float length, Color cloth) =>
        Tube(Bark, (0, 0, 0, 6), (0, height, 0, 5)) + Ball(10, Gold).At(0, height + 6).Fine()
        + Slab(6, cloth, (0, 0), (100, -4), (74, -32), (100, -60), (0, -64)).Scaled(length / 100).At(0, height - 4);

    public static Shape Pumpkin(float radius) =>
        (Gored(5, Orange, Orange.Darker(0.1f), (0, -70), (70, -70), (102, 0), (70, 70), (0, 60))
        + Tube(Copper.Darker(), (0, -70, 69, 1), (0, 0, 101, 1.5f), (0, 70, 69, 1)).Yaw(18).Around(10).Fine())
        .Scaled(radius / 100);
}
