/*
 * Tiles carry the state that the grid's searches read: free or blocked, the centre, and the
 * neighbours to try next. tqTileMgr creates each tile, sets mindex and then calls
 * InitNeighbor_index, which depends on that index. Blocking goes through SetObstarcle, which also
 * repaints the tile. In each frame the tile tests the pointer's ground point against its square to
 * raise hover and click events, and OnLateFrame re-arms the click.
 */
namespace Vornikade.Game.Battle;

/// <summary>One square of the battlefield, seen and clickable only in the developer's grid view.</summary>
public sealed class tqTile : Component, IPathNode
{
    public const string OverlayLayer = "OccupyTrigger";

    private const float ClickInterval = 0.2f;

    // The first ring clockwise from north, then the second ring row by row. Searches take the first that fits.
    private static readonly (int X, int Y)[] NeighborOffsets =
    [
        (0, 1), (1, 1), (1, 0), (1, -1), (0, -1), (-1, -1), (-1, 0), (-1, 1),
        (-2, 2), (-1, 2), (0, 2), (1, 2), (2, 2), (-2, 1), (2, 1), (-2, 0), (2, 0), (-2, -1), (2, -1),
        (-2, -2), (-1, -2), (0, -2), (1, -2), (2, -2),
    ];

    public tqIndex mindex = tqIndex.zero;
    public tqIndex[] mNeighborTiles = [];
    public float mfTileSize = 2;

    private float weighting;
    private bool canSend = true;
    private float lastTime;
    private bool hovered;

    /// <summary>Raised with the mouse button's number.</summary>
    public event Action<tqTile, int>? onTileSelected;

    public event Action<tqTile>? onTileHover;

    public bool IsWalkable { get; set; } = true;

    public float Weighting
    {
        get => weighting;
        set => weighting = Maths.Clamp01(value);
    }

    public Vector3 WorldPosition => Node.Position;

    public PathNodeDiagonalMode DiagonalMode { get; set; } = PathNodeDiagonalMode.UseGlobal;

    public void toggleWalkable() => SetObstarcle(IsWalkable);

    public void SetObstarcle(bool block)
    {
        IsWalkable = !block;
        UpdateTileColor();
    }

    public void UpdateTileColor() =>
        Node.Get<MeshRenderer>()?.Material.Color = IsWalkable ? Color.Lerp(Color.White, new(1, 1, 0), weighting) : new(1, 0, 0);

    public bool isInTile(Vector3 position)
    {
        // Height is ignored and the bounds are strict: with size 2, a point 0.99 from the centre
        // along x is inside, while one exactly 1 away is not.
        Vector3 offset = Vector3.Abs(position - WorldPosition);
        return offset.X < mfTileSize / 2 && offset.Z < mfTileSize / 2;
    }

    /// <summary>
    /// Clamping keeps the indices inside the grid, so a border tile lists duplicates and even
    /// itself: at (0, 0) the step (-1, 0) gives (0, 0), and (-1, 1) gives (0, 1) again.
    /// </summary>
    public void InitNeighbor_index(tqTileMgr grid) => mNeighborTiles =
        [.. NeighborOffsets.Select(step => new tqIndex(grid.Check_X(mindex.X + step.X), grid.Check_Y(mindex.Y + step.Y)))];

    /// <summary>Whether this tile is free and lies under a zone overlay of that canvas.</summary>
    public bool isRayCast(Canvas overlays)
    {
        if (!IsWalkable || Camera.Main is not { } camera)
        {
            return false;
        }

        List<Node> hits = [];
        overlays.Raycast(camera.WorldToCanvas(WorldPosition), hits);
        return hits.Exists(hit => hit.Layer == OverlayLayer);
    }

    protected override void OnFrame()
    {
        bool wasHovered = hovered;
        hovered = FieldPointer.GroundPoint() is { } point && isInTile(point);
        if (hovered && !wasHovered)
        {
            onTileHover?.Invoke(this);
        }

        if (hovered && canSend && World.Current.Input.PointerPressed)
        {
            canSend = false;
            onTileSelected?.Invoke(this, 0);
        }
    }

    protected override void OnLateFrame()
    {
        // The interval runs on its own clock, which a click doesn't restart: after a reset at 1.0
        // s, a click at 1.15 s is re-armed just past 1.2 s.
        if (GameTime.Elapsed > lastTime + ClickInterval)
        {
            canSend = true;
            lastTime = GameTime.Elapsed;
        }
    }
}
