/*
 * Checks which node the pointer meets at a place and in what order overlapping nodes are found.
 * Boxes are laid over one another, and then UiInput, a single canvas or UiInspector is asked what
 * is there. The inspector test also taps the point it was given, so its answer is held against
 * what the pointer really does.
 */
namespace Vornikade.Tests;

public class HitTests : CanvasWorld
{
    [Fact]
    public void LaterSiblingsThenHigherOrdersThenKeptCanvasesAreInFront()
    {
        // All boxes cover the origin, so only order decides. "raised" is a child of the rearmost
        // sibling, yet its order 9 beats the other canvas's 5; "sunk" is the last sibling but its
        // -1 puts it behind "first". The kept canvas has no order set and still comes before them
        // all.
        Node first = Box(Screen, "first");
        Box(first, "child");
        Box(Screen, "second");
        Box(Screen, "sunk").Add(new Canvas { OverridesOrder = true, SortOrder = -1 });
        Box(first, "raised").Add(new Canvas { OverridesOrder = true, SortOrder = 9 });
        Box(Scene.Spawn(new Node("upper").With(new Canvas { SortOrder = 5 })), "on upper");
        Node kept = Scene.Spawn(new Node("kept").With(new Canvas()));
        kept.KeepAcrossScenes();
        Box(kept, "on kept");

        List<Node> hits = [];
        UiInput.Raycast(Vector2.Zero, hits);
        Assert.Equal(["on kept", "raised", "on upper", "second", "child", "first", "sunk"], hits.Select(hit => hit.Name));

        // The list still holds the earlier hits, so Raycast has to empty it first. Asking one
        // canvas includes the nested canvases below it, but no other root.
        Screen.Require<Canvas>().Raycast(Vector2.Zero, hits);
        Assert.Equal(["raised", "second", "child", "first", "sunk"], hits.Select(hit => hit.Name));
    }

    [Fact]
    public void ThePointerPassesWhatIsHiddenDisabledClippedOrLetsItThrough()
    {
        // A fully transparent picture still takes the pointer. The boxes after it would lie in
        // front of it at the origin, so finding it there shows that each of them was passed over.
        Box(Screen, "clear floor").Require<Picture>().Color = Color.Clear;
        Box(Screen, "hidden").SetActive(false);
        Box(Screen, "disabled").Require<Picture>().Enabled = false;
        Box(Screen, "flat").LocalScale = Vector3.Zero;
        Box(Box(Screen, "group").With(new UiGroup { TakesPointer = false }), "in group");
        // "wide" reaches from -100 to 300 but is clipped to its window, 50 to 150. It is therefore
        // missed both at 0 and at 200.
        Box(Box(Screen, "window", x: 100).With(new UiClip()), "wide", width: 400);

        Assert.Equal("clear floor", FrontAt(0, 0));
        Assert.Equal("wide", FrontAt(100, 0));
        Assert.Null(FrontAt(200, 0));
    }

    [Fact]
    public void HitsFollowPivotTurnAndScale()
    {
        // Pivoted at its left end, turned a quarter and doubled, the 100 by 10 bar stands on the
        // origin: y from 0 to 200, x from -10 to 10.
        Node hand = Box(Screen, "hand", width: 100, height: 10).Turned(roll: 90).Scaled(2);
        hand.Rect.Pivot = Anchors.Left;

        Assert.Equal("hand", FrontAt(9, 190));
        Assert.Null(FrontAt(11, 190));
        Assert.Null(FrontAt(0, -10));
    }

    [Fact]
    public void TheInspectorListsOnlyWhatAPlayerCouldPressAndRead()
    {
        Clickable(Box(Screen, "half covered"));
        Clickable(Box(Screen, "covered", x: 100));
        // The cover spans -10 to 210. It hides "covered" (50 to 150) wholly, but leaves "half
        // covered" a strip from -50 to -10. The middle of that button is hidden, so the inspector
        // must give a point within the strip for the tap below to work.
        Box(Screen, "cover", x: 100, width: 220);
        Clickable(Box(Screen, "greyed", y: 200)).Interactable = false;
        Clickable(Box(Screen, "off screen", x: 640)).Node.Add(new Label { Text = "next page" });
        Box(Screen, "title", y: 400).Add(new Label { Text = "<color=red>Hi</color>" });

        var control = Assert.Single(UiInspector.Controls());
        Assert.Equal([control], UiInspector.Controls(node => node.Name is "half covered" or "covered"));
        Assert.Empty(UiInspector.Controls(node => node.Name is "covered" or "greyed" or "off screen"));
        Assert.False(UiInspector.Any(node => node.Name == "covered"));
        Tap(control.Point.X, control.Point.Y);
        Assert.Equal(["half covered click"], Heard);
        // The text of the button outside the screen is missing, and tags are taken out of what is
        // listed.
        Assert.Equal(["Hi"], UiInspector.Texts());
    }
}
