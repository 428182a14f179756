/*
 * Checks which rectangles of a surface a footprint asks to have cleared after boxes were drawn on
 * it. A footprint is begun with the surface's size, then marked box by box, then asked for its
 * cover. True with a list means that clearing those rectangles is enough, and an empty list means
 * nothing to clear; false means that the whole surface must be cleared. The tests state boxes in
 * pixels and Pixels turns them into the -1 to 1 range that the marks use.
 */
using Vornikade.Desktop;

namespace Vornikade.Tests;

public sealed class FootprintTests
{
    // Not a whole number of cells either way, like the field's surface at most sizes.
    private const int Width = 1190;
    private const int Height = 2112;

    /// <summary>
    /// Maps 0 to -1 and the full width or height to 1, so pixel 595 across lands on 0. Values
    /// beyond the surface are let through, for boxes that hang over its edge.
    /// </summary>
    private static ScreenBox Pixels(float left, float bottom, float right, float top) => new(
        new Vector2(left / Width, bottom / Height) * 2 - Vector2.One, new Vector2(right / Width, top / Height) * 2 - Vector2.One);

    /// <summary>
    /// The right and top edges are exclusive, so rectangles side by side share no pixel.
    /// </summary>
    private static bool Covered(List<PixelRect> rects, int x, int y) =>
        rects.Any(rect => x >= rect.X && x < rect.X + rect.Width && y >= rect.Y && y < rect.Y + rect.Height);

    /// <summary>
    /// Fails the test when the footprint falls back to a whole clear, so it serves only cases that
    /// expect a list.
    /// </summary>
    private static List<PixelRect> Cover(params ScreenBox[] boxes)
    {
        var footprint = new Footprint();
        footprint.Begin(Width, Height);
        foreach (ScreenBox box in boxes)
        {
            footprint.Mark(box);
        }

        List<PixelRect> rects = [];
        Assert.True(footprint.TryCover(rects));
        return rects;
    }

    [Fact]
    public void EveryPixelOfWhatWasDrawnIsClearedAndLittleElse()
    {
        // Fighters in a crowd and alone, a tower, one at the very corner and one half off the surface.
        ScreenBox[] boxes =
        [
            Pixels(300, 900, 380, 1010), Pixels(340, 950, 430, 1060), Pixels(395, 1000, 470, 1090), Pixels(900, 300, 960, 370),
            Pixels(150, 1600, 420, 1900), Pixels(0, 0, 30, 40), Pixels(1150, 2050, 1400, 2300),
        ];
        List<PixelRect> rects = Cover(boxes);

        foreach (ScreenBox box in boxes)
        {
            // Rasterising may reach the pixel next to a box's edge.
            int left = (int)((box.Min.X + 1) / 2 * Width) - 1, right = (int)((box.Max.X + 1) / 2 * Width) + 1;
            int bottom = (int)((box.Min.Y + 1) / 2 * Height) - 1, top = (int)((box.Max.Y + 1) / 2 * Height) + 1;
            for (int y = Math.Max(bottom, 0); y <= Math.Min(top, Height - 1); y++)
            {
                for (int x = Math.Max(left, 0); x <= Math.Min(right, Width - 1); x++)
                {
                    Assert.True(Covered(rects, x, y), $"({x}, {y}) is left uncleared");
                }
            }
        }

        // The last box reaches beyond the surface, and its rectangles must be cut off at the edge.
        Assert.All(rects, rect => Assert.True(rect is { X: >= 0, Y: >= 0, Width: > 0, Height: > 0 }
            && rect.X + rect.Width <= Width && rect.Y + rect.Height <= Height));
        // The boxes cover less than a twentieth of the surface, so a fifth leaves room for
        // rounding up but not for one rectangle round them all.
        Assert.InRange(rects.Sum(rect => (long)rect.Width * rect.Height), 1, Width * Height / 5);
        Assert.False(Covered(rects, 700, 1500));
    }

    [Fact]
    public void RectanglesDoNotOverlapSoNoPixelIsClearedTwice()
    {
        // The second box meets the first exactly at 500, and the third overlaps its corner, from
        // 600 to 700 across and 450 to 500 up.
        List<PixelRect> rects = Cover(Pixels(100, 100, 700, 500), Pixels(100, 500, 300, 900), Pixels(600, 450, 1000, 1200));

        for (int i = 0; i < rects.Count; i++)
        {
            for (int j = i + 1; j < rects.Count; j++)
            {
                (PixelRect a, PixelRect b) = (rects[i], rects[j]);
                Assert.False(a.X < b.X + b.Width && b.X < a.X + a.Width && a.Y < b.Y + b.Height && b.Y < a.Y + a.Height,
                    $"{a} overlaps {b}");
            }
        }
    }

    /// <summary>
    /// The second box ends 10 pixels left of the surface, so it must leave no mark, just like the
    /// empty one.
    /// </summary>
    [Fact]
    public void NothingDrawnNeedsNoClearing() => Assert.Empty(Cover(ScreenBox.Empty, Pixels(-300, 100, -10, 200)));

    /// <summary>
    /// A w of 0 allows no division to a place on the screen, and NaN gives no bounds. The 48 spots
    /// hold only 1200 pixels in all, so it is their number and not their area that rules out
    /// separate clearings.
    /// </summary>
    private static readonly Dictionary<string, ScreenBox[]> WholeClears = new()
    {
        ["a point at or behind the eye"] = [ScreenBox.Of(new Vector4(0.3f, 0.2f, 0.1f, 0))],
        ["a broken box"] = [new ScreenBox(new Vector2(float.NaN), new Vector2(0.1f))],
        ["most of the surface"] = [Pixels(0, 0, Width * 0.9f, Height * 0.9f)],
        ["more scattered spots than are worth a clearing each"] =
            [.. Enumerable.Range(0, 48).Select(i => Pixels(i % 4 * 300, i / 4 * 170, i % 4 * 300 + 5, i / 4 * 170 + 5))],
    };

    public static TheoryData<string> WholeClearCases => [.. WholeClears.Keys];

    [Theory]
    [MemberData(nameof(WholeClearCases))]
    public void TheWholeSurfaceIsClearedWhenThatIsCheaperOrNothingElseIsSafe(string what)
    {
        var footprint = new Footprint();
        footprint.Begin(Width, Height);
        foreach (ScreenBox box in WholeClears[what])
        {
            footprint.Mark(box);
        }

        Assert.False(footprint.TryCover([]), what);
    }

    [Fact]
    public void MarksAreOnlyTrustedForTheSurfaceTheyWereBegunOn()
    {
        var footprint = new Footprint();
        // Without a Begin there is nothing to go by, so the answer is a whole clear. Forget brings
        // the footprint back to that state.
        Assert.False(footprint.TryCover([]));

        footprint.Begin(Width, Height);
        footprint.Mark(Pixels(10, 10, 20, 20));
        footprint.Forget();
        Assert.False(footprint.TryCover([]));

        footprint.Begin(Width, Height);
        List<PixelRect> rects = [];
        Assert.True(footprint.TryCover(rects));
        // The mark made before Forget must not come back with the new Begin.
        Assert.Empty(rects);
    }
}
