namespace Vornikade.Engine;

/// <summary>Looks along its node's forward axis. The main camera's picture fills the canvas, behind all of the UI.</summary>
public sealed class Camera : Component
{
    private const float MinDepth = 1e-4f;

    /// <summary>The running camera that has no <see cref="Target"/>.</summary>
    public static Camera? Main
    {
        get
        {
            foreach (Camera camera in Running)
            {
                if (camera.Target is null)
                {
                    return camera;
                }
            }

            return null;
        }
    }

    public static ListView<Camera> Running => new(World.Current.Shared<Register>().Cameras);

    /// <summary>In degrees, from the bottom to the top of the picture.</summary>
    public float FieldOfView { get; set; } = 30;

    public Color Background { get; set; } = Color.Clear;

    /// <summary>The texture to draw into in place of the window.</summary>
    public RenderTexture? Target { get; set; }

    /// <summary>For a camera with a target, the one tree that it sees, and that the main camera then does not.</summary>
    public Node? Subject { get; set; }

    public Viewpoint View => new(Node.Position, Node.Rotation, FieldOfView);

    private float FocalLength => Canvas.Height / 2 * View.Zoom;

    public Ray RayThrough(Vector2 canvasPoint) =>
        new(Node.Position, Node.Rotation.Rotate(new Vector3(canvasPoint, FocalLength)).Normalized());

    public Vector2 WorldToCanvas(Vector3 point)
    {
        Vector3 seen = Quaternion.Conjugate(Node.Rotation).Rotate(point - Node.Position);
        return new Vector2(seen.X, seen.Y) * FocalLength / MathF.Max(seen.Z, MinDepth);
    }

    protected override void OnEnable() => World.Current.Shared<Register>().Cameras.Add(this);

    protected override void OnDisable() => World.Current.Shared<Register>().Cameras.Remove(this);

    private sealed class Register
    {
        public List<Camera> Cameras { get; } = [];
    }
}
