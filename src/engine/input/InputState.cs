namespace Vornikade.Engine;

/// <summary>
/// The pointer and keyboard as this frame sees them (<c>World.Current.Input</c>). The host feeds it between frames, in
/// the order that things happened. Points are canvas units: origin at the centre, y up.
/// </summary>
public sealed class InputState
{
    private readonly Queue<Change> coming = new();
    private readonly List<(Key Key, bool Down)> keys = [];
    private readonly HashSet<Key> held = [];
    private readonly HashSet<Key> releasedLater = [];

    private enum Kind
    {
        Move,
        Button,
        Wheel,
        Key,
        Text,
    }

    public Vector2 Pointer { get; private set; }
    public Vector2 PointerDelta { get; private set; }
    public bool PointerHeld { get; private set; }

    /// <summary>The button went down in this frame.</summary>
    public bool PointerPressed { get; private set; }

    /// <summary>The button came up in this frame.</summary>
    public bool PointerReleased { get; private set; }

    /// <summary>Notches that the wheel turned away from the player in this frame.</summary>
    public float Wheel { get; private set; }

    /// <summary>What was typed in this frame. It came before the frame's key presses.</summary>
    public string TypedText { get; private set; } = "";

    public bool KeyPressed(Key key) => keys.Contains((key, true));

    public bool KeyReleased(Key key) => keys.Contains((key, false));

    /// <summary>The key is down in this frame, whenever it went down.</summary>
    public bool KeyHeld(Key key) => held.Contains(key);

    public void MovePointer(Vector2 point) => coming.Enqueue(new Change(Kind.Move, At: point));

    public void SetButton(bool down) => coming.Enqueue(new Change(Kind.Button, Down: down));

    public void TurnWheel(float notches) => coming.Enqueue(new Change(Kind.Wheel, Notches: notches));

    public void PressKey(Key key) => coming.Enqueue(new Change(Kind.Key, Down: true, Key: key));

    public void ReleaseKey(Key key) => coming.Enqueue(new Change(Kind.Key, Down: false, Key: key));

    public void Type(string text)
    {
        if (text != "")
        {
            coming.Enqueue(new Change(Kind.Text, Text: text));
        }
    }

    /// <summary>
    /// Takes what came in, in order, as far as this frame can show it without losing an order or a change: a frame ends
    /// with a change of the button, before a key that it has already seen do the same, and before text that follows a
    /// key press. What is left waits for the next frames, so a click quicker than a frame still takes two.
    /// </summary>
    internal void BeginFrame()
    {
        Vector2 at = Pointer;
        bool down = PointerHeld;
        float wheel = 0;
        string text = "";
        keys.Clear();

        // A key pressed and released in one frame counts as held in it, and is let go in the next.
        held.ExceptWith(releasedLater);
        releasedLater.Clear();
        while (coming.TryPeek(out Change change) && Fits(change))
        {
            coming.Dequeue();
            switch (change.Kind)
            {
                case Kind.Move:
                    at = change.At;
                    break;
                case Kind.Wheel:
                    wheel += change.Notches;
                    break;
                case Kind.Key:
                    keys.Add((change.Key, change.Down));
                    Hold(change.Key, change.Down);
                    break;
                case Kind.Text:
                    text += change.Text;
                    break;
                case Kind.Button:
                    down = change.Down;
                    break;
            }

            if (change.Kind == Kind.Button)
            {
                break;
            }
        }

        PointerPressed = down && !PointerHeld;
        PointerReleased = !down && PointerHeld;
        PointerHeld = down;
        PointerDelta = PointerPressed ? Vector2.Zero : at - Pointer;
        Pointer = at;
        Wheel = wheel;
        TypedText = text;
    }

    private void Hold(Key key, bool down)
    {
        if (down)
        {
            held.Add(key);
            releasedLater.Remove(key);
        }
        else if (keys.Contains((key, true)))
        {
            releasedLater.Add(key);
        }
        else
        {
            held.Remove(key);
        }
    }

    private bool Fits(Change change) => change.Kind switch
    {
        Kind.Key => !keys.Contains((change.Key, change.Down)),
        Kind.Text => !keys.Exists(key => key.Down),
        _ => true,
    };

    private readonly record struct Change(
        Kind Kind, Vector2 At = default, bool Down = false, float Notches = 0, Key Key = default, string Text = "");
}
