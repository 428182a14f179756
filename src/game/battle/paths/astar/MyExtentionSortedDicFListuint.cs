namespace ndw.Astar;

/// <summary>Keeps open cells ordered so that the lowest F leaves first, and among equals the one that came first.</summary>
public static class MyExtentionSortedDicFListuint
{
    // The list runs from the worst cell to the best, so the busy end is the cheap one.
    public static void InsertFAndPosxy(this List<(uint F, uint Cell)> cells, uint f, uint cell)
    {
        int index = cells.Count;
        while (index > 0 && cells[index - 1].F <= f)
        {
            index--;
        }

        cells.Insert(index, (f, cell));
    }

    public static void DelThisPosxy(this List<(uint F, uint Cell)> cells, uint f, uint cell) => cells.Remove((f, cell));

    public static uint GetMinFPos(this List<(uint F, uint Cell)> cells)
    {
        uint best = cells[^1].Cell;
        cells.RemoveAt(cells.Count - 1);
        return best;
    }
}
