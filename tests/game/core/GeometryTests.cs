/*
 * Checks MathUtil's points, lanes and line distances against fixed figures. Origin lies off zero,
 * so a result that forgets to add it comes out wrong.
 */
namespace Vornikade.Tests;

public class GeometryTests
{
    private static readonly Vector3 Origin = new(1, 0, 1);
    private static readonly Quaternion East = Maths.Yaw(90);

    /// <summary>
    /// Towards (9, 0, 1), the first call stops 2 from Origin at x = 3, while the second goes 2
    /// beyond the target to x = 11.
    /// </summary>
    [Fact]
    public void PointsAreTakenFromTheFacing()
    {
        (Vector3 Expected, Vector3 Found)[] points =
        [
            (new(3, 0, 1), MathUtil.calcTargetPosByDis(Origin, new Vector3(9, 0, 1), 2)),
            (new(11, 0, 1), MathUtil.calcTargetPosByDis1(Origin, new Vector3(9, 0, 1), 2)),
            (new(1, 0, -1), MathUtil.calcTargetPosByRotation(Origin, East, 90, 2)),
            (new(3, 3, -3), MathUtil.calcTargetPosByOffset(Vector3.UnitX, Origin, 2, 3, 4)),
        ];

        Assert.All(points, point => Assert.Equal(0, Vector3.Distance(point.Expected, point.Found), 0.001f));
    }

    /// <summary>
    /// The rectangle reaches 4 both ahead of and behind Origin, so x = -2 is inside it but not
    /// ahead; the range check ignores sideways distance, so z = 3 passes.
    /// </summary>
    [Theory]
    [InlineData(4, 1.5f, true, true)]
    [InlineData(4, 3, false, true)]
    [InlineData(-2, 1, true, false)]
    [InlineData(6, 1, false, false)]
    public void ALaneHoldsThePointsWithinItsLengthAndWidth(float x, float z, bool isInRect, bool isAhead)
    {
        var point = new Vector3(x, 0, z);

        Assert.Equal(isInRect, MathUtil.checkPointIsInRect(Origin, East, point, haflen: 4, hafwidth: 1));
        Assert.Equal(isAhead, MathUtil.checkIsInPointRange(Origin, Origin + Vector3.UnitX * 4, point));
    }

    /// <summary>
    /// The result stays squared: (2, 3) is 3 from the X axis, giving 9. A line of no length gives
    /// the distance to its point, 4 + 9 = 13.
    /// </summary>
    [Theory]
    [InlineData(4, 0, 9)]
    [InlineData(0, 4, 4)]
    [InlineData(0, 0, 13)]
    public void TheDistanceToALineCopesWithUprightAndEmptyLines(float x, float y, float squared) =>
        Assert.Equal(squared, MathUtil.getVerticalDisSqrt(Vector2.Zero, new Vector2(x, y), new Vector2(2, 3)), 0.001f);
}
