using static Vornikade.Content.Palette;
using static Vornikade.Content.Shapes;

namespace Vornikade.Content;

/// <summary>The middle camp while nobody holds it: a low round dais with a green star, out of which a tower can rise.</summary>
public static class CampSite
{
    public static Mesh Mesh { get; } = (
        Cone(246, 232, 16, Stone).Faceted(12) + Cone(196, 188, 10, Masonry.Ashlar).Faceted(12).At(0, 16)
        + (Lathe(Green, (160, 27), (138, 28)) + Star(112, 6, Green, points: 4, waist: 0.42f).Ahead().At(0, 27)).Glowing(0.4f)
        + (Box(44, 34, 44, Slate, bevel: 6, taper: 0.8f).At(0, 28) + Ball(17, 24, 17, Green).Faceted(4).Glowing(0.6f).At(0, 62))
            .At(0, 0, 232).Yaw(45).Around(4))
        .Scaled(Figure.Measure).ToMesh();
}
