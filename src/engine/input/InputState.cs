namespace Vornikade.Engine;

/// <summary>
/// The pointer and keyboard as this frame sees them (<c>World.Current.Input</c>). The host feeds it between frames.
/// Points are canvas units: origin at the centre, y up.
/// </summary>
public sealed class InputState
{
    private readonly Queue<(bool Down, Vector2 At)> buttonChanges = new();
    private readonly List<(Key Key, bool Down)> comingKeys = [];
    private readonly List<(Key Key, bool Down)> keys = [];
    private Vector2 comingPointer;
    private string comingText = "";
    private float comingWheel;

    public Vector2 Pointer { get; private set; }
    public Vector2 PointerDelta { get; private set; }
    public bool PointerHeld { get; private set; }

    /// <summary>The button went down in this frame.</summary>
    public bool PointerPressed { get; private set; }

    /// <summary>The button came up in this frame.</summary>
    public bool PointerReleased { get; private set; }

    /// <summary>Notches that the wheel turned away from the player in this frame.</summary>
    public float Wheel { get; private set; }

    public string TypedText { get; private set; } = "";

    public bool KeyPressed(Key key) => keys.Contains((key, true));

    public bool KeyReleased(Key key) => keys.Contains((key, false));

    public void MovePointer(Vector2 point) => comingPointer = point;

    /// <summary>Changes are queued and seen one a frame, so that a click quicker than a frame is not lost.</summary>
    public void SetButton(bool down) => buttonChanges.Enqueue((down, comingPointer));

    public void TurnWheel(float notches) => comingWheel += notches;

    public void PressKey(Key key) => comingKeys.Add((key, true));

    public void ReleaseKey(Key key) => comingKeys.Add((key, false));

    public void Type(string text) => comingText += text;

    internal void BeginFrame()
    {
        (bool down, Vector2 at) = buttonChanges.TryDequeue(out var change) ? change : (PointerHeld, comingPointer);
        PointerPressed = down && !PointerHeld;
        PointerReleased = !down && PointerHeld;
        PointerHeld = down;
        PointerDelta = PointerPressed ? Vector2.Zero : at - Pointer;
        Pointer = at;

        (Wheel, comingWheel) = (comingWheel, 0);
        (TypedText, comingText) = (comingText, "");
        keys.Clear();
        keys.AddRange(comingKeys);
        comingKeys.Clear();
    }
}
