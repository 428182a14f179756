/*
 * Wraps AStarOptimize for callers that work with tqIndex cells: it screens the input, runs the
 * search and turns the packed cells of the answer back into indices. Walls stay from one search to
 * the next until ClearWallInfo or ReflashWallInfo drops them, while the search state is cleared at
 * the start of each FindPath. The answers share one list, so a caller that wants to keep a path
 * has to copy it.
 */
using ndw.Astar;
using static ndw.Astar.E_NeighborDir;

namespace ndw;

/// <summary>Finds paths between grid indices around a list of walls.</summary>
public sealed class NdwAStarPathFinder
{
    private readonly AStarOptimize aStarModule = new();
    /// <summary>
    /// Mirrors the wall set in aStarModule for DebugInfo; SetWallPoint and ClearWallInfo change
    /// both together.
    /// </summary>
    private readonly List<tqIndex> walls = [];
    private readonly tqIndex high;

    // Units ask for paths all through a battle, so the answer is built from indices made once.
    private readonly tqIndex?[,] cells;
    private readonly List<tqIndex> path = [];
    private bool showLog;

    /// <param name="max">The last column and row that a path may use.</param>
    public NdwAStarPathFinder(tqIndex max)
    {
        high = max;
        cells = new tqIndex?[max.X + 1, max.Y + 1];
        aStarModule.SetHighX(max.X);
        aStarModule.SetHighY(max.Y);
        aStarModule.SetNeighbor([NORTH, WEST, EAST, SOUTH, NORTH_EAST, NORTH_WEST, SOUTH_EAST, SOUTH_WEST]);
    }

    public static string tqIndexString(tqIndex index) => $"[x= {index.X} , y= {index.Y}]";

    /// <summary>The cells from start to goal, both included, valid until the next search; null when there is no way.</summary>
    public IReadOnlyList<tqIndex>? FindPath(tqIndex start, tqIndex goal)
    {
        aStarModule.PathFindingReady();
        path.Clear();
        // Answered without a search, which closes the start at once and so could never discover it
        // as the goal.
        if (start == goal)
        {
            path.Add(start);
            return path;
        }

        if (!IsOpen(start) || !IsOpen(goal))
        {
            return null;
        }

        aStarModule.SetStartingPoint(start.X, start.Y);
        aStarModule.SetArrivePoint(goal.X, goal.Y);
        if (aStarModule.AStarOptimizeFindPath() is not { } found)
        {
            if (showLog)
            {
                Log.Info("Cannot Find Path. arrive point was" + tqIndexString(goal));
            }

            return null;
        }

        // The start lies on top of the stack, so popping gives the path in walking order.
        while (found.TryPop(out uint cell))
        {
            path.Add(IndexOf(new Posxy(cell)));
        }

        return path;
    }

    public void SetWallPoint(tqIndex wall)
    {
        // Cells off the grid and walls already set are dropped silently, so the list holds no
        // duplicates.
        if (IsOpen(wall))
        {
            walls.Add(wall);
            aStarModule.SetWallPoint(wall.X, wall.Y);
        }
    }

    public void SetWallPoint(List<tqIndex> newWalls)
    {
        foreach (tqIndex wall in newWalls)
        {
            SetWallPoint(wall);
        }
    }

    public void ClearWallInfo()
    {
        walls.Clear();
        aStarModule.Reset();
    }

    public void ReflashWallInfo(tqIndex wall)
    {
        ClearWallInfo();
        SetWallPoint(wall);
    }

    public void ReflashWallInfo(List<tqIndex> newWalls)
    {
        ClearWallInfo();
        SetWallPoint(newWalls);
    }

    public void SetLogShow(bool show) => showLog = show;

    public void DebugInfo() => Log.Info(
        $"AStar grid Info = [x = 0, y = 0] ~ max : {tqIndexString(high)} , " +
        $"wall Info = {string.Concat(walls.Select(tqIndexString))} , show log? = {showLog}");

    /// <summary>
    /// The bounds come first because packing keeps only 16 bits of y: a y of -1 would be looked up
    /// as 65535.
    /// </summary>
    private bool IsOpen(tqIndex index) =>
        index.X >= 0 && index.X <= high.X && index.Y >= 0 && index.Y <= high.Y && !aStarModule.IsWall(index.X, index.Y);

    private tqIndex IndexOf(Posxy cell) =>
        cells[cell.GetThisPosX, cell.GetThisPosY] ??= new tqIndex((int)cell.GetThisPosX, (int)cell.GetThisPosY);
}
