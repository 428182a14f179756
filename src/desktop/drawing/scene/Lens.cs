namespace Vornikade.Desktop;

/// <summary>Carries world points into the clip space of one picture.</summary>
internal readonly struct Lens
{
    private const float Near = 0.5f;
    private const float Far = 500;

    /// <summary>Clip z is this much of the depth, less <see cref="DepthShift"/>.</summary>
    private const float DepthScale = (Far + Near) / (Far - Near);
    private const float DepthShift = 2 * Far * Near / (Far - Near);

    public readonly Matrix4x4 ToClip;

    /// <summary>A picture of a size in canvas units, seen from a viewpoint.</summary>
    public Lens(Viewpoint view, Vector2 size)
    {
        // The world's z runs away from the eye and OpenGL's towards it. Taking w from +z is the one place where that is flipped.
        var projection = new Matrix4x4
        {
            M11 = view.Zoom * size.Y / size.X,
            M22 = view.Zoom,
            M33 = DepthScale,
            M34 = 1,
            M43 = -DepthShift,
        };
        ToClip = Matrix4x4.CreateTranslation(-view.Eye) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(view.Rotation))
            * projection;
        Eye = view.Eye;
        Right = view.Rotation.Rotate(Vector3.UnitX);
        Up = view.Rotation.Rotate(Vector3.UnitY);
        HalfSize = size / 2;
        FocalLength = HalfSize.Y * view.Zoom;

        // The sun stands over the viewer's left shoulder, so a portrait is lit like the field.
        Sun = Vector3.Normalize(Vector3.UnitY * 0.62f - Right * 0.62f - view.Rotation.Rotate(Vector3.UnitZ) * 0.3f + Up * 0.2f);
    }

    public Vector3 Eye { get; }
    public Vector3 Right { get; }
    public Vector3 Up { get; }
    public Vector3 Sun { get; }
    public Vector2 HalfSize { get; }

    /// <summary>Canvas units that one world unit covers at a depth of one.</summary>
    public float FocalLength { get; }

    /// <summary>The width of ordinary outlines in canvas units.</summary>
    public float OutlineWidth { get; init; }

    /// <summary>Whether the ground, at height 0, hides what lies under it.</summary>
    public bool HasGround { get; init; }

    /// <summary>The size in pixels of the surface drawn on, if known: see <see cref="MayCover"/>.</summary>
    public Vector2 Pixels { get; init; }

    /// <summary>
    /// Whether a triangle in clip space may cover the middle of one of the surface's pixels, the only ones that the
    /// driver fills. One that covers none draws nothing, but the software driver pays for it all the same. Only the
    /// box around it is tested, with a margin far wider than the driver's rounding to 1/256 of a pixel.
    /// </summary>
    public bool MayCover(Vector4 a, Vector4 b, Vector4 c)
    {
        const float Margin = 1 / 64f;
        if (Pixels == Vector2.Zero || !(a.W > 0 && b.W > 0 && c.W > 0))
        {
            return true;
        }

        Vector2 pa = a.AsVector2() / a.W, pb = b.AsVector2() / b.W, pc = c.AsVector2() / c.W;
        Vector2 half = Pixels / 2;

        // In pixels, less the half that takes a pixel's middle to whole numbers.
        Vector2 low = (Vector2.Min(pa, Vector2.Min(pb, pc)) + Vector2.One) * half - new Vector2(0.5f + Margin);
        Vector2 high = (Vector2.Max(pa, Vector2.Max(pb, pc)) + Vector2.One) * half - new Vector2(0.5f - Margin);
        return HasWhole(low.X, high.X, Pixels.X) && HasWhole(low.Y, high.Y, Pixels.Y);

        static bool HasWhole(float low, float high, float count) =>
            MathF.Max(MathF.Ceiling(low), 0) <= MathF.Min(MathF.Floor(high), count - 1);
    }

    /// <summary>The same place in the picture, but tested for depth as if it lay that much further away.</summary>
    public static Vector4 Pushed(Vector4 clip, float distance) =>
        clip with { Z = (DepthScale - DepthShift / MathF.Max(clip.W + distance, Near * 2)) * clip.W };

    public Vector4 Point(Vector3 point) => Vector4.Transform(point, ToClip);

    public Vector4 Direction(Vector3 direction) => Vector4.Transform(new Vector4(direction, 0), ToClip);
}
