using System.Runtime.CompilerServices;

namespace Vornikade.Desktop;

/// <summary>
/// Works out the lit corners, the front faces and the outline of toon meshes in their poses, in clip space, into arrays
/// of its own rather than the batch, so that several sketches can each work through a run of meshes at once. What it
/// made is kept until <see cref="Clear"/>. Meshes added one after another make a chunk, which the driver takes in one
/// call straight from here.
/// </summary>
internal sealed class ToonSketch
{
    /// <summary>How squarely a surface must face the sun to be lit.</summary>
    private const float ShadeLine = 0.22f;

    /// <summary>An outline shows only where what lies behind is further off than this many of its widths.</summary>
    private const float OutlineGap = 1.6f;

    /// <summary>
    /// A lesser piece that is under this many outline widths across, such as an eye or a rivet, gets no outline.
    /// </summary>
    private const float SmallestOutlined = 7;

    private Vector4[] placed = [];
    private bool[] buried = [];
    private bool[] facing = [];
    private int[] slots = [];

    // For each point of the outline, its first corner, and which edges' strokes meet there.
    private int[] strokeSlots = [];
    private int[] strokeStamps = [];
    private Vector3[] outwards = [];
    private (int Edge, Vector2 Across)[] silhouette = [];
    private int stamp;

    private TriangleBatch.PlainCorner[] corners = new TriangleBatch.PlainCorner[256];
    private int[] triangles = new int[768];
    private int cornerCount;
    private int indexCount;
    private int chunkCorner;
    private int chunkIndex;

    public ReadOnlySpan<Vector4> Placed => placed;

    public void Clear() => cornerCount = indexCount = chunkCorner = chunkIndex = 0;

    /// <summary>Lets the next mesh begin a chunk of its own, as something else is drawn between them.</summary>
    public void Break() => (chunkCorner, chunkIndex) = (cornerCount, indexCount);

    /// <summary>Draws the chunk that ends with this mesh, all of it at once.</summary>
    public void Draw(TriangleBatch batch, Part part) => batch.DrawPlain(ChunkCorners(part), ChunkTriangles(part));

    public ReadOnlySpan<TriangleBatch.PlainCorner> Corners(Part part) => corners.AsSpan(part.FirstCorner, part.Corners);

    /// <summary>Three corners a triangle, counted from the first corner of the mesh's chunk.</summary>
    public ReadOnlySpan<int> Triangles(Part part) => triangles.AsSpan(part.FirstIndex, part.Indices);

    /// <summary>Whether a mesh added after this one went on in the same chunk.</summary>
    public static bool SharesChunk(Part part, Part next) =>
        (next.ChunkCorner, next.ChunkIndex) == (part.ChunkCorner, part.ChunkIndex);

    /// <summary>Adds a mesh with its outline. Nothing is added when the pose can't be undone.</summary>
    public Part Add(MeshShape shape, in Matrix4x4 pose, in ToonLook look, in Lens lens)
    {
        // A chunk must fit in one call, however many corners and triangles this mesh turns out to need.
        int mostCorners = shape.Corners.Length + shape.Edges.Length * 4;
        int mostIndices = (shape.Faces.Length + shape.Edges.Length * 2) * 3;
        if (cornerCount - chunkCorner + mostCorners > TriangleBatch.PlainCornersPerCall
            || indexCount - chunkIndex + mostIndices > TriangleBatch.PlainIndicesPerCall)
        {
            Break();
        }

        var part = new Part(cornerCount, indexCount, 0, 0, chunkCorner, chunkIndex);
        if (!Matrix4x4.Invert(pose, out Matrix4x4 toLocal))
        {
            return part;
        }

        Place(shape, pose, lens);
        Vector3 eye = Vector3.Transform(lens.Eye, toLocal);
        var light = new ToonLight(look, Vector3.TransformNormal(lens.Sun, toLocal).Normalized(), Vector3.Normalize(eye));
        AddFrontFaces(shape, new Vector4(eye, 1), light, lens);
        AddOutline(shape, pose, look, lens);
        return part with
        {
            Corners = cornerCount - part.FirstCorner,
            Indices = indexCount - part.FirstIndex,
            Box = Bounds(part.FirstCorner),
        };
    }

    private ScreenBox Bounds(int firstCorner)
    {
        ScreenBox box = ScreenBox.Empty;
        for (int i = firstCorner; i < cornerCount; i++)
        {
            box = box.With(corners[i].Position);
        }

        return box;
    }

    /// <summary>The corners of the chunk that ends with this mesh.</summary>
    public ReadOnlySpan<TriangleBatch.PlainCorner> ChunkCorners(Part part) =>
        corners.AsSpan(part.ChunkCorner, part.FirstCorner + part.Corners - part.ChunkCorner);

