using ndw;

namespace Vornikade.Game.Battle;

/// <summary>The battlefield's grid: which tile lies where, which are blocked, and the way from one to another.</summary>
public sealed partial class tqTileMgr : MonoSingletonBase<tqTileMgr>
{
    public const int mgridX = 13;
    public const int mgridY = 25;
    public const float mfoffset = 2;

    private const float TileHeight = 0.02f;
    private const float RadiusThatCoversNeighbors = 0.75f * mfoffset;
    private const float StepOffDistance = 2.7f;
    private const float FallbackSearchRadius = 5;

    public Template? mTileTemplate;

    private readonly tqTile[,] mtiles = new tqTile[mgridX, mgridY];

    // One entry for each blocker, so a tile shared by two stays a wall until both are gone.
    private readonly List<tqIndex> mListObstacle = [];

    // The search may use one column and one row beyond the tiles, so no row of buildings seals the field.
    private readonly NdwAStarPathFinder mAstar = new(new tqIndex(mgridX, mgridY));
    private readonly List<Vector3> mListPos = [];
    private IReadOnlyList<tqIndex>? mListPath;
    private bool misInit;
    private bool misViewTileMap;

    public float GetMaxX => mfoffset * mgridX;

    public float GetMaxZ => mfoffset * mgridY;

    public int getObstacleCnt => mListObstacle.Count;

    public void InitInfomation() => InitTiles();

    public void InitTiles()
    {
        if (misInit)
        {
            return;
        }

        misInit = true;
        ViewTile(misViewTileMap);
        mTileTemplate ??= PrefabMgr.Instance.GetPreFab("TileGo") ?? throw new InvalidOperationException("No tile template.");
        for (int column = 0; column < mgridX; column++)
        {
            for (int row = 0; row < mgridY; row++)
            {
                mtiles[column, row] = MakeTile(mTileTemplate, column, row);
            }
        }

        Load_AiOccupy_TextAsset();
        AddOccupyAreaLine();
    }

    public void ViewTile(bool show) => Node.SetActive(show);

    public void SetViewTileMap(bool show)
    {
        misViewTileMap = show;
        ViewTile(show);
    }

    public int Check_X(int column) => Math.Clamp(column, 0, mgridX - 1);

    public int Check_Y(int row) => Math.Clamp(row, 0, mgridY - 1);

    /// <summary>The tile under a position; outside the field, the nearest border tile.</summary>
    public tqTile GetTileByPos(Vector3 position)
    {
        InitTiles();
        return mtiles[Check_X(CellOf(position.X)), Check_Y(CellOf(position.Z))];
    }

    public tqIndex GetTileIndex(Vector3 position) => new(CellOf(position.X), CellOf(position.Z));

    /// <summary>Pulls a position that is on or beyond the field's rim back inside.</summary>
    public Vector3 CheckArea(Vector3 position) =>
        position with { X = PullIn(position.X, GetMaxX), Z = PullIn(position.Z, GetMaxZ) };

    /// <summary>The centre of the tile under a position or, if that is blocked, of the free tile nearest a reference.</summary>
    public Vector3 GetTilePos_(Vector3 position, Vector3 reference)
    {
        tqTile tile = GetTileByPos(position);
        if (tile.IsWalkable)
        {
            return tile.WorldPosition;
        }

        Vector3 best = position;
        float bestDistance = Vector3.Distance(position, reference);
        foreach (tqIndex index in tile.mNeighborTiles)
        {
            tqTile neighbor = TileAt(index);
            float distance = Vector3.Distance(neighbor.WorldPosition, reference);
            if (neighbor.IsWalkable && distance < bestDistance)
            {
                best = CentreOf(neighbor, position.Y);
                bestDistance = distance;
            }
        }

        return best;
    }

    public Vector3 GetTilePos_(tqIndex index, Vector3 position, Vector3 reference) =>
        GetTilePos_(TileAt(index).WorldPosition, reference) with { Y = position.Y };

    public Vector3 GetTilePosByWordPos(Vector3 position, Vector3 reference) =>
        GetTilePos_(position, reference) with { Y = position.Y };

