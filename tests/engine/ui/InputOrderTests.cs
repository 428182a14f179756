/*
 * Queues several input events with no frame between them, then runs frames and checks what each
 * one sees. A pointer press and its release are spread over two frames, while a key's press and
 * release may share one. A second press of the same key waits for the next frame. Probes that
 * sample World.Input once a frame record this; other tests look at the clicks or at the text that
 * results.
 */
namespace Vornikade.Tests;

// The window hands over everything that happened since the last frame at once; nothing may be lost or reordered.
public class InputOrderTests : CanvasWorld
{
    [Fact]
    public void APressAndReleaseWithinOneFrameClickWhereTheyHappened()
    {
        Clickable(Box(Screen, "left", x: -100));
        Clickable(Box(Screen, "right", x: 100));

        // The pointer is already over the right button when the first frame runs. The click must
        // still go to the left one, where the press and release took place.
        World.Input.MovePointer(new Vector2(-100, 0));
        World.Input.SetButton(down: true);
        World.Input.SetButton(down: false);
        World.Input.MovePointer(new Vector2(100, 0));
        Run(3);
        Assert.Equal(["left click"], Heard);

        // A double click: four changes before a frame.
        World.Input.MovePointer(new Vector2(100, 0));
        // Even turns press and odd ones release: down, up, down, up. Four frames then suffice, one
        // for each change.
        for (int i = 0; i < 4; i++)
        {
            World.Input.SetButton(down: i % 2 == 0);
        }

        Run(4);
        Assert.Equal(["left click", "right click", "right click"], Heard);
    }

    [Fact]
    public void AFlickThatPressesMovesAndReleasesInOneFrameIsADrag()
    {
        Clickable(Box(Screen, "button"));
        World.Input.MovePointer(Vector2.Zero);
        World.Input.SetButton(down: true);
        World.Input.MovePointer(new Vector2(0, 300));
        World.Input.SetButton(down: false);

        var seen = new List<(bool Pressed, bool Released, Vector2 At)>();
        for (int i = 0; i < 3; i++)
        {
            Run(1);
            seen.Add((World.Input.PointerPressed, World.Input.PointerReleased, World.Input.Pointer));
        }

        var lifted = new Vector2(0, 300);
        // The press keeps its own place although the pointer had moved on before the frame. The
        // move arrives together with the release, and the third frame shows that neither flag
        // lingers.
        Assert.Equal([(true, false, Vector2.Zero), (false, true, lifted), (false, false, lifted)], seen);
        Assert.Empty(Heard);
    }

    /// <summary>
    /// Each row is the text before, the strokes and the text after; "\\b" and "\\n" stand for the
    /// Backspace and Enter keys. In the first row "xy" grows to "xyab", loses the b and gains c. In
    /// the last, the b typed after Enter is not taken.
    /// </summary>
    public static TheoryData<string, string[], string> Typing => new()
    {
        { "xy", ["ab", "\b", "c"], "xyac" },
        { "xy", ["\b", "a"], "xa" },
        { "xyz", ["\b", "\b", "a"], "xa" },
        { "xy", ["a", "\n", "b"], "xya" },
    };

    [Theory]
    [MemberData(nameof(Typing))]
    public void KeysAndTextTypedBetweenTwoFramesAreTakenInOrder(string before, string[] strokes, string after)
    {
        Node box = Box(Screen, "name", width: 400);
        var field = box.Add(new TextField { Label = box.Add(new Label()) });
        field.Text = before;
        Run(1);

        foreach (string stroke in strokes)
        {
            switch (stroke)
            {
                case "\b":
                    World.Input.PressKey(Key.Backspace);
                    World.Input.ReleaseKey(Key.Backspace);
                    break;
                case "\n":
                    World.Input.PressKey(Key.Enter);
                    break;
                default:
                    World.Input.Type(stroke);
                    break;
            }
        }

        // One frame for each stroke and one to spare, since strokes may be spread over several
        // frames.
        Run(strokes.Length + 1);
        Assert.Equal(after, field.Text);
    }

    [Fact]
    public void AKeyIsHeldFromItsPressToItsReleaseAndAQuickTapForOneFrame()
    {
        var seen = new List<bool>();
        Screen.Add(new Probe(Heard) { EachFrame = () => seen.Add(World.Input.KeyHeld(Key.Escape)) });

        World.Input.PressKey(Key.Escape);
        Run(3);
        World.Input.ReleaseKey(Key.Escape);
        Run(2);
        World.Input.PressKey(Key.Escape);
        World.Input.ReleaseKey(Key.Escape);
        Run(2);

        // Three frames held, two after the release, then the tap: its release was queued before
        // the frame ran, and still that frame sees the key down.
        Assert.Equal([true, true, true, false, false, true, false], seen);
    }

    [Fact]
    public void TheCaretOfAnEmptyFieldStandsBeforeItsHintAndAfterTypedText()
    {
        Node box = Box(Screen, "name", width: 400);
        Label hint = box.AddChild("hint").Add(new Label { Text = "Type a name" });
        // With the same size and middle as the box, the hint measures X from the same origin as
        // the label, so the caret's position can be compared with the hint's.
        hint.Rect.Size = box.Rect.Size;
        var field = box.Add(new TextField { Label = box.Add(new Label()), Placeholder = hint });
        Run(1);
        Node caret = field.Label.Node.Child("Caret")!;
        // The left edge of the hint's area plus the offset at which its first line starts. The
        // caret may stand at most 6 units before that.
        float hintStart = hint.Rect.Area.At(Anchors.TopLeft).X + hint.Layout.Start.X;

        Assert.InRange(caret.LocalPosition.X, hintStart - 6, hintStart);

        World.Input.Type("Robin");
        Run(2);
        Assert.True(caret.LocalPosition.X > 0, $"{caret.LocalPosition.X}");
    }

    [Fact]
    public void EveryPressOfAKeyIsSeenInAFrameOfItsOwnAndAQuickOneAlsoReleases()
    {
        var seen = new List<string>();
        Screen.Add(new Probe(Heard)
        {
            EachFrame = () => seen.Add(
                $"{World.Input.KeyPressed(Key.Escape)}/{World.Input.KeyReleased(Key.Escape)}/{World.Input.Wheel}"),
        });

        World.Input.PressKey(Key.Escape);
        World.Input.TurnWheel(1);
        World.Input.ReleaseKey(Key.Escape);
        World.Input.TurnWheel(1);
        World.Input.PressKey(Key.Escape);
        Run(3);
        // The first frame takes the press, the release and both wheel turns, which add up to 2.
        // The second press cannot share it, or two presses would look like one, so it gets the
        // next frame.
        Assert.Equal(["True/True/2", "True/False/0", "False/False/0"], seen);
    }
}
