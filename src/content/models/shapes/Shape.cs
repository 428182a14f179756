namespace Vornikade.Content;

/// <summary>
/// An immutable heap of painted solids that can be placed, repeated and added to others. It is cut into triangles only
/// by <see cref="ToMesh"/>, so one description serves both the field and a close-up.
/// </summary>
public sealed class Shape
{
    /// <summary>The detail of portraits, where curves must look round and <see cref="Fine"/> touches show.</summary>
    public const float CloseUp = 2;

    private readonly Solid[] solids;

    internal Shape(Func<Grain, IEnumerable<Vertex>> cut) : this([new Solid(cut, 1)])
    {
    }

    private Shape(Solid[] solids) => this.solids = solids;

    public static Shape None { get; } = new([]);

    public bool IsEmpty => solids.Length == 0;

    public static Shape operator +(Shape a, Shape b) => new([.. a.solids, .. b.solids]);

    public Shape At(float x, float y, float z = 0) => At(new Vector3(x, y, z));

    public Shape At(Vector3 offset) => Transformed(Matrix4x4.CreateTranslation(offset));

    /// <summary>Tips the top forwards, towards +z.</summary>
    public Shape Pitch(float degrees) => Transformed(Matrix4x4.CreateRotationX(degrees * Maths.DegToRad));

    /// <summary>Turns the front towards +x.</summary>
    public Shape Yaw(float degrees) => Transformed(Matrix4x4.CreateRotationY(degrees * Maths.DegToRad));

    /// <summary>Tips the top towards -x.</summary>
    public Shape Roll(float degrees) => Transformed(Matrix4x4.CreateRotationZ(degrees * Maths.DegToRad));

    /// <summary>Lays an upright shape down so that its top points ahead.</summary>
    public Shape Ahead() => Pitch(90);

    public Shape Scaled(float scale) => Scaled(scale, scale, scale);

    public Shape Scaled(float x, float y, float z) =>
        Transformed(Matrix4x4.CreateScale(x, y, z), MathF.Max(MathF.Abs(x), MathF.Max(y, z)));

    /// <summary>Sticks a shape that faces +z onto a ball around the origin, so many degrees round and up.</summary>
    public Shape OnBall(float radius, float round, float up) => At(0, 0, radius).Pitch(-up).Yaw(round);

    public Shape Mirrored() => Scaled(-1, 1, 1);

    /// <summary>The shape together with its mirror image across x = 0.</summary>
    public Shape Paired() => this + Mirrored();

    /// <summary>Copies spread evenly around the y axis.</summary>
    public Shape Around(int count) => Shapes.Many(count, i => Yaw(360f * i / count));

    /// <summary>Unshaded, and blooming.</summary>
    public Shape Glowing(float glow = 1) => Mapped(vertex => vertex with { Glow = glow });

    /// <summary>Blends into another colour between two heights.</summary>
    public Shape Fading(Color colour, float fromY, float toY) =>
        Mapped(v => v with { Color = Color.Lerp(v.Color, colour, Maths.InverseLerp(fromY, toY, v.Position.Y)) });

    public Shape Repainted(Func<Color, Color> paint) => Mapped(vertex => vertex with { Color = paint(vertex.Color) });

    /// <summary>Flat-shaded and equally coarse at any distance, as rocks and gems are.</summary>
    public Shape Faceted(int sides = 6) =>
        Recut(solid => grain => Triangles.Flattened(solid.Cut(grain with { FixedSides = sides })));

    /// <summary>A touch too small to see on the field, left out of all but close-ups.</summary>
    public Shape Fine() => Recut(solid => grain => grain.Detail >= CloseUp ? solid.Cut(grain) : []);

    /// <param name="detail">Multiplies the number of segments in every curve.</param>
    public Mesh ToMesh(float detail = 1) =>
        Triangles.ToMesh(solids.SelectMany(solid => solid.Cut(new Grain(solid.Scale, detail))));

    /// <summary>The box around the full cut at a detail, as its mesh's would be, with no mesh made.</summary>
    public Bounds BoundsOf(float detail = 1)
    {
        Vector3[] corners =
            [.. Triangles.Wound(solids.SelectMany(solid => solid.Cut(new Grain(solid.Scale, detail)))).SelectMany(t => t.Select(v => v.Position))];
        if (corners.Length == 0)
        {
            return default;
        }

        return Bounds.Around(corners);
    }

    /// <summary>
    /// The cut for the field, whose camera never moves, so that a figure is always about as large there: curves get as many
    /// segments as they need to look round at that size, and what one solid hides inside another is left out.
    /// </summary>
    public Mesh ToFieldMesh() => ToOuterMesh(atPlaySize: true);

    /// <summary>Only the outer skin: what one solid hides inside another is left out.</summary>
    internal Mesh ToOuterMesh(bool atPlaySize = false) => Triangles.ToMesh(
        Triangles.Unburied([.. solids.Select(solid => solid.Cut(new Grain(solid.Scale, 1, AtPlaySize: atPlaySize)).ToArray())]));

    internal Shape Coarser(float share) => new([.. solids.Select(solid => solid with { Scale = solid.Scale * share })]);

    private Shape Transformed(Matrix4x4 matrix, float scale = 1)
    {
        Matrix4x4.Invert(matrix, out Matrix4x4 inverse);
        Matrix4x4 forNormals = Matrix4x4.Transpose(inverse);
        Vertex Move(Vertex vertex) => vertex with
        {
            Position = Vector3.Transform(vertex.Position, matrix),
            Normal = Vector3.TransformNormal(vertex.Normal, forNormals).Normalized(),
        };

        return new([.. solids.Select(solid => new Solid(grain => solid.Cut(grain).Select(Move), solid.Scale * scale))]);
    }

    private Shape Mapped(Func<Vertex, Vertex> map) => Recut(solid => grain => solid.Cut(grain).Select(map));

    private Shape Recut(Func<Solid, Func<Grain, IEnumerable<Vertex>>> cut) =>
        new([.. solids.Select(solid => solid with { Cut = cut(solid) })]);

    /// <param name="Cut">Gives three vertices a triangle, in either winding.</param>
    private sealed record Solid(Func<Grain, IEnumerable<Vertex>> Cut, float Scale);
}
