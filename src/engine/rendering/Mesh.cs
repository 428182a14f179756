namespace Vornikade.Engine;

/// <summary>A corner of a mesh. A glow of 1 takes no shade, like a lamp or a flame.</summary>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Color Color, Vector2 Uv = default, float Glow = 0);

/// <summary>
/// Vertex-coloured triangles that never change, so one mesh serves every copy of a model. The front of triangle
/// (a, b, c) is the side that Cross(b - a, c - a) points to. Texture coordinates run from the bottom left.
/// </summary>
public sealed class Mesh
{
    private readonly Vertex[] vertices;
    private readonly int[] indices;

    public Mesh(Vertex[] vertices, int[] indices)
    {
        if (indices.Length % 3 != 0 || indices.Any(index => index < 0 || index >= vertices.Length))
        {
            throw new ArgumentException("The indices must name whole triangles of the vertices.", nameof(indices));
        }

        this.vertices = vertices;
        this.indices = indices;
        if (vertices.Length > 0)
        {
            Bounds = Bounds.Around(vertices.Select(vertex => vertex.Position));
        }
    }

    /// <summary>A white square of side 1 that lies on the ground around the origin, the top of its texture towards +z.</summary>
    public static Mesh GroundQuad { get; } = new([Corner(0, 0), Corner(0, 1), Corner(1, 1), Corner(1, 0)], [0, 1, 2, 0, 2, 3]);

    public ReadOnlySpan<Vertex> Vertices => vertices;
    public ReadOnlySpan<int> Indices => indices;
    public Bounds Bounds { get; }

    private static Vertex Corner(float u, float v) =>
        new(new Vector3(u - 0.5f, 0, v - 0.5f), Vector3.UnitY, Color.White, new(u, v));
}
