using static Vornikade.Content.Shapes;

namespace Vornikade.Tests;

public class ShapeTests
{
    private static readonly Color Paint = Palette.Wood;

    // The signed volume is right only when the skin is closed and every triangle faces outwards.
    [Fact]
    public void SolidsAreClosedAndFaceOutwardsEvenWhenMirrored()
    {
        (Shape Solid, float Volume)[] cases =
        [
            (Ball(1, 2, 3, Paint), 8 * MathF.PI),
            (Dome(1, 3, Paint), 2 * MathF.PI),
            (Cone(1, 3, Paint), MathF.PI),
            (Ring(2, 0.5f, Paint), MathF.PI * MathF.PI),
            (Box(1, 2, 3, Paint), 6),
            (Box(2, 2, 2, Paint, bevel: 0.5f), 17f / 3),
            (Tube(Paint, (0, 0, 0, 1), (6, 0, 0, 0)), 6.5f * MathF.PI / 3),
            (Slab(2, Paint, (0, 0), (0, 3), (1, 3), (1, 1), (3, 1), (3, 0)), 10),
        ];

        foreach ((Shape solid, float volume) in cases)
        {
            Assert.InRange(VolumeOf(solid.At(3, 4, 5)) / volume, 0.96f, 1.01f);
            Assert.InRange(VolumeOf(solid.Roll(30).At(3, 4, 5).Mirrored()) / volume, 0.96f, 1.01f);
        }
    }

    [Fact]
    public void FineTouchesShowOnlyCloseUp()
    {
        Shape button = Ball(1, Paint).Fine().At(0, 1);

        Assert.True(button.ToMesh().Indices.IsEmpty);
        Assert.False(button.ToMesh(Shape.CloseUp).Indices.IsEmpty);
    }

    // Where a smooth skin's corners are shared, each edge has a triangle on either side: the seam and the poles of a turned
    // solid are cut apart only by rounding.
    [Fact]
    public void SmoothSolidsShareTheirCornersAtTheSeamAndThePoles()
    {
        Shape[] smooth = [Ball(1, Paint), Ball(1, 2, 3, Paint).Roll(30).At(3, 4, 5), Ring(2, 0.5f, Paint).Pitch(40).Mirrored()];

        Assert.All(smooth.SelectMany(solid => new[] { solid.ToMesh(), solid.ToMesh(Shape.CloseUp) }), mesh =>
        {
            int[] indices = mesh.Indices.ToArray();
            var sides = indices.Chunk(3)
                .SelectMany(t => new[] { (t[0], t[1]), (t[1], t[2]), (t[2], t[0]) })
                .CountBy(edge => (Math.Min(edge.Item1, edge.Item2), Math.Max(edge.Item1, edge.Item2)));
            Assert.All(sides, side => Assert.Equal(2, side.Value));
            Assert.Equal(mesh.Vertices.Length, indices.Distinct().Count());
        });
    }

    private static float VolumeOf(Shape shape)
    {
        Mesh mesh = shape.ToMesh(detail: 4);
        return mesh.Indices.ToArray().Select(i => mesh.Vertices[i].Position).Chunk(3)
            .Sum(t => Vector3.Dot(t[0], Vector3.Cross(t[1], t[2])) / 6);
    }
}
