/*
 * Adds small cubes to a ToonSketch and checks the flat triangles that come out: faces turned to
 * the viewer plus an inked outline. Add returns a Part, which marks a range of corners and indices
 * in the sketch, and the tests read that range back through Corners and Triangles. Parts added one
 * after another share a chunk, and their indices count from the chunk's first corner, so much of
 * the checking is about those offsets. Cube also supplies the mesh for the tests of ToonRuns.
 */
using Vornikade.Desktop;

namespace Vornikade.Tests;

public sealed class ToonSketchTests
{
    /// <summary>
    /// The viewer stands ten units from the origin on the negative Z side, so poses near the origin
    /// are in view.
    /// </summary>
    private static readonly Lens Straight =
        new(new Viewpoint(new Vector3(0, 0, -10), Quaternion.Identity, 40), Canvas.Size) { OutlineWidth = 1.35f };

    /// <summary>
    /// Turned about two axes, no face is edge-on or square to the viewer, which gives the three
    /// visible faces and six outline edges that the counts below rely on.
    /// </summary>
    private static readonly Matrix4x4 CornerOn = Matrix4x4.CreateRotationY(0.6f) * Matrix4x4.CreateRotationX(0.5f);

    /// <summary>A cube of side 1 with a normal for each face, as the models build them.</summary>
    internal static MeshShape Cube()
    {
        List<Vertex> vertices = [];
        List<int> indices = [];
        foreach (Vector3 normal in (Vector3[])[Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ,
                     -Vector3.UnitZ])
        {
            // The side must not be parallel to the normal, or the cross product would be zero and
            // the face would collapse. For the normals along Y it is therefore X.
            Vector3 side = MathF.Abs(normal.Y) > 0.5f ? Vector3.UnitX : Vector3.UnitY;
            Vector3 up = Vector3.Cross(normal, side);
            int first = vertices.Count;
            // Going round in this order makes both triangles wind the same way about the normal.
            // The sum of three unit vectors is halved, so the corners lie at plus or minus 0.5.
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
        // Three faces and six outline edges of two triangles each make 18 triangles, or 54
        // indices.
        Assert.Equal((3 * 2 + 6 * 2) * 3, triangles.Length);
        Assert.All(triangles.ToArray(), corner => Assert.InRange(corner, 0, part.Corners - 1));

        // The outline comes after the faces, in ink; neighbouring strokes share their two corners.
        uint ink = TriangleBatch.Pack(Color.Hex(0x1B1630).AsVector());
        // Six separate strokes of four corners would give 24 in ink; sharing leaves 12.
        Assert.Equal(6 * 2, sketch.Corners(part).ToArray().Count(corner => corner.Color == ink));
    }

    [Fact]
    public void TheFacesOfAMeshTooSmallToCoverTheMiddleOfAPixelAreLeftOutAndItsOutlineKept()
    {
        Matrix4x4 far = CornerOn * Matrix4x4.CreateScale(0.002f);
        // Both sizes are even, so the middle of the view is a border between pixels, not the
        // middle of one.
        Lens onSurface = Straight with { Pixels = new Vector2(640, 1136) };

        // It sits between the middles of four pixels; the outline keeps its width however small the mesh.
        var sketch = new ToonSketch();
        // 36 indices are the six outline strokes alone, with no face among them.
        Assert.Equal(6 * 2 * 3, sketch.Add(Cube(), far, ToonLook.Plain(Color.White), onSurface).Indices);
        // The same lens with the full-sized cube brings the faces back, so it is the size that
        // drops them.
        ToonSketch.Part nearer = sketch.Add(Cube(), CornerOn, ToonLook.Plain(Color.White), onSurface);
        Assert.Equal((3 * 2 + 6 * 2) * 3, sketch.Triangles(nearer).Length);
    }

    [Fact]
    public void MeshesAddedInTurnShareAChunkUntilABreak()
    {
        var sketch = new ToonSketch();
        MeshShape cube = Cube();
        ToonSketch.Part first = sketch.Add(cube, CornerOn, ToonLook.Plain(Color.White), Straight);
        ToonSketch.Part second = sketch.Add(cube, CornerOn, ToonLook.Plain(Color.White), Straight);
        sketch.Break();
        ToonSketch.Part third = sketch.Add(cube, CornerOn, ToonLook.Plain(Color.White), Straight);

        Assert.True(ToonSketch.SharesChunk(first, second));
        Assert.Equal(first.Corners, second.FirstCorner);
        // Indices count from the start of the chunk, so the second cube's are the first's moved up
        // by the first's corners. After the break they start from zero again, and the third cube's
        // equal the first's.
        Assert.Equal(sketch.Triangles(first).ToArray().Select(corner => corner + first.Corners), sketch.Triangles(second).ToArray());
        Assert.Equal(sketch.Corners(first).ToArray(), sketch.Corners(second).ToArray());

        Assert.False(ToonSketch.SharesChunk(second, third));
        Assert.Equal(sketch.Triangles(first).ToArray(), sketch.Triangles(third).ToArray());
    }

    [Fact]
    public void AChunkNeverOutgrowsOneCallOfTheDriver()
    {
        var sketch = new ToonSketch();
        MeshShape cube = Cube();
        List<ToonSketch.Part> parts = [];
        // The empty check comes first because parts[^1] would throw on an empty list. Going on
        // until a part starts two calls' worth of corners in forces at least one change of chunk.
        while (parts.Count == 0 || parts[^1].FirstCorner < TriangleBatch.PlainCornersPerCall * 2)
        {
            parts.Add(sketch.Add(cube, CornerOn, ToonLook.Plain(Color.White), Straight));
        }

        Assert.Contains(parts.Zip(parts.Skip(1)), pair => !ToonSketch.SharesChunk(pair.First, pair.Second));
        foreach (ToonSketch.Part part in parts)
        {
            // Measures from the chunk's start to the end of this part, which is what one call
            // would have to hold if the chunk ended here.
            Assert.InRange(part.FirstCorner + part.Corners - part.ChunkCorner, 1, TriangleBatch.PlainCornersPerCall);
            Assert.InRange(part.FirstIndex + part.Indices - part.ChunkIndex, 1, TriangleBatch.PlainIndicesPerCall);
            // A part's triangles use its own corners and none of its neighbours', even where they
            // share a chunk.
            Assert.All(sketch.Triangles(part).ToArray(),
                corner => Assert.InRange(corner, part.FirstCorner - part.ChunkCorner, part.FirstCorner + part.Corners - part.ChunkCorner - 1));
        }
    }

    [Fact]
    public void AMeshShowsWithinItsBoxOutlineAndAll()
    {
        var sketch = new ToonSketch();
        ToonSketch.Part part = sketch.Add(Cube(), CornerOn * Matrix4x4.CreateTranslation(2, -1, 3), ToonLook.Plain(Color.White), Straight);

        Assert.False(part.Box.IsEmpty);
        foreach (TriangleBatch.PlainCorner corner in sketch.Corners(part))
        {
            // Positions are homogeneous; the box is compared with them after the division by W.
            Vector2 shown = corner.Position.AsVector2() / corner.Position.W;
            // Clamping leaves a point unchanged exactly when it already lies inside the box.
            Assert.True(Vector2.Clamp(shown, part.Box.Min, part.Box.Max) == shown, $"{shown} lies outside {part.Box}");
        }

        // The box is no larger than the corners need.
        Vector2[] all = [.. sketch.Corners(part).ToArray().Select(corner => corner.Position.AsVector2() / corner.Position.W)];
        Assert.Equal(all.Aggregate(Vector2.Min), part.Box.Min);
        Assert.Equal(all.Aggregate(Vector2.Max), part.Box.Max);
    }

    [Fact]
    public void APoseThatCantBeUndoneAddsNothing()
    {
        var sketch = new ToonSketch();
        // A scale of zero flattens the mesh to a point, and its matrix has no inverse.
        ToonSketch.Part part = sketch.Add(Cube(), Matrix4x4.CreateScale(0), ToonLook.Plain(Color.White), Straight);

        Assert.Equal(0, part.Corners);
        Assert.Equal(0, part.Indices);
        Assert.True(part.Box.IsEmpty);
    }
}
