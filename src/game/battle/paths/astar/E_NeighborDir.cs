namespace ndw.Astar;

/// <summary>The eight steps from a cell, clockwise; north is y + 1 and east is x + 1.</summary>
public enum E_NeighborDir
{
    NORTH,
    NORTH_EAST,
    EAST,
    SOUTH_EAST,
    SOUTH,
    SOUTH_WEST,
    WEST,
    NORTH_WEST,
}
