/*
 * Follows the pointer from press to release and checks who is told, and in what order. Buttons,
 * the private Listener and Slot components and the text field write what they are told to Heard,
 * which the tests compare as a whole. A press turns into a click if it is released on the same
 * button without having become a drag. Once it is a drag, the nearest draggable ancestor gets the
 * events instead.
 */
namespace Vornikade.Tests;

public class PointerTests : CanvasWorld
{
    [Fact]
    public void AClickGoesToTheNearestButtonAndRunsItsListenersInOrder()
    {
        Node panel = Clickable(Box(Screen, "panel", width: 400)).Node;
        Button button = Clickable(Box(panel, "button")).AddListener(() => Heard.Add("second listener"));
        // The icon lies on top and takes the hit, but has no button, so the click climbs to its
        // parent. It stops there and the panel hears nothing.
        Box(button.Node, "icon");
        Button.Sound = () => Heard.Add("sound");

        Press(0, 0);
        Assert.True(button.IsPressed);
        // A move of 6 each way is still short of a drag, so the click survives.
        MoveTo(6, 6);
        Release();
        Assert.False(button.IsPressed);
        Assert.Equal(["sound", "button click", "second listener"], Heard);

        Heard.Clear();
        button.Interactable = false;
        // The disabled button still stops the tap: it neither sounds nor passes the click on to
        // the panel.
        Tap(0, 0);
        Assert.Empty(Heard);
    }

    [Fact]
    public void AReleaseElsewhereOrOnAButtonThatWentAwayIsNoClick()
    {
        Clickable(Box(Screen, "left", x: -50));
        Node right = Clickable(Box(Screen, "right", x: 50)).Node;
        // The buttons meet at x 0, so this press and release are only 4 apart but on different
        // buttons.
        Press(-2, 0);
        MoveTo(2, 0);
        Release();

        Press(50, 0);
        // The node goes away while the press is held. The release must then neither click nor log
        // an error.
        right.Destroy();
        Run(1);
        Release();
        Assert.Empty(Heard);
        Assert.Empty(Logged);
    }

    [Fact]
    public void ADragPastTheThresholdCancelsTheClickAndGoesToTheDraggableAncestor()
    {
        Node page = Box(Screen, "page", width: 400).With(new Listener(Heard));
        Button button = Clickable(Box(page, "button"));

        Press(0, 0);
        MoveTo(30, 0);
        Assert.False(button.IsPressed);
        // Coming back over the button does not bring the click back; the drag goes on until the
        // release.
        MoveTo(0, 0);
        Release();
        Assert.Equal(["page begin", "page drag", "page drag", "page end"], Heard);
    }

    [Fact]
    public void SlotsKnowTheDraggedCardAndTheDropComesBeforeTheEnd()
    {
        Box(Screen, "near", y: 200).Add(new Slot(Heard));
        // "old card" covers the far slot and is what the pointer hits, so entering and dropping
        // must climb to the slot above it.
        Box(Box(Screen, "far", y: 400).With(new Slot(Heard)), "old card");
        Box(Screen, "card").Add(new Listener(Heard));

        // The move to 20 only starts the drag. The next two cross the near slot (150 to 250) and
        // then the far one (350 to 450).
        Press(0, 0);
        MoveTo(0, 20);
        MoveTo(0, 200);
        MoveTo(0, 400);
        Release();
        Assert.Equal(
            ["card begin", "card enters near", "card leaves near", "card enters far", "card drops on far", "card end"],
            Heard.Where(line => line != "card drag"));
    }

    [Fact]
    public void ATextFieldTakesWholeCharactersUpToItsLimitAndReadsNoTags()
    {
        Node box = Box(Screen, "name", width: 400);
        var field = box.Add(new TextField { Label = box.Add(new Label()), MaxLength = 5, Submitted = Heard.Add });

        // The limit of 5 counts whole characters: three for the tag, one Hangul syllable and the
        // emoji, which takes two chars in a string. Cutting by chars would split it.
        World.Input.Type("<b>한😀 too long");
        Run(1);
        Assert.Equal(["<b>한😀"], UiInspector.Texts());

        // Backspace removes both halves of the emoji, and Enter submits in the same frame. The x
        // typed afterwards changes nothing.
        World.Input.PressKey(Key.Backspace);
        World.Input.PressKey(Key.Enter);
        Run(1);
        World.Input.Type("x");
        Run(1);
        Assert.Equal("<b>한", field.Text);
        Assert.Equal(["<b>한"], Heard);
    }

    [Fact]
    public void HoldingAndDraggingOverLaidOutControlsAllocatesNothing()
    {
        Node content = Box(Screen, "content").With(new GridLayout { FitsHeight = true });
        Screen.Add(new ScrollView { Content = content.Rect });
        Clickable(Box(content, "cell").With(new Canvas { OverridesOrder = true, SortOrder = 1 }));
        Press(0, 500);
        // These moves start the drag and run the code once, so that one-time allocations fall
        // before the count is taken.
        MoveTo(0, 520);
        MoveTo(0, 540);

        // This counts the bytes allocated by the current thread only, so the measured frames have
        // to run on the test's own thread.
        long before = GC.GetAllocatedBytesForCurrentThread();
        MoveTo(0, 500);
        Run(10);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private sealed class Listener(List<string> heard) : Component, IDraggable
    {
        public void OnBeginDrag(PointerEvent pointer) => heard.Add($"{Node.Name} begin");

        public void OnDrag(PointerEvent pointer) => heard.Add($"{Node.Name} drag");

        public void OnEndDrag(PointerEvent pointer) => heard.Add($"{Node.Name} end");
    }

    private sealed class Slot(List<string> heard) : Component, IHoverable, IDropTarget
    {
        public void OnPointerEnter(PointerEvent pointer) => Note(pointer, "enters");

        public void OnPointerExit(PointerEvent pointer) => Note(pointer, "leaves");

        public void OnDrop(PointerEvent pointer) => Note(pointer, "drops on");

        private void Note(PointerEvent pointer, string what)
        {
            // Plain hovering with nothing dragged is left out, so the list holds only what
            // happened to the card.
            if (pointer.Dragged is { } dragged)
            {
                heard.Add($"{dragged.Name} {what} {Node.Name}");
            }
        }
    }
}
