using System.Runtime.CompilerServices;

namespace Vornikade.Desktop;

/// <summary>Turns meshes into the batch's triangles: toon ones with their outlines, and unlit, blended and glassy ones.</summary>
internal sealed class MeshPainter(TriangleBatch batch, Programs programs, TextureStore textures)
{
    /// <summary>How squarely a surface must face the sun to be lit.</summary>
    private const float ShadeLine = 0.22f;

    /// <summary>An outline shows only where what lies behind is further off than this many of its widths.</summary>
    private const float OutlineGap = 1.6f;

    /// <summary>
    /// A lesser piece that is under this many outline widths across, such as an eye or a rivet, gets no outline.
    /// </summary>
    private const float SmallestOutlined = 7;

    private readonly ConditionalWeakTable<Mesh, MeshShape> shapes = [];
    private Vector4[] placed = [];
    private bool[] buried = [];
    private bool[] facing = [];
    private int[] slots = [];

    // For each point of the outline, the first of its two corners in the batch, and which edges' strokes meet there.
    private int[] strokeSlots = [];
    private int[] strokeStamps = [];
    private Vector3[] outwards = [];
    private (int Edge, Vector2 Across)[] silhouette = [];
    private int stamp;

    public void DrawToon(Mesh mesh, in Matrix4x4 pose, in ToonLook look, in Lens lens)
    {
        if (!Matrix4x4.Invert(pose, out Matrix4x4 toLocal))
        {
            return;
        }

        MeshShape shape = Place(mesh, pose, lens);
        Vector3 eye = Vector3.Transform(lens.Eye, toLocal);
        var light = new ToonLight(look, Vector3.TransformNormal(lens.Sun, toLocal).Normalized(), Vector3.Normalize(eye));
        batch.Use(programs.Toon);
        DrawFrontFaces(shape, new Vector4(eye, 1), light);
        DrawOutline(shape, pose, look, lens);
    }

