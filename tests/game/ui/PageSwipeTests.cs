/*
 * Drives a group of three pages with simulated presses and checks where it comes to rest. The
 * constructor lays 640-wide pages under one mover, gives the first page a scrolling list, and lets
 * a probe call the group's UpdateLogic every frame. Tests then swipe, run enough frames for the
 * glide to end, and read the page index, state and positions.
 */
namespace Vornikade.Tests;

public class PageSwipeTests : CanvasWorld
{
    private readonly UISliderPageGroup group;
    private readonly ScrollView list;

    public PageSwipeTests()
    {
        Node mover = Screen.AddChild("mover");
        UISliderPage[] pages =
            [.. Enumerable.Range(0, 3).Select(_ => Box(mover, "page", width: 640, height: 1000).Add<UISliderPage>())];
        // Rows 3000 high in a 1000-high view leave the list room to scroll, which the vertical
        // drag needs.
        list = pages[0].Node.AddChild("list").Add(new ScrollView { Content = Box(new Node("loose"), "rows", height: 3000).Rect });
        list.Node.Rect.Size = new Vector2(640, 1000);
        list.Node.AddChild(list.Content.Node);
        list.Offset = 0;
        pages[0].scrollRect = list;
        group = Screen.Add(new UISliderPageGroup { mover = mover, pageList = pages });
        Screen.Add(new Probe([]) { EachFrame = group.UpdateLogic });
        group.Init();
        Run(2);
    }

    /// <summary>
    /// Distance and speed both count: -180 over 20 frames moves 9 a frame and stays, while over 4
    /// frames it moves 45 and turns. Dragging by 260 the other way stays on page 0, as there is no
    /// page before it.
    /// </summary>
    [Theory]
    [InlineData(-260, 20, 1)]
    [InlineData(-180, 20, 0)]
    [InlineData(-180, 4, 1)]
    [InlineData(260, 20, 0)]
    public void ALongDragOrAQuickFlickTurnsThePage(float distance, int frames, int page)
    {
        Swipe(distance, 0, frames);
        Run(40);

        Assert.Equal((page, UISliderPageGroup.eSTATE.none), (group.getPageIdx, group.getState));
        Assert.Equal(0, group.pageList[page].Node.Position.X, 0.001f);
    }

    [Fact]
    public void AVerticalDragScrollsThePageAndHandsLaterDragsBack()
    {
        Swipe(20, 300, 20);
        Assert.True(list.Offset > 150);
        Run(40);

        Swipe(-260, 0, 20);
        Run(2);
        Assert.Equal(1, group.getPageIdx);
    }

    [Fact]
    public void AModalPopupHoldsThePages()
    {
        UiWindowMgr.Instance.isModalPopup = true;
        Swipe(-300, 0, 20);
        Run(2);

        Assert.Equal((0, 0f), (group.getPageIdx, group.mover.Position.X));
    }

    [Fact]
    public void ANudgeDuringTheGlideDoesNotLeaveThePagesHalfWay()
    {
        group.SetPage(1);
        Run(2);
        // The press comes two frames into the glide, so the pages are caught between two resting
        // places.
        Swipe(20, 0, 2);
        Run(40);

        Assert.Equal(0, group.pageList[1].Node.Position.X, 0.001f);
    }

    private void Swipe(float x, float y, int frames)
    {
        Press(0, 0);
        for (int frame = 1; frame <= frames; frame++)
        {
            // The last step lands exactly on the full distance, so the frame count changes only
            // the speed.
            MoveTo(x * frame / frames, y * frame / frames);
        }

        Release();
    }
}
