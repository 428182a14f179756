/*
 * Replays the window's events into a world's input state in their order, with window pixels turned
 * into canvas units.
 */
using Raylib_cs;

namespace Vornikade.Desktop;

/// <summary>Hands the mouse and the keyboard to a world, in the order that the player used them.</summary>
internal sealed class WindowInput
{
    private readonly WindowEvents events = WindowEvents.Listen();
    private readonly List<WindowEvent> drained = [];

    public void Poll(InputState input, Rectangle picture)
    {
        events.Drain(drained);
        foreach (WindowEvent change in drained)
        {
            switch (change.Kind)
            {
                case WindowEvent.Kinds.Button:
                    // The pointer moves first, so that the button changes where the event happened
                    // and not where the mouse is now.
                    input.MovePointer(OnCanvas(change.At, picture));
                    input.SetButton(change.Down);
                    break;
                case WindowEvent.Kinds.Wheel:
                    input.TurnWheel(change.Notches);
                    break;
                case WindowEvent.Kinds.Key when change.Down:
                    input.PressKey(change.Key);
                    break;
                case WindowEvent.Kinds.Key:
                    input.ReleaseKey(change.Key);
                    break;
                case WindowEvent.Kinds.Text:
                    input.Type(change.Text);
                    break;
            }
        }

        // Drain appends to the list, so events left in it would be replayed at the next poll.
        drained.Clear();
        input.MovePointer(OnCanvas(Raylib.GetMousePosition(), picture));
    }

    /// <summary>
    /// The picture's centre becomes the origin and y points up: in a picture 800 pixels high, the
    /// top edge lies at -400 and becomes Canvas.Height / 2.
    /// </summary>
    private static Vector2 OnCanvas(Vector2 pixel, Rectangle picture) =>
        (pixel - picture.Position - picture.Size / 2) * new Vector2(1, -1) * Canvas.Height / picture.Height;
}
