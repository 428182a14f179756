using static Vornikade.Content.Palette;
using static Vornikade.Content.Shapes;

namespace Vornikade.Content;

/// <summary>What is left of a tower: the pieces that fly, and the rubble that stays.</summary>
public static class Ruins
{
    private const int Blocks = 12;

    private static readonly Mesh[] Stones = [ToMesh(Masonry.Boulder(84, Stone)), ToMesh(Masonry.Boulder(62, Masonry.Ashlar))];
    private static readonly Mesh Beam = ToMesh(Box(26, 26, 150, Wood, bevel: 4));
    private static readonly Mesh[] RoofShards = [.. Enum.GetValues<Side>().Select(side => ToMesh(Shard(Of(side))))];

    /// <summary>Low enough to be walked over.</summary>
    public static Mesh Rubble { get; } = ToMesh(
        Cone(206, 180, 10, Slate).Faceted(8) + Cone(136, 8, Soot).Faceted(7).At(0, 10)
        + Many(11, i => Masonry.Boulder(34 + i * 7 % 24, i % 2 == 0 ? Stone : Masonry.Ashlar).Roll(i * 13 % 30).Yaw(i * 23)
            .At(0, 22, 166 - i % 3 * 16).Yaw(i * 33))
        + Many(4, i => Masonry.Boulder(36, Stone).Pitch(20).At(0, 22, 30 + i * 18).Yaw(i * 140))
        + Box(22, 18, 170, Bark).Pitch(8).Yaw(40).At(20, 30, 0));

    /// <summary>The stones and beams, each with its place in the standing tower.</summary>
    public static IEnumerable<(Mesh Mesh, Vector3 Place)> Masonwork =>
    [
        .. Enumerable.Range(0, Blocks).Select(i => (Stones[i % 2], Round(i * 97, 1.3f, 0.5f + 2f * i / Blocks))),
        .. Enumerable.Range(0, 2).Select(i => (Beam, Round(i * 180, 0.6f, 2.8f))),
    ];

    /// <summary>The same with the shards of a side's roof.</summary>
    public static IEnumerable<(Mesh Mesh, Vector3 Place)> Pieces(Side side) =>
    [
        .. Masonwork,
        .. Enumerable.Range(0, 4).Select(i => (RoofShards[(int)side], Round(45 + i * 90, 0.7f, 3.8f))),
    ];

    private static Vector3 Round(float yaw, float radius, float height) => Maths.Yaw(yaw).Rotate(new Vector3(0, height, radius));

    private static Shape Shard(Color tiles) => Slab(16, tiles, (-56, -40), (60, -44), (34, 12), (4, 62), (-22, 8)).Pitch(50);

    private static Mesh ToMesh(Shape shape) => shape.Scaled(Figure.Measure).ToMesh();
}
