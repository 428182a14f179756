using static Vornikade.Content.Palette;
using static Vornikade.Content.Shapes;

namespace Vornikade.Content;

/// <summary>The stonework that the towers and their ruins share, in hundredths of a unit.</summary>
internal static class Masonry
{
    public static readonly Color Ashlar = Color.Hex(0xDDD6C6);

    /// <summary>A parapet of so many merlons, standing on y = 0.</summary>
    public static Shape Battlements(float radius, int merlons) =>
        Box(radius * 3.7f / merlons, 48, 40, Ashlar, taper: 0.9f).At(0, 24, radius - 20).Around(merlons);

    /// <summary>Stones that stand a little proud of a round wall.</summary>
    public static Shape Stones(float radius, float low, float high) => Many(14, i =>
        Box(46, 24, 14, i % 3 == 0 ? Ashlar : Stone.Darker(0.12f))
            .At(0, float.Lerp(low, high, i * 3 % 5 / 4f), radius).Yaw(i * 360f / 14));

    /// <summary>Hangs from the origin and faces +z.</summary>
    public static Shape Banner(float width, float length, Color cloth) =>
        Slab(8, cloth, (-width / 2, 0), (width / 2, 0), (width / 2, -length * 0.75f), (0, -length), (-width / 2, -length * 0.75f))
        + Star(width * 0.3f, 12, Gold, points: 4).At(0, -length * 0.45f);

    public static Shape Boulder(float size, Color colour) => Box(size * 1.4f, size, size, colour, size * 0.2f, taper: 0.8f);
}