    public void DrawUnshaded(Mesh mesh, in Matrix4x4 pose, Material material, in Lens lens)
    {
        MeshShape shape = Place(mesh, pose, lens);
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
            if (!IsBuried(shape, face))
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

    private static void Grow<T>(ref T[] array, int length)
    {
        if (array.Length < length)
        {
            array = new T[length * 2];
        }
    }

    // There is no ground in the depth buffer, so whatever dips under it is pressed flat onto it and left out.
    private MeshShape Place(Mesh mesh, in Matrix4x4 pose, in Lens lens)
    {
        const float GroundSlack = -0.02f;
        MeshShape shape = shapes.GetValue(mesh, static source => new MeshShape(source));
        Grow(ref placed, shape.Points.Length);
        Grow(ref buried, shape.Points.Length);
        Grow(ref facing, shape.Faces.Length + 1);
        Grow(ref slots, shape.Corners.Length);
        Grow(ref strokeSlots, shape.Points.Length);
        Grow(ref strokeStamps, shape.Points.Length);
        Grow(ref outwards, shape.Points.Length);
        Grow(ref silhouette, shape.Edges.Length);

        Matrix4x4 toClip = pose * lens.ToClip;
        var upwards = new Vector3(pose.M12, pose.M22, pose.M32);
        float lift = lens.HasGround ? pose.M42 : float.PositiveInfinity;
        Vector4 clipUp = lens.Direction(Vector3.UnitY);
        Vector3[] points = shape.Points;
        for (int i = 0; i < points.Length; i++)
        {
            float height = Vector3.Dot(points[i], upwards) + lift;
            Vector4 clip = Vector4.Transform(points[i], toClip);
            buried[i] = height < GroundSlack;
            placed[i] = height < GroundSlack ? clip - clipUp * height : clip;
        }

        return shape;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private bool IsBuried(MeshShape shape, in MeshShape.Face face) =>
        buried[shape.Corners[face.A].Point] && buried[shape.Corners[face.B].Point] && buried[shape.Corners[face.C].Point];

    private void DrawFrontFaces(MeshShape shape, Vector4 eye, in ToonLight light)
    {
        MeshShape.Face[] faces = shape.Faces;
        Span<int> known = slots.AsSpan(0, shape.Corners.Length);
        known.Fill(-1);
        facing[faces.Length] = false;
        for (int i = 0; i < faces.Length; i++)
        {
            ref readonly MeshShape.Face face = ref faces[i];
            facing[i] = Vector4.Dot(face.Plane, eye) > 0;
            if (facing[i] && !IsBuried(shape, face))
            {
                if (batch.Reserve(3, 1))
                {
                    known.Fill(-1);
                }

                batch.Triangle(Slot(shape, face.A, light), Slot(shape, face.B, light), Slot(shape, face.C, light));
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private int Slot(MeshShape shape, int index, in ToonLight light)
    {
        ref int slot = ref slots[index];
        if (slot < 0)
        {
            ref readonly MeshShape.Corner corner = ref shape.Corners[index];
            float sun = Vector3.Dot(corner.Normal, light.Sun);
            Vector4 color = corner.Color * light.Tint + light.Emission;
            float unshaded = corner.Glow;
            if (light.Flashes)
            {
                color = Vector4.Lerp(color, Vector4.One, 0.9f - 0.62f * MathF.Abs(Vector3.Dot(corner.Normal, light.Eye)));
                unshaded = 1;
            }

            color *= float.Lerp(0.93f + 0.11f * sun, 1.1f, unshaded);
            slot = batch.Add(
                placed[corner.Point], default, TriangleBatch.Pack(color with { W = 0.5f + (sun - ShadeLine) * 0.4f + unshaded }));
        }

        return slot;
    }

    // A stroke along every edge where the surface turns away from the eye, set back so that the body hides its inner half.
    // Where edges of the outline meet, their strokes share corners, mitred so as to keep the stroke's width.
    private void DrawOutline(MeshShape shape, in Matrix4x4 pose, in ToonLook look, in Lens lens)
    {
        const float LongestMitre = 2;
        float width = lens.OutlineWidth * look.OutlineScale;
        uint ink = TriangleBatch.Pack(look.Outline.WithAlpha(1).AsVector());
        float scale = new Vector3(pose.M11, pose.M12, pose.M13).Length();
        float smallest = SmallestOutlined * lens.OutlineWidth * lens.Point(pose.Translation).W / (lens.FocalLength * scale);
        smallest = MathF.Min(smallest, shape.Edges.Length > 0 ? shape.Edges[0].PieceSize : 0);
        float gap = OutlineGap * width / lens.FocalLength;

        // First, at each point of the outline, the sum of the directions away from the body of the edges that meet there.
        // The faces beside an edge of the outline are seen nearly edge-on, so the way out is told by the points' normals.
        Matrix4x4 toClip = pose * lens.ToClip;
        int count = 0;
        stamp++;
        for (int i = 0; i < shape.Edges.Length; i++)
        {
            ref readonly MeshShape.Edge edge = ref shape.Edges[i];
            if (edge.PieceSize < smallest)
            {
                break;
            }

            if (facing[edge.Face] == facing[edge.OtherFace] || (buried[edge.From] && buried[edge.To]))
            {
                continue;
            }

            Vector2 from = OnScreen(edge.From, lens.HalfSize), run = OnScreen(edge.To, lens.HalfSize) - from;
            var across = Vector2.Normalize(new Vector2(-run.Y, run.X) + new Vector2(1e-9f, 0));
            if (Vector2.Dot(across, Outwards(shape, edge.From, toClip) + Outwards(shape, edge.To, toClip)) < 0)
            {
                across = -across;
            }

            foreach (int point in (ReadOnlySpan<int>)[edge.From, edge.To])
            {
                if (strokeStamps[point] != -stamp)
                {
                    (outwards[point], strokeStamps[point]) = (Vector3.Zero, -stamp);
                }

                outwards[point] += new Vector3(across, 1);
            }

            silhouette[count++] = (i, across);
        }

        Vector2 halfSize = lens.HalfSize, stroke = width * Vector2.One / halfSize;
        for (int i = 0; i < count; i++)
        {
            (int index, Vector2 across) = silhouette[i];
            ref readonly MeshShape.Edge edge = ref shape.Edges[index];
            if (batch.Reserve(4, 2))
            {
                stamp++;
            }

            int from = Stroke(edge.From, edge.To, across), to = Stroke(edge.To, edge.From, across);
            batch.Quad(from, to, to + 1, from + 1);
        }

        // The two corners of a stroke's end, outside and inside the body, next to each other in the batch. Where the
        // outline bends gently they serve every edge that meets there; where it turns sharply or ends, the stroke runs a
        // little past the point, so that no notch shows.
        int Stroke(int point, int otherEnd, Vector2 across)
        {
            const float SmoothBend = 0.7f;
            const float Overshoot = 0.45f;
            (Vector2 sum, float edges) = (outwards[point].AsVector2(), outwards[point].Z);
            float length = sum.Length();
            bool shared = edges > 1 && length >= SmoothBend * edges;
            if (shared && strokeStamps[point] == stamp)
            {
                return strokeSlots[point];
            }

            Vector4 clip = Lens.Pushed(placed[point], gap * placed[point].W);
            Vector2 shift = shared ? sum / length * MathF.Min(LongestMitre, edges / length) : across;
            if (!shared)
            {
                Vector2 onwards = OnScreen(point, halfSize) - OnScreen(otherEnd, halfSize);
                shift += Vector2.Normalize(onwards + new Vector2(1e-9f, 0)) * Overshoot;
            }

            var side = new Vector4(shift * stroke * clip.W, 0, 0);
            var back = new Vector4((shared ? -shift : shift - 2 * across) * stroke * clip.W, 0, 0);
            int slot = batch.Add(clip + side, default, ink);
            batch.Add(clip + back, default, ink);
            if (shared)
            {
                (strokeSlots[point], strokeStamps[point]) = (slot, stamp);
            }

            return slot;
        }
    }

    private Vector2 OnScreen(int point, Vector2 halfSize) => placed[point].AsVector2() / placed[point].W * halfSize;

    /// <summary>Which way a point's normal runs on the screen; only its direction counts.</summary>
    private Vector2 Outwards(MeshShape shape, int point, in Matrix4x4 toClip)
    {
        Vector4 at = placed[point];
        var normal = Vector4.Transform(new Vector4(shape.Outwards[point], 0), toClip);
        return normal.AsVector2() * at.W - at.AsVector2() * normal.W;
    }

    /// <summary>A look with the directions to the sun and the eye, in the mesh's own space.</summary>
    private readonly struct ToonLight(in ToonLook look, Vector3 sun, Vector3 eye)
    {
        public readonly Vector4 Tint = look.Tint.AsVector();
        public readonly Vector4 Emission = look.Emission.AsVector();
        public readonly Vector3 Sun = sun;
        public readonly Vector3 Eye = eye;
        public readonly bool Flashes = look.Flashes;
    }
}
