/*
 * Drags and wheels a view 400 high over content 2000 high, and checks the offset and speed that
 * result. Offset 0 shows the content's top, and 2000 - 400 = 1600 is its far end.
 */
namespace Vornikade.Tests;

public class ScrollTests : CanvasWorld
{
    private readonly ScrollView view;

    public ScrollTests()
    {
        Node window = Box(Screen, "window", height: 400);
        // Centred at -800, the content reaches from -1800 to 200, so its top meets the window's
        // top and the offset starts at 0.
        view = window.Add(new ScrollView { Content = Box(window, "content", y: -800, height: 2000).Rect });
    }

    [Fact]
    public void TheContentFollowsAFlickGlidesOnAndComesToRest()
    {
        Press(0, -150);
        for (int y = -130; y <= -30; y += 20)
        {
            MoveTo(0, y);
        }
        // The pointer has moved 120, but the first step of 20 only starts the drag and does not
        // scroll.
        Assert.Equal(100, view.Offset, 0.1f);
        Release();
        Assert.InRange(view.Velocity.Y, 500, 800);

        Run(200);
        Assert.InRange(view.Offset, 300, 500);
        Assert.Equal(Vector2.Zero, view.Velocity);
    }

    [Fact]
    public void PulledPastItsEndTheContentResistsAndSpringsBack()
    {
        Press(0, 150);
        MoveTo(0, 130);
        // This pulls 300 down with the content already at its top. The offset may give way by no
        // more than half of that.
        MoveTo(0, -170);
        Assert.InRange(view.Offset, -150, -30);
        Release();

        Run(40);
        Assert.Equal(0, view.Offset);
    }

    [Fact]
    public void ADisabledViewLeavesDragsToItsAncestorButClipsAndAnswersTheWheel()
    {
        view.Enabled = false;
        Screen.Add(new DragTrigger { Began = () => Heard.Add("swipe") });
        Press(0, 0);
        MoveTo(0, 50);
        MoveTo(0, 100);
        Release();
        Assert.Equal(["swipe"], Heard);
        Assert.Equal(0, view.Offset);
        // The content reaches below -300 but the window ends at -200, so only clipping explains
        // the miss.
        Assert.Null(FrontAt(0, -300));

        // Far more than the content can move, so the offset stops at its end, 1600.
        World.Input.TurnWheel(-100);
        Run(1);
        Assert.Equal(1600, view.Offset);
    }
}
