using Vornikade.Desktop;

namespace Vornikade.Tests;

public sealed class ToonSketchTests
{
    private static readonly Lens Straight =
        new(new Viewpoint(new Vector3(0, 0, -10), Quaternion.Identity, 40), Canvas.Size) { OutlineWidth = 1.35f };

    private static readonly Matrix4x4 CornerOn = Matrix4x4.CreateRotationY(0.6f) * Matrix4x4.CreateRotationX(0.5f);

    /// <summary>A cube of side 1 with a normal for each face, as the models build them.</summary>
    private static MeshShape Cube()
    {
        List<Vertex> vertices = [];
        List<int> indices = [];
        foreach (Vector3 normal in (Vector3[])[Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ,
                     -Vector3.UnitZ])
        {
            Vector3 side = MathF.Abs(normal.Y) > 0.5f ? Vector3.UnitX : Vector3.UnitY;
            Vector3 up = Vector3.Cross(normal, side);
            int first = vertices.Count;
            foreach ((float a, float b) in (ReadOnlySpan<(float, float)>)[(-1, -1), (1, -1), (1, 1), (-1, 1)])
            {
                vertices.Add(new Vertex((normal + side * a + up * b) / 2, normal, Color.White));
            }

            indices.AddRange([first, first + 1, first + 2, first, first + 2, first + 3]);
        }

        return new MeshShape(new Mesh([.. vertices], [.. indices]));
    }

    [Fact]
    public void ACubeSeenCornerOnShowsThreeFacesInsideASixEdgedOutline()
    {
        var sketch = new ToonSketch();
        ToonSketch.Part part = sketch.Add(Cube(), CornerOn, ToonLook.Plain(Color.White), Straight);

        ReadOnlySpan<int> triangles = sketch.Triangles(part);
        Assert.Equal((3 * 2 + 6 * 2) * 3, triangles.Length);
        Assert.All(triangles.ToArray(), corner => Assert.InRange(corner, 0, part.Corners - 1));

        // The outline comes after the faces, in ink; neighbouring strokes share their two corners.
        uint ink = TriangleBatch.Pack(Color.Hex(0x1B1630).AsVector());
        Assert.Equal(6 * 2, sketch.Paints(part).ToArray().Count(paint => paint == ink));
    }

    [Fact]
    public void EachMeshCountsItsTrianglesFromItsOwnFirstCorner()
    {
        var sketch = new ToonSketch();
        MeshShape cube = Cube();
        ToonSketch.Part first = sketch.Add(cube, CornerOn, ToonLook.Plain(Color.White), Straight);
        ToonSketch.Part second = sketch.Add(cube, CornerOn, ToonLook.Plain(Color.White), Straight);

        Assert.Equal(first.Corners, second.FirstCorner);
        Assert.Equal(sketch.Triangles(first).ToArray(), sketch.Triangles(second).ToArray());
        Assert.Equal(sketch.Positions(first).ToArray(), sketch.Positions(second).ToArray());
    }

    [Fact]
    public void APoseThatCantBeUndoneAddsNothing()
    {
        var sketch = new ToonSketch();
        ToonSketch.Part part = sketch.Add(Cube(), Matrix4x4.CreateScale(0), ToonLook.Plain(Color.White), Straight);

        Assert.Equal(0, part.Corners);
        Assert.Equal(0, part.Indices);
    }
}
