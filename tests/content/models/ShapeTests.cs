/*
 * Builds small solids with the static functions of Shapes and checks the meshes cut from them, by
 * number rather than by eye. Three helpers carry the measuring: VolumeOf adds up signed volumes,
 * which shows both holes and faces turned inwards, FirstHits looks at a mesh along rays from all
 * round, and Hit finds where one ray meets one triangle. Most tests compare two cuts of the same
 * shape, such as the full mesh with the field's or with the outer one, so their expectations hold
 * whatever the exact number of segments.
 */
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

        // The volumes follow from geometry: the ball is 4/3 π · 1 · 2 · 3 = 8π, and the ring 2π² ·
        // 2 · 0.5² = π². The bevelled box loses 12 · 0.125 along its edges and 8 · (1/8 - 1/48) at
        // its corners, so 8 becomes 17/3. The L-shaped slab has an area of 3 + 2, times its
        // thickness of 2.
        foreach ((Shape solid, float volume) in cases)
        {
            // The move away from the origin matters: the sum for an open skin depends on where the
            // origin lies, so a hole would shift the result. Flat facets cut inside a curve, hence
            // more room below 1 than above.
            Assert.InRange(VolumeOf(solid.At(3, 4, 5)) / volume, 0.96f, 1.01f);
            // Mirroring turns each triangle's winding round. Unless the order of the corners is
            // turned back as well, the ratio comes out near -1.
            Assert.InRange(VolumeOf(solid.Roll(30).At(3, 4, 5).Mirrored()) / volume, 0.96f, 1.01f);
        }
    }

    [Fact]
    public void FineTouchesShowOnlyCloseUp()
    {
        Shape button = Ball(1, Paint).Fine().At(0, 1);

        // Drawn without an argument, a shape made only of fine touches gives an empty mesh, not an
        // error.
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
            // The smaller index goes first, so that an edge counts as the same one whichever way
            // its two triangles run along it. A count of 1 means a gap or a corner that was not
            // shared.
            var sides = indices.Chunk(3)
                .SelectMany(t => new[] { (t[0], t[1]), (t[1], t[2]), (t[2], t[0]) })
                .CountBy(edge => (Math.Min(edge.Item1, edge.Item2), Math.Max(edge.Item1, edge.Item2)));
            Assert.All(sides, side => Assert.Equal(2, side.Value));
            // Each vertex must be used by some triangle, so merging corners may not leave the
            // spare ones behind.
            Assert.Equal(mesh.Vertices.Length, indices.Distinct().Count());
        });
    }

    // A curve of a few pixels on the field keeps fewer segments, set wider, so that it covers what the full cut covers.
    [Theory]
    [InlineData(0.08f)]
    [InlineData(0.12f)]
    [InlineData(0.16f)]
    public void TheFieldsCutOfASmallCurveHasFewerSegmentsAndAsMuchInside(float radius)
    {
        Shape[] curves =
        [
            Ball(radius, Paint), Cylinder(radius, radius, Paint), Cone(radius, radius * 3, Paint), Ring(radius * 2, radius, Paint),
            Tube(Paint, (0, 0, 0, radius), (radius * 2, radius * 3, 0, radius * 0.6f), (0, radius * 6, 0, 0)),
            Leaf(radius * 4, radius * 2, Paint), Dome(radius, radius, Paint).Pitch(30),
        ];

        Assert.All(curves, curve =>
        {
            (Mesh full, Mesh field) = (curve.ToMesh(), curve.ToFieldMesh());
            // Fewer segments alone would shrink a curve, as its chords cut deeper. The volume
            // check below holds only if the corners are moved outwards to make up for it.
            Assert.True(field.Indices.Length < full.Indices.Length);
            Assert.InRange(VolumeOf(field) / VolumeOf(full), 0.97f, 1.03f);
        });
    }

    [Fact]
    public void TheFieldsCutKeepsLargeCurvesFacetsAndFlatPartsAsTheyAre()
    {
        Shape[] kept =
        [
            Ball(0.8f, Paint), Cylinder(1, 0.2f, Paint), Ball(0.1f, Paint).Faceted(5), Box(0.1f, 0.2f, 0.1f, Paint, bevel: 0.02f),
            Slab(0.02f, Paint, (0, 0), (0, 0.1f), (0.1f, 0)), Star(0.1f, 0.02f, Paint),
        ];

        // Positions are compared in order, so the field's cut must give the same vertices in the
        // same sequence and not merely the same outline.
        Assert.All(kept, shape => Assert.Equal(
            shape.ToMesh().Vertices.ToArray().Select(vertex => vertex.Position),
            shape.ToFieldMesh().Vertices.ToArray().Select(vertex => vertex.Position)));
    }

    [Fact]
    public void WhatOneSolidHidesInsideAnotherIsLeftOutAndNothingElse()
    {
        // The ink ball lies wholly inside the head: its centre is about 0.22 from the middle and
        // its radius 0.4, so it reaches 0.62 of 1. The box spans the head's surface, so only a
        // part of it may go.
        Shape head = Ball(1, Paint)
            + Ball(0.4f, Palette.Ink).At(0.1f, 0.2f, 0)
            + Tube(Palette.Cream, (0, -1.6f, 0, 0.25f), (0, 0.3f, 0.2f, 0.2f))
            + Cone(0.7f, 0.8f, Palette.Soot).At(0, 0.75f)
            + Box(0.6f, 0.6f, 0.6f, Palette.Gold, bevel: 0.1f).Roll(20).At(0.85f, 0, 0)
            + Spot(0.3f, Palette.White).At(0, 0, 0.95f);
        Mesh whole = head.ToMesh(), outer = head.ToOuterMesh();

        // The bounds catch a cut that removes next to nothing as well as one that removes too
        // much. The rays then show that what is left looks the same from outside.
        Assert.InRange(outer.Indices.Length, whole.Indices.Length / 3, whole.Indices.Length * 4 / 5);
        Assert.DoesNotContain(outer.Vertices.ToArray(), vertex => vertex.Color == Palette.Ink);
        Assert.Equal(FirstHits(whole), FirstHits(outer));
    }

    [Fact]
    public void SkinsThatTouchOrHaveAHoleHideNothing()
    {
        // Equal solids in the same place touch but neither lies inside the other, so both skins
        // must stay. In the last case the slab's corners are 2 from the middle, within the ring's
        // 1.5 to 2.5, while the middles of its sides are only 1 away, in the open hole.
        Shape[] cases =
        [
            Box(1, 1, 1, Paint) + Box(1, 1, 1, Palette.Gold),
            Zone(2, -30, 90, Paint) + Ball(0.5f, Palette.Gold).At(0, 1),
            Spot(1, Paint) + Ball(0.2f, Palette.Gold).At(0, 0, 0.1f),
            Box(1, 2, 1, Paint, bevel: 0.2f).Pitch(33).Yaw(10).Paired(),
            Ball(1, Paint) + Ball(1, Palette.Gold).Yaw(45),

            // Its corners lie in the hoop, but its middle spans the hole.
            Ring(2, 0.5f, Paint) + Slab(0.1f, Palette.Gold, (0, 2), (1.73f, -1), (-1.73f, -1)).Pitch(90),
        ];

        Assert.All(cases, shape => Assert.Equal(shape.ToMesh().Indices.Length, shape.ToOuterMesh().Indices.Length));
    }

    // Where rays from all round first meet a face that is turned towards them, and its colour.
    private static List<(float Distance, Color Colour)> FirstHits(Mesh mesh)
    {
        // Each of the 30 directions gets a square of 14 by 14 parallel rays reaching 2.2 to either
        // side of the origin, 5880 rays in all. A shape larger than that would be seen only in
        // part.
        const int Across = 14;
        const float Reach = 2.2f;
        int[] indices = mesh.Indices.ToArray();
        Vertex[] vertices = mesh.Vertices.ToArray();
        List<(float, Color)> hits = [];
        foreach (int way in Enumerable.Range(0, 30))
        {
            // The directions wind down a spiral by equal steps in height, from 0.967 to -0.967,
            // turning by the golden angle each time, which spreads them evenly over a sphere.
            float up = 1 - 2 * (way + 0.5f) / 30, round = way * 2.39996f;
            var along = new Vector3(MathF.Sqrt(1 - up * up) * MathF.Cos(round), up, MathF.Sqrt(1 - up * up) * MathF.Sin(round));
            // The cross product of two parallel vectors is zero and can't be normalised, so a
            // steep direction is crossed with the X axis instead of the Y axis.
            Vector3 side = Vector3.Normalize(Vector3.Cross(along, MathF.Abs(along.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX));
            Vector3 other = Vector3.Cross(along, side);
            for (int i = 0; i < Across * Across; i++)
            {
                // The column and row of i run from 0 to 13 and map to -1 to 1. Rays start 10 back
                // from the origin, ahead of the whole shape, because Hit also returns distances
                // behind the start.
                Vector3 start = -along * 10
                    + side * Reach * (2f * (i % Across) / (Across - 1) - 1) + other * Reach * (2f * (i / Across) / (Across - 1) - 1);
                (float Distance, Color Colour) first = (float.PositiveInfinity, default);
                for (int t = 0; t < indices.Length; t += 3)
                {
                    (Vector3 a, Vector3 b, Vector3 c) =
                        (vertices[indices[t]].Position, vertices[indices[t + 1]].Position, vertices[indices[t + 2]].Position);
                    // Faces turned away are passed over, so a missing front face shows up as a
                    // farther hit or none. On equal distances the earlier triangle wins.
                    if (Vector3.Dot(Vector3.Cross(b - a, c - a), along) < 0 && Hit(start, along, a, b, c) is { } distance
                        && distance < first.Distance)
                    {
                        first = (distance, vertices[indices[t]].Color);
                    }
                }

                // A ray that meets nothing is recorded too, at infinity, which keeps the two lists
                // in step. Rounding absorbs small differences in the arithmetic.
                hits.Add((MathF.Round(first.Distance, 3), first.Colour));
            }
        }

        return hits;
    }

    /// <summary>
    /// Solves for the point where the ray crosses the triangle's plane and returns its distance, in
    /// lengths of along, or null for a miss. Here along has length 1, so it is a true distance.
    /// </summary>
    private static float? Hit(Vector3 start, Vector3 along, Vector3 a, Vector3 b, Vector3 c)
    {
        Vector3 ab = b - a, ac = c - a, p = Vector3.Cross(along, ac);
        float determinant = Vector3.Dot(ab, p);
        // A ray parallel to the plane has a determinant of about zero, and the divisions below
        // would blow up.
        if (MathF.Abs(determinant) < 1e-9f)
        {
            return null;
        }

        Vector3 s = start - a, q = Vector3.Cross(s, ab);
        float u = Vector3.Dot(s, p) / determinant, v = Vector3.Dot(along, q) / determinant;
        // u and v are the shares of the corners b and c. Points right on an edge count as hits, so
        // a ray between two neighbouring triangles doesn't slip through.
        return u >= 0 && v >= 0 && u + v <= 1 ? Vector3.Dot(ac, q) / determinant : null;
    }

    private static float VolumeOf(Shape shape) => VolumeOf(shape.ToMesh(detail: 4));

    /// <summary>
    /// Each triangle forms a tetrahedron with the origin, and its sign tells which way the face is
    /// turned. Over a closed skin the parts outside the solid cancel out. Corners at 1 on the X, Y
    /// and Z axes, in that order, give 1/6.
    /// </summary>
    private static float VolumeOf(Mesh mesh)
    {
        return mesh.Indices.ToArray().Select(i => mesh.Vertices[i].Position).Chunk(3)
            .Sum(t => Vector3.Dot(t[0], Vector3.Cross(t[1], t[2])) / 6);
    }
}
