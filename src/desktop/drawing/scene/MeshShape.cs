namespace Vornikade.Desktop;

/// <summary>What drawing needs to know of a mesh, worked out once: its corners, its faces' planes and where faces meet.</summary>
internal sealed class MeshShape
{
    private const float WeldsPerUnit = 2000;

    public MeshShape(Mesh mesh)
    {
        Dictionary<Vertex, int> cornerIds = [];
        Dictionary<Vector3, int> pointIds = [];
        List<Corner> corners = [];
        List<Vector3> points = [];
        List<Face> faces = [];
        for (int i = 0; i < mesh.Indices.Length; i += 3)
        {
            (Vertex a, Vertex b, Vertex c) =
                (mesh.Vertices[mesh.Indices[i]], mesh.Vertices[mesh.Indices[i + 1]], mesh.Vertices[mesh.Indices[i + 2]]);
            if (PointOf(a) != PointOf(b) && PointOf(b) != PointOf(c) && PointOf(c) != PointOf(a))
            {
                Vector3 normal = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
                faces.Add(new Face(new Vector4(normal, -Vector3.Dot(normal, a.Position)), CornerOf(a), CornerOf(b), CornerOf(c)));
            }
        }

        (Corners, Points, Faces) = ([.. corners], [.. points], [.. faces]);
        Edges = FindEdges();
        Outwards = new Vector3[Points.Length];
        foreach (Face face in Faces)
        {
            foreach (int corner in (ReadOnlySpan<int>)[face.A, face.B, face.C])
            {
                Outwards[Corners[corner].Point] += face.Plane.AsVector3();
            }
        }

        int PointOf(Vertex vertex) =>
            Intern(pointIds, Vector3.Round(vertex.Position * WeldsPerUnit) + Vector3.Zero, points, vertex.Position);

        int CornerOf(Vertex vertex) =>
            Intern(cornerIds, vertex, corners,
                new Corner(vertex.Color.AsVector(), vertex.Normal, vertex.Glow, vertex.Uv, PointOf(vertex)));
    }

    /// <summary>The distinct positions.</summary>
    public Vector3[] Points { get; }

    public Corner[] Corners { get; }
    public Face[] Faces { get; }

    /// <summary>For each point, the way out of the body: the sum of its faces' normals, larger faces weighing more.</summary>
    public Vector3[] Outwards { get; }

    /// <summary>The edges that can lie on an outline, those of the largest pieces first.</summary>
    public Edge[] Edges { get; }

    private static int Intern<TKey, TItem>(Dictionary<TKey, int> ids, TKey key, List<TItem> items, TItem item)
        where TKey : notnull
    {
        if (ids.TryAdd(key, items.Count))
        {
            items.Add(item);
        }

        return ids[key];
    }

    private Edge[] FindEdges()
    {
        List<Edge> edges = [];
        Dictionary<(int From, int To), int> unmatched = [];
        for (int face = 0; face < Faces.Length; face++)
        {
            (int a, int b, int c) = (Corners[Faces[face].A].Point, Corners[Faces[face].B].Point, Corners[Faces[face].C].Point);
            foreach ((int from, int to) in (ReadOnlySpan<(int, int)>)[(a, b), (b, c), (c, a)])
            {
                if (unmatched.Remove((to, from), out int twin))
                {
                    edges[twin] = edges[twin] with { OtherFace = face };
                }
                else
                {
                    unmatched[(from, to)] = edges.Count;
                    edges.Add(new Edge(from, to, face, Faces.Length));
                }
            }
        }

        float[] sizes = PieceSizes(edges);
        return [.. edges.Where(CanBeOutline)
            .Select(edge => edge with { PieceSize = sizes[edge.From] })
            .OrderByDescending(edge => edge.PieceSize)];
    }

    // In a hollow or on the flat, an edge is always hidden by the faces beside it.
    private bool CanBeOutline(Edge edge)
    {
        const float LeastBend = 0.004f;
        if (edge.OtherFace == Faces.Length)
        {
            return true;
        }

        Vector3 one = Vector3.Normalize(Faces[edge.Face].Plane.AsVector3());
        Vector3 other = Vector3.Normalize(Faces[edge.OtherFace].Plane.AsVector3());
        float bend = Vector3.Dot(Vector3.Cross(one, other), Vector3.Normalize(Points[edge.To] - Points[edge.From]));
        bool isKnifeEdge = Vector3.Dot(one, other) < 0;
        return bend > (isKnifeEdge ? -LeastBend : LeastBend);
    }

    /// <summary>For each point, the longest side of the box around everything that is joined to it.</summary>
    private float[] PieceSizes(List<Edge> edges)
    {
        int[] leaders = [.. Enumerable.Range(0, Points.Length)];
        int Leader(int point) => leaders[point] == point ? point : leaders[point] = Leader(leaders[point]);
        edges.ForEach(edge => leaders[Leader(edge.To)] = Leader(edge.From));

        float[] sizes = new float[Points.Length];
        foreach (IGrouping<int, int> piece in Enumerable.Range(0, Points.Length).GroupBy(Leader))
        {
            Vector3[] places = [.. piece.Select(point => Points[point])];
            Vector3 box = places.Aggregate(Vector3.Max) - places.Aggregate(Vector3.Min);
            foreach (int point in piece)
            {
                sizes[point] = MathF.Max(box.X, MathF.Max(box.Y, box.Z));
            }
        }

        return sizes;
    }

    public readonly record struct Corner(Vector4 Color, Vector3 Normal, float Glow, Vector2 Uv, int Point);

    public readonly record struct Face(Vector4 Plane, int A, int B, int C);

    /// <summary>Runs between two points. On an open border the other face is one past the last.</summary>
    public readonly record struct Edge(int From, int To, int Face, int OtherFace, float PieceSize = 0);
}
