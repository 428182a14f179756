/*
 * Checks how the field's tile grid blocks, clamps and finds paths, where the opponent may place
 * units, and which way the lanes lead. The constructor starts a battle before it takes the grid
 * instance, and xUnit builds the class anew for each case. Tiles are 2 units wide, so index n
 * covers 2n up to 2n + 2 and has its centre at 2n + 1.
 */
using static Vornikade.Game.Battle.eOccupyTriger;

namespace Vornikade.Tests;

public sealed class GridTests : BattleTest
{
    private readonly tqTileMgr grid;

    public GridTests()
    {
        Begin();
        grid = tqTileMgr.Instance;
    }

    [Fact]
    public void PositionsOffTheFieldFallOnItsBorder()
    {
        // The index is X halved and rounded down, then held within 0 to 12: 26 would give 13 and
        // becomes 12, while 2 already belongs to tile 1.
        Assert.Equal([12, 12, 12, 0, 1], ((float[])[25.9f, 26, 100, -3, 2]).Select(x => grid.GetTileByPos(At(x, 0)).mindex.X));
        // A point outside is brought in to 23 and 47, further than the edge requires, yet 24.5 and
        // 48.5 stay untouched; height is kept.
        Assert.Equal(new Vector3(23, 5, 47), grid.CheckArea(new Vector3(30, 5, 60)));
        Assert.Equal(At(24.5f, 48.5f), grid.CheckArea(At(24.5f, 48.5f)));
        Assert.Equal(At(1, 1), grid.CheckArea(At(0, -4)));
    }

    /// <summary>
    /// A radius of 1.5 takes the neighbouring tiles too: nine in the open, four in the corner where
    /// the rest would lie outside, and none off the field.
    /// </summary>
    [Theory]
    [InlineData(13, 15, 1.49f, 1)]
    [InlineData(13, 15, 1.5f, 9)]
    [InlineData(1, 1, 1.5f, 4)]
    [InlineData(-9, 80, 1.5f, 0)]
    public void ALargeBlockerTakesTheTilesAroundItToo(float x, float z, float radius, int tiles)
    {
        int before = grid.getObstacleCnt;

        grid.SetTile_Obstarcle(At(x, z), radius, true);

        Assert.Equal(tiles, grid.getObstacleCnt - before);
    }

    [Fact]
    public void ATileSharedByTwoBlockersIsAvoidedUntilBothAreGone()
    {
        grid.SetTile_Obstarcle(At(13, 15), 1, true);
        grid.SetTile_Obstarcle(At(13, 15), 1, true);
        // Blockers are counted per tile, so removing one of two leaves the tile closed.
        grid.SetTile_Obstarcle(At(13, 15), 1, false);
        Assert.DoesNotContain(Centre(13, 15), grid.GetPath(At(13, 11), At(13, 19))!);

        grid.SetTile_Obstarcle(At(13, 15), 1, false);
        Assert.Contains(Centre(13, 15), grid.GetPath(At(13, 11), At(13, 19))!);
    }

    [Fact]
    public void AWallAcrossTheWholeFieldIsPassedAtItsRightEdge()
    {
        // Steps of 2 hit the centre of each of the thirteen columns, leaving no gap; a path must
        // still come back, through the last column.
        for (int x = 1; x < 26; x += 2)
        {
            grid.SetTile_Obstarcle(At(x, 17), 1, true);
        }

        Assert.Contains(Centre(25, 17), grid.GetPath(At(13, 15), At(13, 19))!);
    }

    [Fact]
    public void UnitsAreMovedOffABlockedTileAndLeftAloneOnAFreeOne()
    {
        grid.SetTile_Obstarcle(At(13, 15), 1, true);

        Assert.Equal(At(10.3f, 15), grid.GetNearTile(At(10.3f, 15), At(0, 0)));
        // 12.5 lies in the blocked tile, so the unit goes to the next centre at 15; 10.3 above is
        // in a free tile and stays exact.
        Assert.Equal(At(15, 15), grid.GetNearTile(At(12.5f, 15), At(0, 0)));
        Assert.Equal(At(13, 19), grid.GetTilePos_(At(13, 15), At(13, 30)));
        // A target inside the same tile causes no move, even though that tile is blocked.
        Assert.Equal(At(13, 15), grid.GetTilePos_(At(13, 15), At(13, 15.5f)));
        Assert.Equal(At(11, 15), grid.GetNearTileForSummon(At(13, 15), At(10.5f, 15)));
    }

