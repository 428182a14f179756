namespace Vornikade.Content;

/// <summary>A closed solid's skin, which tells whether a point lies inside it.</summary>
internal sealed class Enclosure
{
    private readonly Vector3[] corners;
    private readonly Vector3 min;
    private readonly Vector3 max;

    private Enclosure(Vector3[] corners)
    {
        this.corners = corners;
        Bounds box = Bounds.Around(corners);
        (min, max) = (box.Min, box.Max);
    }

    /// <summary>The skin of a solid, or null if it has a hole, and so no inside.</summary>
    public static Enclosure? Of(IEnumerable<Vertex> solid)
    {
        Vector3[] corners = [.. Triangles.Wound(solid).SelectMany(triangle => triangle.Select(vertex => vertex.Position))];
        Dictionary<(Vector3 From, Vector3 To), int> edges = [];
        for (int i = 0; i < corners.Length; i++)
        {
            (Vector3, Vector3) edge = (Triangles.Welded(corners[i]), Triangles.Welded(corners[i % 3 == 2 ? i - 2 : i + 1]));
            edges[edge] = edges.GetValueOrDefault(edge) + 1;
        }

        // Closed, each edge is run once each way by the triangles on either side of it.
        bool closed = corners.Length > 0 && edges.All(edge => edges.GetValueOrDefault((edge.Key.To, edge.Key.From)) == edge.Value);
        return closed ? new Enclosure(corners) : null;
    }

    /// <summary>
    /// Whether a point is inside, by how many times the skin wraps round it: once inside, none outside, and half on the
    /// skin itself, which counts as outside.
    /// </summary>
    public bool Holds(Vector3 point)
    {
        if (Vector3.Min(point, min) != min || Vector3.Max(point, max) != max)
        {
            return false;
        }

        double angles = 0;
        for (int i = 0; i < corners.Length; i += 3)
        {
            (Vector3 a, Vector3 b, Vector3 c) = (corners[i] - point, corners[i + 1] - point, corners[i + 2] - point);
            (float la, float lb, float lc) = (a.Length(), b.Length(), c.Length());
            float turn = Vector3.Dot(a, Vector3.Cross(b, c));
            float spread = la * lb * lc + Vector3.Dot(a, b) * lc + Vector3.Dot(b, c) * la + Vector3.Dot(c, a) * lb;
            angles += 2 * Math.Atan2(turn, spread);
        }

        return Math.Abs(angles) > 3 * Math.PI;
    }
}
