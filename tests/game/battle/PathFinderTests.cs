/*
 * Pins the exact route of the A* finder on a grid of 13 by 25 cells, including the choice between
 * equally long ones. Cells turns text such as "4,3 5,5" into indices, and Around builds a finder
 * with those cells as walls.
 */
using ndw;

namespace Vornikade.Tests;

public sealed class PathFinderTests
{
    /// <summary>
    /// The first and last cells of the expected path serve as start and goal; a single cell means
    /// both are the same. One wall is listed twice and must do no harm.
    /// </summary>
    [Theory]
    [InlineData("", "4,4")]
    [InlineData("", "0,0 1,1 2,2 3,3")]
    [InlineData("", "2,2 3,3 4,4 5,4")]
    [InlineData("4,3", "3,3 3,4 4,5 5,5")]
    [InlineData("0,2 1,2 1,2", "0,0 1,1 2,1 2,2 2,3 1,4 0,4")]
    [InlineData("5,5 6,5 7,5", "6,2 7,3 8,4 8,5 8,6 7,7 6,8")]
    [InlineData("10,22 11,22 12,22", "12,24 13,23 13,22 13,21 12,20")]
    public void OfEquallyGoodPathsTheSameOneIsAlwaysTaken(string walls, string path)
    {
        List<tqIndex> expected = Cells(path);

        Assert.Equal(expected, Around(walls).FindPath(expected[0], expected[^1]));
    }

    /// <summary>
    /// Walls on 0,1 and 1,0 seal the corner, so a path may not slip diagonally between them.
    /// </summary>
    [Theory]
    [InlineData("0,0", "5,5", "0,0")]
    [InlineData("0,0", "0,0", "5,5")]
    [InlineData("0,1 1,0", "5,5", "0,0")]
    [InlineData("", "5,5", "14,0")]
    [InlineData("", "-1,5", "5,5")]
    public void ThereIsNoPathIntoAWallOrOffTheGrid(string walls, string start, string goal) =>
        Assert.Null(Around(walls).FindPath(Cells(start)[0], Cells(goal)[0]));

    private static NdwAStarPathFinder Around(string walls)
    {
        var finder = new NdwAStarPathFinder(new tqIndex(13, 25));
        finder.ReflashWallInfo(Cells(walls));
        return finder;
    }

    private static List<tqIndex> Cells(string text) =>
    [
        .. text.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(cell => Array.ConvertAll(cell.Split(','), int.Parse))
            .Select(cell => new tqIndex(cell[0], cell[1])),
    ];
}