    public tqTile? FindNearTile(Vector3 position) => mtiles.Cast<tqTile>()
        .FirstOrDefault(tile => tile.IsWalkable && Vector3.Distance(tile.WorldPosition, position) < FallbackSearchRadius);

    /// <summary>Where a unit standing on a blocked tile steps to; on a free tile, the position itself.</summary>
    public Vector3 GetNearTile(Vector3 position, Vector3 reference)
    {
        tqTile tile = GetTileByPos(position);
        if (tile.IsWalkable)
        {
            return position;
        }

        Vector3 probe = tile.WorldPosition + (tile.WorldPosition - position).Normalized() * StepOffDistance;
        return SnapToNeighborAt(tile, probe, position, reference);
    }

    /// <summary>A free tile for a summoned unit: the one asked for, or else one on the way there from its summoner.</summary>
    public Vector3 GetNearTileForSummon(Vector3 position, Vector3 parent)
    {
        Vector3 outwards = (position - parent).Normalized();
        tqTile tile = GetTileByPos(position);
        for (int step = 0; step < 2 && !tile.IsWalkable; step++)
        {
            tile = GetTileByPos(parent + outwards * (step + 0.5f));
        }

        return tile.IsWalkable ? CentreOf(tile, position.Y) : SnapToNeighborAt(tile, parent, position, parent);
    }

    /// <summary>Blocks or frees the tile under a position, and the eight around it for a large radius.</summary>
    public void SetTile_Obstarcle(Vector3 position, float radius, bool block)
    {
        InitTiles();
        int column = CellOf(position.X);
        int row = CellOf(position.Z);
        int reach = radius >= RadiusThatCoversNeighbors ? 1 : 0;
        for (int y = Math.Max(row - reach, 0); y <= Math.Min(row + reach, mgridY - 1); y++)
        {
            for (int x = Math.Max(column - reach, 0); x <= Math.Min(column + reach, mgridX - 1); x++)
            {
                mtiles[x, y].SetObstarcle(block);
                Add_Remove_Obstacle(mtiles[x, y].mindex, block);
            }
        }
    }

    public void Add_Remove_Obstacle(tqIndex index, bool add)
    {
        if (add)
        {
            mListObstacle.Add(index);
        }
        else
        {
            mListObstacle.Remove(index);
        }
    }

    /// <summary>The tile centres from start to end, or null when there is no way. The next call refills the same list.</summary>
    public List<Vector3>? GetPath(Vector3 start, Vector3 end)
    {
        tqIndex from = GetTileByPos(start).mindex;
        mAstar.ReflashWallInfo(mListObstacle);
        mListPath = mAstar.FindPath(from, GetTileByPos(end).mindex);
        DrawPath();
        return mListPath is null ? null : mListPos;
    }

    public void DrawPath()
    {
        mListPos.Clear();
        for (int i = 0; i < mListPath?.Count; i++)
        {
            mListPos.Add(TileAt(mListPath[i]).WorldPosition);
        }
    }

    protected override void OnCreate() => InitInfomation();

    private static int CellOf(float coordinate) => (int)coordinate / (int)mfoffset;

    private static Vector3 CentreOf(tqTile tile, float height) => tile.WorldPosition with { Y = height };

    private static float PullIn(float coordinate, float size)
    {
        const float HalfTile = mfoffset / 2;
        return coordinate > size - 1.5f * HalfTile ? size - 3 * HalfTile : MathF.Max(coordinate, HalfTile);
    }

    private tqTile TileAt(tqIndex index) => mtiles[Check_X(index.X), Check_Y(index.Y)];

    private tqTile MakeTile(Template template, int column, int row)
    {
        Node node = template.Instantiate(Node).At(mfoffset * (column + 0.5f), TileHeight, mfoffset * (row + 0.5f));
        tqTile tile = node.Require<tqTile>();
        tile.mindex = new tqIndex(column, row);
        tile.InitNeighbor_index(this);
        return tile;
    }

    private Vector3 SnapToNeighborAt(tqTile tile, Vector3 probe, Vector3 position, Vector3 reference)
    {
        foreach (tqIndex index in tile.mNeighborTiles)
        {
            if (TileAt(index).isInTile(probe))
            {
                return GetTilePos_(index, position, reference);
            }
        }

        return position;
    }
}