    /// <summary>
    /// X snaps to a tile centre, 8.2 to 9, while Z moves up to the zone's edge when the wish lies
    /// too low: 23 becomes 29, or stays 23 once the middle is held.
    /// </summary>
    [Theory]
    [InlineData(eOccupy_notmiddle, 30, 60, 23, 47)]
    [InlineData(eOccupy_notmiddle, 8.2f, 23, 9, 29)]
    [InlineData(eOccupy_middle, 8.2f, 23, 9, 23)]
    [InlineData(eOccupy_Left, 5, 13, 5, 16)]
    [InlineData(eOccupy_Left, 21, 17, 21, 21)]
    [InlineData(eOccupy_notMiddle_Rigtht, 21, 17, 21, 17)]
    [InlineData(eOccupy_end, 13, 3, 13, 3)]
    public void TheOpponentPlacesInsideItsZone(eOccupyTriger zone, float x, float z, float placedX, float placedZ) =>
        Assert.Equal(At(placedX, placedZ), grid.SummonPos_Ai(At(x, z), zone).Flat());

    [Fact]
    public void TheSurveyToolFindsTheShippedZoneAgain()
    {
        List<tqIndex> shipped = grid.GetOccupyTiles_forAi(eOccupy_notMiddle_Left).mTileIndxList;
        // The zone must be chosen before the mask is generated, and saving comes last.
        grid.meOccupId = eOccupy_notMiddle_Left;

        grid.Generate_OccupyMask();
        game.Wait(0.2f);
        grid.Save_AiOccupyData();

        var file = new NrbfReader(File.ReadAllBytes(SaveFile.PathOf("AiOccupyData.bytes")));
        // The file holds one list per zone in sequence, so the lists are read in order to reach
        // number 4, the zone surveyed here.
        List<tqIndex>[] zones = [.. Enumerable.Range(0, tqTileMgr.ZoneCount).Select(_ => file.Read<List<tqIndex>>())];
        Assert.Equal(shipped.Where(tile => grid.GetTileByPos(At(2 * tile.X, 2 * tile.Y)).IsWalkable), zones[4]);
        // The survey keeps walkable tiles only; this makes sure that it really left some out and
        // did not just write the shipped list back.
        Assert.NotEqual(shipped, zones[4]);
    }

    /// <summary>
    /// The two sides mirror each other: 39.3 and 10.7 add up to the field length of 50.
    /// </summary>
    [Theory]
    [InlineData(5, 20, true, 5, 39.3f)]
    [InlineData(5, 20, false, 5, 10.7f)]
    [InlineData(13, 5, true, 13, 23.3f)]
    [InlineData(21, 41, true, 21, 41)]
    [InlineData(60, 41, true, 22.7f, 41)]
    [InlineData(60, 9, false, 22.7f, 9)]
    public void AUnitHeadsDownItsLaneOrElseTheNearest(float x, float z, bool isMine, float toX, float toZ) =>
        Assert.Equal(0, Vector3.Distance(At(toX, toZ), RallyPointsMgr.Instance.GetDestPos(At(x, z), isMine)), tolerance: 0.001f);

    /// <summary>
    /// -1 means no point yet and picks the nearest; after point 3 the round starts again at 0.
    /// </summary>
    [Theory]
    [InlineData(-1, 2)]
    [InlineData(0, 1)]
    [InlineData(3, 0)]
    public void APatrolStartsAtTheNearestPointAndGoesRound(int from, int to)
    {
        RallyPointsMgr.Instance.GetNextPosForBattleMode(At(4, 28), from, out int next);

        Assert.Equal(to, next);
    }

    [Fact]
    public void WaypointsPlacedAsMarkersSurviveTheirFile()
    {
        RallyPointsMgr lanes = RallyPointsMgr.Instance;
        lanes.AddMarker(Scene.Spawn(new Node("Marker").At(3, 0, 7)));
        lanes.SaveBinary();
        lanes.InitPath();

        lanes.LoadBinary();

        // The saved marker must be the only waypoint after loading.
        Assert.Equal(At(3, 7), Assert.Single(lanes.ListRallyPointsData).GetPos);
    }

    private static Vector3 At(float x, float z) => new(x, 0, z);

    /// <summary>
    /// Path points lie 0.02 above the ground, and the comparison is exact.
    /// </summary>
    private static Vector3 Centre(float x, float z) => new(x, 0.02f, z);
}
