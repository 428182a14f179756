using System.Runtime.CompilerServices;

namespace Vornikade.Desktop;

/// <summary>Turns meshes into the batch's triangles: toon ones with their outlines, and unlit, blended and glassy ones.</summary>
internal sealed class MeshPainter(TriangleBatch batch, Programs programs, TextureStore textures) : ToonRuns.ITaker
{
    private readonly ConditionalWeakTable<Mesh, MeshShape> shapes = [];
    private readonly ToonSketch own = new();
    private readonly ToonRuns runs = new();
    private int[] slots = [];
    private List<MeshRenderer> drawing = [];
    private Lens drawingLens;

    public void DrawToon(Mesh mesh, in Matrix4x4 pose, in ToonLook look, in Lens lens)
    {
        own.Clear();
        ToonSketch.Part part = own.Add(Shape(mesh), pose, look, lens);
        batch.Use(programs.Toon);
        batch.Mark(part.Box);
        own.Draw(batch, part);
    }

    /// <summary>
    /// Draws opaque meshes in their order. The toon ones are worked out in runs on other threads, and each run is drawn as
    /// soon as it is ready, so that the driver takes one run while the next are being made. A crowd is best drawn in
    /// halves, the first rasterized while the second is handed over.
    /// </summary>
    public void DrawSolids(List<MeshRenderer> renderers, in Lens lens, bool inHalves = false)
    {
        foreach (MeshRenderer renderer in renderers)
        {
            bool toon = renderer.Material.Shader != Shader.Unlit;
            runs.Add(toon ? Shape(renderer.Mesh!) : null, renderer.Node.WorldMatrix, toon ? ToonLook.Of(renderer.Material) : default);
        }

        (drawing, drawingLens) = (renderers, lens);
        try
        {
            runs.Take(lens, this, inHalves);
        }
        finally
        {
            drawing = [];
        }
    }

    void ToonRuns.ITaker.Chunk(ReadOnlySpan<TriangleBatch.PlainCorner> corners, ReadOnlySpan<int> triangles)
    {
        batch.Use(programs.Toon);
        batch.DrawPlain(corners, triangles);
    }

    void ToonRuns.ITaker.Drawn(ScreenBox box) => batch.Mark(box);

    void ToonRuns.ITaker.Halfway()
    {
        batch.Flush();
        DriverScenes.StartRaster();
    }

    void ToonRuns.ITaker.Other(int place)
    {
        MeshRenderer renderer = drawing[place];
        DrawUnshaded(renderer.Mesh!, renderer.Node.WorldMatrix, renderer.Material, drawingLens);
    }

    public void DrawUnshaded(Mesh mesh, in Matrix4x4 pose, Material material, in Lens lens)
    {
        MeshShape shape = Shape(mesh);
        own.Place(shape, pose, lens);
        ReadOnlySpan<Vector4> placed = own.Placed;
        if (slots.Length < shape.Corners.Length)
        {
            slots = new int[shape.Corners.Length * 2];
        }

        (Vector2 scale, Vector2 offset) = (material.TextureScale, material.TextureOffset);
        TextureRegion region = textures.Find(material.Texture, repeats: scale != Vector2.One || offset != Vector2.Zero);
        Vector4 tint = material.Tint.AsVector();
        float light = material.Shader == Shader.Additive ? 1 : 0;
        batch.Use(programs.Textured, region.Id);
        batch.Reserve(shape.Corners.Length, shape.Faces.Length);
        for (int i = 0; i < shape.Corners.Length; i++)
        {
            ref readonly MeshShape.Corner corner = ref shape.Corners[i];
            Vector4 color = corner.Color * tint;
            uint paint = material.Shader == Shader.Bubble
                ? BubblePaint(color, shape.Points[corner.Point], corner.Normal, mesh.Bounds, pose, material, lens)
                : Paints.Blended(color, light);
            slots[i] = batch.Add(placed[corner.Point], region.At(corner.Uv * scale + offset), paint);
        }

        foreach (ref readonly MeshShape.Face face in shape.Faces.AsSpan())
        {
            if (!own.IsBuried(shape, face))
            {
                batch.Triangle(slots[face.A], slots[face.B], slots[face.C]);
            }
        }
    }

    private static uint BubblePaint(
        Vector4 color, Vector3 point, Vector3 normal, Bounds bounds, in Matrix4x4 pose, Material material, in Lens lens)
    {
        const float EdgeSharpness = 9;
        Vector3 outwards = Vector3.TransformNormal(normal, pose).Normalized();
        Vector3 toEye = (lens.Eye - pose.Translation).Normalized();
        float squareness = Vector3.Dot(outwards, toEye);
        float rim = MathF.Pow(1 - MathF.Abs(squareness), 2);
        float gleam = MathF.Pow(Maths.Clamp01(Vector3.Dot(outwards, Vector3.Normalize(toEye + lens.Sun))), 60);

        // The cut goes by latitude, so that each step of it is as plain from above as from the side.
        float latitude = MathF.Asin(Maths.Clamp01(point.Y / bounds.Max.Y)) / (MathF.PI / 2);
        float below = ((1 - material.GetFloat(Material.Cut)) * (1 + 2 / EdgeSharpness) - latitude) * EdgeSharpness;
        float lip = Maths.Clamp01(2 - below);
        float alpha = color.W * Maths.Clamp01(below) * (squareness < 0 ? 0.5f : 1.1f + 2.4f * rim + 1.5f * lip + gleam);
        return Paints.Blended(Vector4.Lerp(color, Vector4.One, Maths.Clamp01(gleam + lip / 2)) with { W = alpha }, 0.1f);
    }

    private MeshShape Shape(Mesh mesh) => shapes.GetValue(mesh, static source => new MeshShape(source));
}
