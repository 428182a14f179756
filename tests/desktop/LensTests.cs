using Vornikade.Desktop;

namespace Vornikade.Tests;

public sealed class LensTests
{
    private static readonly Lens OnTenByTen =
        new(new Viewpoint(new Vector3(0, 0, -10), Quaternion.Identity, 40), Canvas.Size) { Pixels = new Vector2(10, 10) };

    /// <summary>Triangles by their corners in the surface's pixels, whose middles lie at 0.5, 1.5 and so on.</summary>
    [Theory]
    [InlineData(4.2f, 4.2f, 4.8f, 4.2f, 4.5f, 4.8f, true)]
    [InlineData(4.6f, 4.6f, 5.4f, 4.6f, 5f, 5.4f, false)]
    [InlineData(0f, 4.6f, 10f, 4.6f, 10f, 5.4f, false)]
    [InlineData(4.6f, 0f, 5.4f, 0f, 5.4f, 10f, false)]
    [InlineData(4.51f, 4.2f, 4.9f, 4.2f, 4.9f, 4.8f, true)]
    [InlineData(10.6f, 2f, 14f, 2f, 14f, 8f, false)]
    [InlineData(-4f, 2f, -0.6f, 2f, -0.6f, 8f, false)]
    [InlineData(-40f, -40f, 40f, -40f, 0f, 40f, true)]
    public void ATriangleMayCoverOnlyWhereItsBoxHoldsTheMiddleOfAPixel(
        float ax, float ay, float bx, float by, float cx, float cy, bool covers) =>
        Assert.Equal(covers, OnTenByTen.MayCover(At(ax, ay), At(bx, by), At(cx, cy)));

    [Fact]
    public void ATriangleIsKeptWhereItCantBeJudged()
    {
        Vector4 a = At(4.6f, 4.6f), b = At(5.4f, 4.6f), c = At(5f, 5.4f);
        Assert.True(OnTenByTen.MayCover(a, b, c with { W = -1 }));
        Assert.True((OnTenByTen with { Pixels = Vector2.Zero }).MayCover(a, b, c));
    }

    /// <summary>A point in clip space with a w of 2 over a pixel of the ten by ten surface.</summary>
    private static Vector4 At(float x, float y) => new Vector4(x / 5 - 1, y / 5 - 1, 0, 1) * 2;
}
