namespace Vornikade.Content;

/// <summary>Makes and finishes loose triangles, held as three vertices each.</summary>
internal static class Triangles
{
    private const float PositionsPerUnit = 10_000;

    /// <summary>The skin over rows of equal length.</summary>
    public static IEnumerable<Vertex> Between(IReadOnlyList<Vertex[]> rows) =>
        from row in Enumerable.Range(1, rows.Count - 1)
        from i in Enumerable.Range(1, rows[row].Length - 1)
        from vertex in Fan(rows[row - 1][i - 1], rows[row - 1][i], rows[row][i], rows[row][i - 1])
        select vertex;

    public static IEnumerable<Vertex> Fan(params Vertex[] corners) =>
        Enumerable.Range(2, corners.Length - 2).SelectMany(i => new[] { corners[0], corners[i - 1], corners[i] });

    /// <summary>A flat convex face.</summary>
    public static IEnumerable<Vertex> Face(Color colour, Vector3 normal, params Vector3[] corners) =>
        Fan([.. corners.Select(corner => new Vertex(corner, normal.Normalized(), colour))]);

    public static IEnumerable<Vertex> Flattened(IEnumerable<Vertex> vertices) =>
        Wound(vertices).SelectMany(triangle => triangle.Select(vertex => vertex with { Normal = Cross(triangle).Normalized() }));

    /// <summary>
    /// Corners that differ only by rounding, as the seam and the poles of a turned solid do, become one, since each
    /// corner is work for the driver in every frame that shows it.
    /// </summary>
    public static Mesh ToMesh(IEnumerable<Vertex> vertices)
    {
        Dictionary<Vertex, int> places = [];
        List<Vertex> kept = [];
        List<int> indices = [];
        foreach (Vertex[] triangle in Wound(vertices))
        {
            Vertex[] keys = [.. triangle.Select(Welded)];
            if (keys[0] == keys[1] || keys[1] == keys[2] || keys[2] == keys[0])
            {
                continue;
            }

            for (int i = 0; i < 3; i++)
            {
                if (places.TryAdd(keys[i], kept.Count))
                {
                    kept.Add(triangle[i]);
                }

                indices.Add(places[keys[i]]);
            }
        }

        return new Mesh([.. kept], [.. indices]);
    }

    /// <summary>
    /// Leaves out the triangles that lie wholly inside another closed solid, where no view can reach them: a limb's end in
    /// a body, a stalk in a head. Skins that touch or coincide are both kept.
    /// </summary>
    public static IEnumerable<Vertex> Unburied(IReadOnlyList<Vertex[]> solids)
    {
        Enclosure?[] enclosures = [.. solids.Select(Enclosure.Of)];
        for (int solid = 0; solid < solids.Count; solid++)
        {
            foreach (Vertex[] triangle in Wound(solids[solid]))
            {
                Vector3[] probes =
                [
                    .. triangle.Select(vertex => vertex.Position),
                    (triangle[0].Position + triangle[1].Position + triangle[2].Position) / 3,
                ];
                bool Hides(Enclosure? other, int index) => index != solid && other is not null && probes.All(other.Holds);
                if (!enclosures.Where(Hides).Any())
                {
                    foreach (Vertex vertex in triangle)
                    {
                        yield return vertex;
                    }
                }
            }
        }
    }

    /// <summary>Cuts an outline that may be concave into triangles, by clipping its ears.</summary>
    public static IEnumerable<Vector2> Fill(Vector2[] counterClockwise)
    {
        List<Vector2> left = [.. counterClockwise];
        while (left.Count >= 3)
        {
            Vector2[] Corner(int i) => [left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]];
            int ear = Enumerable.Range(0, left.Count).FirstOrDefault(i => IsEar(Corner(i), left));
            foreach (Vector2 point in Corner(ear))
            {
                yield return point;
            }

            left.RemoveAt(ear);
        }
    }

    /// <summary>Above 0 when the way from a over b to c bends to the left.</summary>
    public static float Bend(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);

    private static bool IsEar(Vector2[] t, List<Vector2> outline) =>
        Bend(t[0], t[1], t[2]) > 0
        && !outline.Except(t).Any(p => Bend(t[0], t[1], p) >= 0 && Bend(t[1], t[2], p) >= 0 && Bend(t[2], t[0], p) >= 0);

    /// <summary>A position rounded so that two that differ only by rounding become equal.</summary>
    public static Vector3 Welded(Vector3 position) => Vector3.Round(position * PositionsPerUnit) + Vector3.Zero;

    private static Vertex Welded(Vertex vertex)
    {
        const float NormalSteps = 1000;
        return vertex with
        {
            Position = Welded(vertex.Position),
            Normal = Vector3.Round(vertex.Normal * NormalSteps) + Vector3.Zero,
            Uv = Vector2.Round(vertex.Uv * PositionsPerUnit) + Vector2.Zero,
        };
    }

    // The winding is taken from the normals, so neither mirroring nor the solids themselves need to mind it.
    public static IEnumerable<Vertex[]> Wound(IEnumerable<Vertex> vertices) =>
        from t in vertices.Chunk(3)
        where !t[0].Position.IsAt(t[1].Position) && !t[1].Position.IsAt(t[2].Position) && !t[2].Position.IsAt(t[0].Position)
        select Vector3.Dot(Cross(t), t[0].Normal + t[1].Normal + t[2].Normal) >= 0 ? t : [t[0], t[2], t[1]];

    private static Vector3 Cross(Vertex[] t) =>
        Vector3.Cross((t[1].Position - t[0].Position).Normalized(), (t[2].Position - t[0].Position).Normalized());
}
