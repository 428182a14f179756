namespace Vornikade.Engine;

/// <summary>The root of a tree of UI objects, or a branch of one that can be sorted and ray-cast by itself.</summary>
public sealed class Canvas : Component
{
    public const float Width = 640;
    public const float Height = 1136;
    public const float UnitsPerWorldUnit = 100;

    public static readonly Vector2 Size = new(Width, Height);

    /// <summary>A higher order draws, and takes the pointer, in front.</summary>
    public int SortOrder { get; set; }

    /// <summary>Whether a nested canvas is placed by its own order instead of its place among its siblings.</summary>
    public bool OverridesOrder { get; set; }

    internal bool IsRoot => Node.Parent?.GetInParents<Canvas>() is null;

    public static Vector3 ToWorld(Vector2 screenPoint) => new(screenPoint / UnitsPerWorldUnit, 0);

    public static Vector2 ToScreen(Vector3 worldPoint) => new Vector2(worldPoint.X, worldPoint.Y) * UnitsPerWorldUnit;

    /// <summary>Fills the list with the objects of this branch under a screen point, the front one first.</summary>
    public void Raycast(Vector2 point, List<Node> hits) => UiScene.Current.Raycast(point, hits, Node);

    /// <summary>Whether anything of this branch lies under a screen point.</summary>
    public bool Hits(Vector2 point) => UiScene.Current.FrontHit(point, Node) is not null;

    protected override void OnCreate()
    {
        // A branch may be made at the top of the scene and only then be put on its canvas.
        if (IsRoot && !OverridesOrder)
        {
            Node.LocalScale = new Vector3(1 / UnitsPerWorldUnit);
            Node.Rect.Size = Size;
        }
    }

    protected override void OnEnable() => UiScene.Current.Add(this);

    protected override void OnDisable() => UiScene.Current.Remove(this);
}
