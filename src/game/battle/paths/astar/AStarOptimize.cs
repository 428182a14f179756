/*
 * Searches outward from startingPoint, one Expand at a time, until arrivePoint turns up among the
 * open cells or none are left. openListDic holds the costs and parent of each open cell,
 * fValueList orders the open cells by F, and closedListDic maps expanded cells to their parents,
 * which TraceBack follows to the start. Before a search the caller sets the limits, the neighbour
 * order and both end points and calls PathFindingReady; walls outlive that call and go only with
 * Reset.
 */
namespace ndw.Astar;

/// <summary>An eight-direction A* search over packed cells that never cuts a corner.</summary>
public sealed class AStarOptimize
{
    private const uint StraightCost = 10;
    private const uint DiagonalCost = 14;

    private readonly HashSet<uint> wallHashTable = [];
    private readonly Dictionary<uint, uint> closedListDic = [];
    private readonly Dictionary<uint, AStarOpenNodeOpt> openListDic = [];
    private readonly List<(uint F, uint Cell)> fValueList = [];
    private readonly Stack<uint> path = new();
    /// <summary>
    /// The order settles ties, since among cells of equal F the one inserted first leaves first.
    /// Left empty, Expand reaches nothing and the search returns null.
    /// </summary>
    private E_NeighborDir[] NeighborTypeArr = [];
    private uint startingPoint;
    private uint arrivePoint;
    private int arrivePointX;
    private int arrivePointY;
    private uint highX;
    private uint highY;

    /// <summary>Lets a diagonal step pass a blocked side cell.</summary>
    public bool wallThroughdiagonalPolicy { get; init; }

    public static uint PlusGByDir(E_NeighborDir direction) => IsDiagonal(direction) ? DiagonalCost : StraightCost;

    public void Reset()
    {
        wallHashTable.Clear();
        PathFindingReady();
    }

    /// <summary>
    /// Must run before each search, as leftover closed cells would count as blocked.
    /// </summary>
    public void PathFindingReady()
    {
        closedListDic.Clear();
        openListDic.Clear();
        fValueList.Clear();
    }

    public void SetHighX(int x) => highX = (uint)x;

    public void SetHighY(int y) => highY = (uint)y;

    public void SetStartingPoint(int x, int y) => startingPoint = Pack(x, y);

    public void SetArrivePoint(int x, int y) => arrivePoint = Pack(x, y);

    public void SetWallPoint(int x, int y) => wallHashTable.Add(Pack(x, y));

    public bool IsWall(int x, int y) => wallHashTable.Contains(Pack(x, y));

    public void SetNeighbor(ReadOnlySpan<E_NeighborDir> order) => NeighborTypeArr = order.ToArray();

    /// <summary>The path with its start on top, valid until the next search; null when there is none.</summary>
    public Stack<uint>? AStarOptimizeFindPath()
    {
        (arrivePointX, arrivePointY) = Unpack(arrivePoint);
        // The start is its own parent and never enters fValueList; Expand takes it out of
        // openListDic before the first GetMinFPos.
        var current = new AStarOpenNodeOpt(startingPoint, startingPoint, 0, 0);
        openListDic[startingPoint] = current;

        // Discovering the goal is enough: units want a good path soon more than the very shortest.
        do
        {
            Expand(current);
            if (openListDic.Count == 0)
            {
                return null;
            }

            current = openListDic[fValueList.GetMinFPos()];
        }
        while (!openListDic.ContainsKey(arrivePoint));

        // The goal is never expanded, so its parent is entered here for TraceBack to begin with.
        closedListDic[arrivePoint] = openListDic[arrivePoint].parentPos;
        return TraceBack();
    }

    public void CheckNeighborNodeAndSettle(AStarOpenNodeOpt node, uint cell, E_NeighborDir direction)
    {
        // From a node with G 10 a diagonal step makes 24: a cell known at 20 or 24 keeps its
        // parent, one known at 28 is replaced.
        uint cost = node.G + PlusGByDir(direction);
        if (openListDic.TryGetValue(cell, out AStarOpenNodeOpt known))
        {
            if (cost >= known.G)
            {
                return;
            }

            // Removal looks for the exact pair, so it needs the old F. A stale entry would be
            // popped later for a cell that is no longer open, and the lookup in openListDic would
            // throw.
            fValueList.DelThisPosxy(known.GetF, cell);
        }

        var reached = new AStarOpenNodeOpt(cell, node.selfPos, cost, GetHManhattan(cell));
        openListDic[cell] = reached;
        fValueList.InsertFAndPosxy(reached.GetF, cell);
    }

    public uint GetHManhattan(uint cell)
    {
        (int x, int y) = Unpack(cell);
        // From (1, 2) to (4, 6) this gives 10 * (3 + 4) = 70. A diagonal step counts as 20 here
        // but costs 14, so the path found need not be the cheapest.
        return StraightCost * (uint)(Math.Abs(arrivePointX - x) + Math.Abs(arrivePointY - y));
    }

    /// <summary>
    /// Relies on the diagonals having the odd values in E_NeighborDir; reordering the enum would
    /// break the costs and the corner rule.
    /// </summary>
    private static bool IsDiagonal(E_NeighborDir direction) => (int)direction % 2 == 1;

    private static uint Pack(int x, int y) => Posxy.MakePosxy((uint)x, (uint)y);

    private static (int X, int Y) Unpack(uint cell) => ((int)Posxy.GetPosX(cell), (int)Posxy.GetPosY(cell));

    private static (int X, int Y) StepOf(E_NeighborDir direction) => direction switch
    {
        E_NeighborDir.NORTH => (0, 1),
        E_NeighborDir.NORTH_EAST => (1, 1),
        E_NeighborDir.EAST => (1, 0),
        E_NeighborDir.SOUTH_EAST => (1, -1),
        E_NeighborDir.SOUTH => (0, -1),
        E_NeighborDir.SOUTH_WEST => (-1, -1),
        E_NeighborDir.WEST => (-1, 0),
        _ => (-1, 1),
    };

    private void Expand(AStarOpenNodeOpt node)
    {
        (int x, int y) = Unpack(node.selfPos);
        foreach (E_NeighborDir direction in NeighborTypeArr)
        {
            (int dx, int dy) = StepOf(direction);
            bool needsFreeSides = IsDiagonal(direction) && !wallThroughdiagonalPolicy;
            if (IsFree(x + dx, y + dy) && (!needsFreeSides || (IsFree(x + dx, y) && IsFree(x, y + dy))))
            {
                CheckNeighborNodeAndSettle(node, Pack(x + dx, y + dy), direction);
            }
        }

        openListDic.Remove(node.selfPos);
        closedListDic[node.selfPos] = node.parentPos;
    }

    /// <summary>
    /// A negative coordinate becomes a huge uint and fails the limit, before Pack could fold it
    /// into another cell.
    /// </summary>
    private bool IsFree(int x, int y) =>
        (uint)x <= highX && (uint)y <= highY && !IsWall(x, y) && !closedListDic.ContainsKey(Pack(x, y));

    private Stack<uint> TraceBack()
    {
        path.Clear();
        for (uint cell = arrivePoint; cell != startingPoint; cell = closedListDic[cell])
        {
            path.Push(cell);
        }

        path.Push(startingPoint);
        return path;
    }
}
