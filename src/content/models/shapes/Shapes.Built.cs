namespace Vornikade.Content;

// Boxes, tubes and flat cut-outs.
public static partial class Shapes
{
    private static readonly int[] Signs = [-1, 1];

    /// <summary>Centred on the origin.</summary>
    /// <param name="bevel">How much is taken off each edge.</param>
    /// <param name="taper">The size of the top as a share of the bottom's.</param>
    public static Shape Box(float width, float height, float depth, Color colour, float bevel = 0, float taper = 1)
    {
        Vertex Tapered(Vertex vertex)
        {
            float share = float.Lerp(1, taper, vertex.Position.Y / height + 0.5f);
            return vertex with { Position = vertex.Position * new Vector3(share, 1, share) };
        }

        return new(_ => Triangles.Flattened(BoxFaces(new Vector3(width, height, depth) / 2, bevel, colour).Select(Tapered)));
    }

    /// <summary>A smooth tube through points that each have a radius. Its ends are closed; a radius of 0 makes a tip.</summary>
    public static Shape Tube(Color colour, params (float X, float Y, float Z, float R)[] path) => new(grain =>
    {
        Vector4[] points = Smooth([.. path.Select(p => new Vector4(p.X, p.Y, p.Z, p.R))], path.Length > 2 ? grain.Steps : 1);
        float widest = path.Max(p => p.R);
        return Triangles.Between([.. TubeRows(points, grain.Sides(widest), colour, grain.Swell(widest))]);
    });

    /// <summary>An outline in the xy plane, given a thickness along z.</summary>
    public static Shape Slab(float thickness, Color colour, params (float X, float Y)[] outline) => new(_ =>
    {
        Vector2[] points = [.. outline.Select(p => new Vector2(p.X, p.Y))];
        if (points.Select((p, i) => Triangles.Bend(Vector2.Zero, p, points[(i + 1) % points.Length])).Sum() < 0)
        {
            Array.Reverse(points);
        }

        Vector3 At(Vector2 point, int side) => new(point, side * thickness / 2);
        IEnumerable<Vertex> Wall(Vector2 a, Vector2 b) =>
            Triangles.Face(colour, new Vector3(b.Y - a.Y, a.X - b.X, 0), At(a, -1), At(b, -1), At(b, 1), At(a, 1));

        return Signs.SelectMany(side => Triangles.Fill(points).Select(p => new Vertex(At(p, side), Vector3.UnitZ * side, colour)))
            .Concat(points.SelectMany((p, i) => Wall(p, points[(i + 1) % points.Length])));
    });

    /// <summary>A flat star that faces +z with a point upwards.</summary>
    public static Shape Star(float radius, float thickness, Color colour, int points = 5, float waist = 0.5f) =>
        Slab(thickness, colour, [..
            from i in Enumerable.Range(0, points * 2)
            let reach = i % 2 == 0 ? radius : radius * waist
            select (reach * MathF.Sin(MathF.PI * i / points), reach * MathF.Cos(MathF.PI * i / points))]);

    /// <summary>A flat pointed blade that grows up from the origin and faces +z: a leaf, a feather, an ear.</summary>
    public static Shape Leaf(float length, float width, Color colour, float flatness = 0.3f) =>
        Vase(colour, (0, 0), (width * 0.45f, length * 0.3f), (width * 0.42f, length * 0.65f), (0, length)).Scaled(1, 1, flatness);

    private static IEnumerable<Vertex> BoxFaces(Vector3 half, float bevel, Color colour)
    {
        // The corner in that direction, on the face across that axis.
        Vector3 Corner(Vector3 signs, Vector3 axis) => signs * (half - (Vector3.One - axis) * bevel);
        IEnumerable<Vertex> Face(Vector3 normal, params Vector3[] corners) => Triangles.Face(colour, normal, corners);

        (Vector3 x, Vector3 y, Vector3 z) = (Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ);
        List<Vertex> faces = [];
        foreach ((Vector3 a, Vector3 b, Vector3 c) in new[] { (x, y, z), (y, z, x), (z, x, y) })
        {
            foreach (Vector3 n in Signs.Select(sign => a * sign))
            {
                faces.AddRange(Face(n, Corner(n + b + c, a), Corner(n + b - c, a), Corner(n - b - c, a), Corner(n - b + c, a)));
                foreach (Vector3 edge in Signs.Select(sign => n + b * sign))
                {
                    faces.AddRange(
                        Face(edge, Corner(edge + c, a), Corner(edge - c, a), Corner(edge - c, b), Corner(edge + c, b)));
                }
            }
        }

        foreach (Vector3 tip in from i in Signs from j in Signs from k in Signs select new Vector3(i, j, k))
        {
            faces.AddRange(Face(tip, Corner(tip, x), Corner(tip, y), Corner(tip, z)));
        }

        return faces;
    }

    private static IEnumerable<Vertex[]> TubeRows(Vector4[] points, int sides, Color colour, float swell)
    {
        const float CapBulge = 0.5f;
        Vector3 across = Vector3.Zero;
        for (int i = 0; i < points.Length; i++)
        {
            Vector4 run = points[Math.Min(i + 1, points.Length - 1)] - points[Math.Max(i - 1, 0)];
            Vector3 along = run.AsVector3().Normalized();
            Vector3 centre = points[i].AsVector3();
            float radius = MathF.Max(points[i].W, 0) * swell;

            // Each ring takes its bearings from the one before, which keeps the tube from twisting.
            Vector3 guide = i > 0 ? across : MathF.Abs(along.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY;
            across = (guide - along * Vector3.Dot(guide, along)).Normalized();
            Vertex Skin(int side)
            {
                Vector3 outwards = Quaternion.CreateFromAxisAngle(along, MathF.Tau * (side % sides) / sides).Rotate(across);
                Vector3 normal = outwards * run.AsVector3().Length() - along * run.W;
                return new Vertex(centre + outwards * radius, normal.Normalized(), colour);
            }

            Vertex[] Cap(Vector3 way) =>
                [.. Enumerable.Repeat(new Vertex(centre + way * radius * CapBulge, way, colour), sides + 1)];
            if (i == 0)
            {
                yield return Cap(-along);
            }

            yield return [.. Enumerable.Range(0, sides + 1).Select(Skin)];
            if (i == points.Length - 1)
            {
                yield return Cap(along);
            }
        }
    }
}
