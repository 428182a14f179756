/*
 * Checks the geometry and growth helpers against results worked out by hand, including the awkward
 * cases: an angle just short of a full turn, a segment of no length, a point beyond its ends.
 * Vector results go through Near, which allows a small error.
 */
namespace Vornikade.Tests;

public class MathsTests : BareWorld
{
    /// <summary>
    /// Yaw is 0 along +Z and 90 at +X; an x of -1e-9 must give 0, since 360 would fail the
    /// tolerance.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(1, 0, 90)]
    [InlineData(0, -1, 180)]
    [InlineData(-1, 0, 270)]
    [InlineData(-1e-9f, 1, 0)]
    public void YawsTurnFromForwardTowardsTheRight(float x, float z, float degrees)
    {
        var direction = new Vector3(x, 0, z);

        Assert.Equal(degrees, SuMathUtill.FindDegree(x, z), 0.001f);
        Assert.Equal(degrees, SuMathUtill.ContAngle(Vector3.UnitZ, direction), 0.001f);
        Near(direction * 2, SuMathUtill.GetPos_YAxisRot(degrees, 2));
        Near(direction, MathUtil.calcTargetPosByOffset(Maths.Yaw(degrees), Vector3.Zero, 1, 0, 0));
    }

    /// <summary>
    /// 100 × 1.1³ is 133.1 and gives 133; at -2 levels 100 / 1.21 is 82.6 and gives 82, where
    /// rounding would give 83.
    /// </summary>
    [Theory]
    [InlineData(100, 3, 133)]
    [InlineData(10, 1, 11)]
    [InlineData(77, 0, 77)]
    [InlineData(100, -2, 82)]
    public void GrowthIsTruncated(int value, int levels, int grown) =>
        Assert.Equal(grown, SuMathUtill.Complex_interest(value, 0.1f, levels));

    [Fact]
    public void PointsAlongALineCopeWithItsEndsAndWithNoLength()
    {
        var end = new Vector3(10, 0, 0);

        Near(new(2, 0, 0), SuMathUtill.GetPos_byOffset(Vector3.Zero, end, 2, isOrg: true));
        Near(new(8, 0, 0), SuMathUtill.GetPos_byOffset(Vector3.Zero, end, 2, isOrg: false));
        Near(end, SuMathUtill.GetPos_byOffset(end, end, 2, isOrg: true));
        // Equal points give no direction, so the step goes along +Z.
        Near(end + Vector3.UnitZ, MathUtil.calcTargetPosByDis(end, end, 1));
        Near(new(4, 0, 0), SuMathUtill.ProjectPointsOnLine(Vector3.Zero, end, new(4, 0, 30)));
        Near(end, SuMathUtill.ProjectPointsOnLine(Vector3.Zero, end, new(12, 0, 1)));
        Near(Vector3.Zero, SuMathUtill.ProjectPointsOnLine(Vector3.Zero, end, new(-1, 0, 1)));
    }

    [Fact]
    public void TheCurveJoinsItsEndsAndStartsSlowlyWithoutBends()
    {
        (Vector3 start, Vector3 end) = (new(1, 2, 3), new(9, 2, 3));
        var curve = new Tqbeisaier(start, new(0, 5, 1), new(2, 4, 0), end);
        Near(start, curve.GetPointAtTime(0));
        Near(end, curve.GetPointAtTime(1));

        curve.SetPos(start, Vector3.Zero, Vector3.Zero, end);
        // With both middle vectors zero, half the time covers a quarter of the way: 1 + 8 × 0.25 =
        // 3, not the midpoint 5.
        Near(new(3, 2, 3), curve.GetPointAtTime(0.5f));
    }

    [Fact]
    public void RockPaperScissorsIsJudgedFromRedsSide()
    {
        eSisor_Rock_Paper[] hands = [eSisor_Rock_Paper.eSisor, eSisor_Rock_Paper.eRock, eSisor_Rock_Paper.ePaper];

        // Red's hand picks the row, blue's the column: 0 is a win for red, 1 a draw, 2 a loss, so
        // scissors against rock gives 2.
        Assert.Equal(
            [1, 2, 0, 0, 1, 2, 2, 0, 1], hands.SelectMany(_ => hands, (red, blue) => (int)TQ_Const.RockPaperSci(red, blue)));
    }

    private static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.001f, $"{actual} is not {expected}");
}
