using Raylib_cs;

namespace Vornikade.Desktop;

/// <summary>Hands the mouse and the keyboard to a world.</summary>
internal static class WindowInput
{
    private static readonly Dictionary<KeyboardKey, Key> Keys = Enum.GetValues<Key>()
        .Select(key => KeyValuePair.Create(ToKeyboard(key), key))
        .Append(KeyValuePair.Create(KeyboardKey.KpEnter, Key.Enter))
        .ToDictionary();

    public static void Poll(InputState input, Rectangle picture)
    {
        PollMouse(input, picture);
        PollKeyboard(input);
    }

    private static void PollKeyboard(InputState input)
    {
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

        if (Raylib.IsKeyPressedRepeat(KeyboardKey.Backspace))
        {
            input.PressKey(Key.Backspace);
        }

        for (int letter = Raylib.GetCharPressed(); letter != 0; letter = Raylib.GetCharPressed())
        {
            input.Type(char.ConvertFromUtf32(letter));
        }
    }

    private static void PollMouse(InputState input, Rectangle picture)
    {
        while (X11Clicks.Changes is { } changes && changes.TryDequeue(out var change))
        {
            input.MovePointer(OnCanvas(change.At, picture));
            input.SetButton(change.Down);
        }

        input.MovePointer(OnCanvas(Raylib.GetMousePosition(), picture));
        input.TurnWheel(Raylib.GetMouseWheelMove());
        if (X11Clicks.Changes is null
            && (Raylib.IsMouseButtonPressed(MouseButton.Left) || Raylib.IsMouseButtonReleased(MouseButton.Left)))
        {
            input.SetButton(Raylib.IsMouseButtonDown(MouseButton.Left));
        }
    }

    private static Vector2 OnCanvas(Vector2 pixel, Rectangle picture) =>
        (pixel - picture.Position - picture.Size / 2) * new Vector2(1, -1) * Canvas.Height / picture.Height;

    private static KeyboardKey ToKeyboard(Key key) =>
        key is >= Key.D0 and <= Key.D9 ? KeyboardKey.Zero + (key - Key.D0) : Enum.Parse<KeyboardKey>(key.ToString());
}
