/*
 * Checks sizes and places worked out from anchors, stacks and grids. Anchored and stretched
 * rectangles follow their parent as soon as they are read, while stack and grid layouts are given
 * a frame by Run before their results are checked. Canvas Y grows upward, so what hangs below a
 * top pivot at the origin has negative Y.
 */
namespace Vornikade.Tests;

public class LayoutTests : CanvasWorld
{
    [Fact]
    public void AnchoredAndStretchedChildrenFollowAResizedParent()
    {
        UiRect panel = Box(Screen, "panel", width: 200, height: 200).Rect;
        panel.Pivot = Anchors.Top;
        UiRect inner = Box(panel.Node, "inner").Rect.Stretch(new Edges(10, 20, 30, 40));
        UiRect corner = Box(inner.Node, "corner").Rect.Anchor(Anchors.BottomRight, new Vector2(-5, 5));

        panel.Size = new Vector2(400, 300);

        // The edges are left, top, right and bottom: 400 - 10 - 30 = 360 and 300 - 20 - 40 = 240.
        Assert.Equal(new Vector2(360, 240), inner.Size);
        Assert.Equal(new Vector2(-5, 5), corner.AnchoredPosition);
        // The inner box's bottom right corner is at (200 - 30, -300 + 40) = (170, -260), and the
        // offset (-5, 5) moves the middle from there to (165, -255).
        Assert.Equal(new Vector2(165, -255), Vector2.Round(corner.ScreenArea.Center));
    }

    [Fact]
    public void AGridGrowsByItsShownCellsAndPushesDownWhatIsStackedBelowIt()
    {
        Node column = Box(Screen, "column").With(new StackLayout { Axis = Axis.Vertical, Spacing = 8, FitsContent = true });
        column.Rect.Pivot = Anchors.Top;
        Node grid = Box(column, "grid").With(new GridLayout { Columns = 2, Spacing = new Vector2(10), FitsHeight = true });
        Node footer = Box(column, "footer");
        Node[] cells = [Box(grid, "a"), Box(grid, "hidden").Hidden(), Box(grid, "b"), Box(grid, "c")];

        Run(1);

        // The hidden cell takes no place, so three cells make two rows: 100 + 10 + 100 = 210. With
        // the gap of 8 and the footer's 100 that is 318. The footer's middle lies at -(210 + 8 +
        // 50) = -268.
        Assert.Equal(318, column.Rect.Height);
        Assert.Equal(
            [new(-55, -50), new(55, -50), new(-55, -160), new(0, -268)],
            new[] { cells[0], cells[2], cells[3], footer }.Select(node => Vector2.Round(node.Rect.ScreenArea.Center)));
    }

    [Fact]
    public void ARowSharesItsSpareWidthOutOverThePreferredWidths()
    {
        Node row = Box(Screen, "row", width: 400).With(new StackLayout { FillsLength = true });
        Node small = Box(row, "small").With(new LayoutHint { PreferredWidth = 100 });
        Node big = Box(row, "big").With(new LayoutHint { PreferredWidth = 200 });

        Run(1);

        // The preferred widths leave 400 - 300 = 100 spare, and each child gets 50 of it, not a
        // share by its size. From the row's left edge at -200 the middles fall at -125 and 75.
        Assert.Equal((150, -125), (small.Rect.Width, small.LocalPosition.X));
        Assert.Equal((250, 75), (big.Rect.Width, big.LocalPosition.X));
    }
}
