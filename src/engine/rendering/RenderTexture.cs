namespace Vornikade.Engine;

/// <summary>
/// A picture of 3D objects for the UI, its size in canvas units: either live, as the target of a <see cref="Camera"/>,
/// or a <see cref="Still"/>.
/// </summary>
public sealed class RenderTexture(int width, int height)
{
    public int Width { get; } = width;
    public int Height { get; } = height;

    /// <summary>Builds the tree that a still shows. The tree never joins a world.</summary>
    public Func<Node>? StillSubject { get; private init; }

    public Viewpoint StillView { get; private init; }

    /// <summary>The width of the dark outlines, in canvas units.</summary>
    public float OutlineWidth { get; init; } = 2;

    /// <summary>A picture on a clear background that is drawn once, when it is first shown.</summary>
    public static RenderTexture Still(int width, int height, Func<Node> subject, Viewpoint view, float outlineWidth = 2) =>
        new(width, height) { StillSubject = subject, StillView = view, OutlineWidth = outlineWidth };
}
