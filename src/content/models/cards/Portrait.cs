namespace Vornikade.Content;

/// <summary>Takes a picture of a model, fitted into the frame whatever its size.</summary>
/// <param name="Zoom">At 1 the whole model just fits; closer than that, the frame crops it.</param>
internal sealed record Portrait(int Width, int Height, float Zoom)
{
    private const float FieldOfView = 12;

    /// <summary>Where on the model the picture centres, from (0, 0) at the bottom left to (1, 1).</summary>
    public Vector2 Focus { get; init; } = new(0.5f);

    /// <summary>How many degrees the eye looks down on the model.</summary>
    public float Tilt { get; init; } = 16;

    public float OutlineWidth { get; init; } = 1.15f;

    /// <param name="subject">Builds the model, facing +z. It is called only when the picture is first shown.</param>
    public Sprite Of(Func<Node> subject)
    {
        // From here the picture is two units high.
        float distance = 1 / MathF.Tan(FieldOfView * Maths.DegToRad / 2);
        Quaternion gaze = Maths.Euler(Tilt, 0, 0);
        var view = new Viewpoint(gaze.Rotate(-Vector3.UnitZ * distance), gaze, FieldOfView);
        return new TextureSprite(RenderTexture.Still(Width, Height, () => Fitted(subject(), gaze), view, OutlineWidth));
    }

    private Node Fitted(Node subject, Quaternion gaze)
    {
        Node stand = new Node("Stand").Turned(yaw: 180).With(subject);
        Vector3[] seen = [.. Corners(stand).Select(corner => Quaternion.Conjugate(gaze).Rotate(corner))];
        Vector3 min = seen.Aggregate(Vector3.Min);
        Vector3 size = seen.Aggregate(Vector3.Max) - min;
        float scale = 2 * Zoom / MathF.Max(size.Y, size.X * Height / Width);
        return stand.Scaled(scale).At(-gaze.Rotate(min + size * new Vector3(Focus, 0.5f)) * scale);
    }

    private static IEnumerable<Vector3> Corners(Node tree) =>
        from renderer in tree.GetAllInChildren<MeshRenderer>()
        from vertex in renderer.Mesh!.Vertices.ToArray()
        select renderer.Node.ToWorld(vertex.Position);
}