    /// <summary>The triangles of the chunk that ends with this mesh, counted from its first corner.</summary>
    public ReadOnlySpan<int> ChunkTriangles(Part part) =>
        triangles.AsSpan(part.ChunkIndex, part.FirstIndex + part.Indices - part.ChunkIndex);

    /// <summary>Carries a mesh's points into clip space, for <see cref="Placed"/> and <see cref="IsBuried"/>.</summary>
    // There is no ground in the depth buffer, so whatever dips under it is pressed flat onto it and left out.
    public void Place(MeshShape shape, in Matrix4x4 pose, in Lens lens)
    {
        const float GroundSlack = -0.02f;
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
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool IsBuried(MeshShape shape, in MeshShape.Face face) =>
        buried[shape.Corners[face.A].Point] && buried[shape.Corners[face.B].Point] && buried[shape.Corners[face.C].Point];

    private static void Grow<T>(ref T[] array, int length)
    {
        if (array.Length < length)
        {
            array = new T[length * 2];
        }
    }

    private static void GrowKeeping<T>(ref T[] array, int length)
    {
        if (array.Length < length)
        {
            Array.Resize(ref array, length * 2);
        }
    }

    /// <summary>Makes room for so many more corners and triangles.</summary>
    private void Reserve(int corners, int triangleCount)
    {
        GrowKeeping(ref this.corners, cornerCount + corners);
        GrowKeeping(ref triangles, indexCount + triangleCount * 3);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private int AddCorner(Vector4 position, uint paint)
    {
        corners[cornerCount] = new TriangleBatch.PlainCorner(position, paint);
        return cornerCount++;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private void AddTriangle(int a, int b, int c)
    {
        (triangles[indexCount], triangles[indexCount + 1], triangles[indexCount + 2]) = (a - chunkCorner, b - chunkCorner, c - chunkCorner);
        indexCount += 3;
    }

    private void AddTriangleCovering(int a, int b, int c, in Lens lens)
    {
        if (lens.MayCover(corners[a].Position, corners[b].Position, corners[c].Position))
        {
            AddTriangle(a, b, c);
        }
    }

    private void AddFrontFaces(MeshShape shape, Vector4 eye, in ToonLight light, in Lens lens)
    {
        MeshShape.Face[] faces = shape.Faces;
        slots.AsSpan(0, shape.Corners.Length).Fill(-1);
        Reserve(shape.Corners.Length, faces.Length);
        facing[faces.Length] = false;
        for (int i = 0; i < faces.Length; i++)
        {
            ref readonly MeshShape.Face face = ref faces[i];
            facing[i] = Vector4.Dot(face.Plane, eye) > 0;
            if (facing[i] && !IsBuried(shape, face) && lens.MayCover(
                    placed[shape.Corners[face.A].Point], placed[shape.Corners[face.B].Point], placed[shape.Corners[face.C].Point]))
            {
                AddTriangle(Slot(shape, face.A, light), Slot(shape, face.B, light), Slot(shape, face.C, light));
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
            slot = AddCorner(
                placed[corner.Point], TriangleBatch.Pack(color with { W = 0.5f + (sun - ShadeLine) * 0.4f + unshaded }));
        }

        return slot;
    }

    // A stroke along every edge where the surface turns away from the eye, set back so that the body hides its inner half.
    // Where edges of the outline meet, their strokes share corners, mitred so as to keep the stroke's width.
    private void AddOutline(MeshShape shape, in Matrix4x4 pose, in ToonLook look, in Lens lens)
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
        Reserve(count * 4, count * 2);
        for (int i = 0; i < count; i++)
        {
            (int index, Vector2 across) = silhouette[i];
            ref readonly MeshShape.Edge edge = ref shape.Edges[index];
            int from = Stroke(edge.From, edge.To, across), to = Stroke(edge.To, edge.From, across);
            AddTriangleCovering(from, to, to + 1, lens);
            AddTriangleCovering(from, to + 1, from + 1, lens);
        }

        // The two corners of a stroke's end, outside and inside the body, next to each other. Where the outline bends
        // gently they serve every edge that meets there; where it turns sharply or ends, the stroke runs a little past
        // the point, so that no notch shows.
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
            int slot = AddCorner(clip + side, ink);
            AddCorner(clip + back, ink);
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

    /// <summary>Where one mesh's corners and triangles lie in the sketch, where its chunk begins, and where it shows.</summary>
    public readonly record struct Part(int FirstCorner, int FirstIndex, int Corners, int Indices, int ChunkCorner, int ChunkIndex)
    {
        public ScreenBox Box { get; init; } = ScreenBox.Empty;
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
