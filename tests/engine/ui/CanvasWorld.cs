/*
 * Sets up one canvas node, Screen, and gives derived tests short ways to fill it and to work the
 * pointer. The pointer helpers queue input on World.Input and then run a frame, because the UI
 * answers only when a frame runs. Clicks are written to Heard, where tests compare their order.
 */
namespace Vornikade.Tests;

/// <summary>A base for tests of the UI: an empty canvas, the fonts and a hand on the pointer.</summary>
public abstract class CanvasWorld : BareWorld
{
    protected CanvasWorld()
    {
        Catalog.Add(FontBook.Path, () => GameContent.Catalog.Load<FontBook>(FontBook.Path)!);
        Screen = Scene.Spawn(new Node("screen").With(new Canvas()));
    }

    protected Node Screen { get; }

    protected static Node Box(Node parent, string name, float x = 0, float y = 0, float width = 100, float height = 100)
    {
        // The picture is what the pointer hits; with it disabled the box is passed over. The
        // position is the box's middle: at x 0 and width 100 it covers -50 to 50.
        Node box = parent.AddChild(name).At(x, y).With(new Picture());
        box.Rect.Size = new Vector2(width, height);
        return box;
    }

    protected static string? FrontAt(float x, float y) => UiInput.FrontHit(new Vector2(x, y))?.Name;

    protected Button Clickable(Node node) => node.Add(new Button()).AddListener(() => Heard.Add($"{node.Name} click"));

    /// <summary>
    /// Leaves the button down, so a test can move or run frames before it calls Release.
    /// </summary>
    protected void Press(float x, float y)
    {
        World.Input.MovePointer(new Vector2(x, y));
        World.Input.SetButton(down: true);
        Run(1);
    }

    protected void MoveTo(float x, float y)
    {
        World.Input.MovePointer(new Vector2(x, y));
        Run(1);
    }

    protected void Release()
    {
        World.Input.SetButton(down: false);
        Run(1);
    }

    protected void Tap(float x, float y)
    {
        Press(x, y);
        Release();
    }
}
