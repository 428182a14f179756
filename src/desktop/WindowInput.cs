/*
 * Translates raylib's mouse, key and text state into calls on an InputState, once per Poll.
 * Presses and letters come from queues that are emptied each time, while releases are checked key
 * by key.
 */
using Raylib_cs;

namespace Vornikade.Desktop;

/// <summary>Hands the mouse and the keyboard to a world.</summary>
internal static class WindowInput
{
    /// <summary>
    /// Both Enter keys lead to Key.Enter. ToDictionary throws if two entries share a keyboard key.
    /// </summary>
    private static readonly Dictionary<KeyboardKey, Key> Keys = Enum.GetValues<Key>()
        .Select(key => KeyValuePair.Create(ToKeyboard(key), key))
        .Append(KeyValuePair.Create(KeyboardKey.KpEnter, Key.Enter))
        .ToDictionary();

    public static void Poll(InputState input, Rectangle picture)
    {
        Vector2 fromCentre = Raylib.GetMousePosition() - (picture.Position + picture.Size / 2);
        // Flips y to point up and scales to canvas units. In a picture 600 high, a mouse 150 above
        // the centre lands a quarter of Canvas.Height above it.
        input.MovePointer(fromCentre * new Vector2(1, -1) * Canvas.Height / picture.Height);
        input.TurnWheel(Raylib.GetMouseWheelMove());
        for (int code = Raylib.GetKeyPressed(); code != 0; code = Raylib.GetKeyPressed())
        {
            if (Keys.TryGetValue((KeyboardKey)code, out Key key))
            {
                input.PressKey(key);
            }
        }

        foreach ((KeyboardKey code, Key key) in Keys)
        {
            if (Raylib.IsKeyReleased(code))
            {
                input.ReleaseKey(key);
            }
        }

        // The queue above reports only a key's first press, so a held Backspace needs this check
        // to go on deleting.
        if (Raylib.IsKeyPressedRepeat(KeyboardKey.Backspace))
        {
            input.PressKey(Key.Backspace);
        }

        for (int letter = Raylib.GetCharPressed(); letter != 0; letter = Raylib.GetCharPressed())
        {
            // A code point above U+FFFF becomes a string of two chars, which a cast to char would
            // lose.
            input.Type(char.ConvertFromUtf32(letter));
        }

        PollButton(input);
    }

    // A tap on a touchpad can begin and end between two polls. The button then shows no change, but a swipe is reported.
    private static void PollButton(InputState input)
    {
        bool pressed = Raylib.IsMouseButtonPressed(MouseButton.Left);
        bool released = Raylib.IsMouseButtonReleased(MouseButton.Left);
        // Requiring no release keeps an ordinary swipe from counting as a second tap.
        bool tapped = !released && Raylib.IsMouseButtonUp(MouseButton.Left)
            && Raylib.GetGestureDetected() is >= Gesture.SwipeRight and <= Gesture.SwipeDown;
        if (pressed || tapped)
        {
            // A tap passes through both branches, so the press must come before the release.
            input.SetButton(true);
        }

        if (released || tapped)
        {
            input.SetButton(false);
        }
    }

    /// <summary>
    /// Digits are offset from Zero, so D3 gives Three. Other keys are matched by name, and a name
    /// that KeyboardKey lacks throws.
    /// </summary>
    private static KeyboardKey ToKeyboard(Key key) =>
        key is >= Key.D0 and <= Key.D9 ? KeyboardKey.Zero + (key - Key.D0) : Enum.Parse<KeyboardKey>(key.ToString());
}
