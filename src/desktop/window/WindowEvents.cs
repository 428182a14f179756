using System.Text;
using Raylib_cs;

namespace Vornikade.Desktop;

/// <summary>
/// Every press, release, wheel step, key and character in the order that the window got them. The window library only
/// tells whether a button or key is down when asked, once a frame, which loses a tap that begins and ends between two
/// frames; so each platform's events are overheard where the window receives them, before the library sees them.
/// </summary>
internal abstract class WindowEvents
{
    // Nobody may drain the queue (a window that only draws), so it must not grow for ever.
    protected const int Most = 4096;

    private readonly Queue<WindowEvent> queue = new();
    private readonly Queue<string> libraryText = new();

    // What the keys typed and the library is still to hand over again; the first of them come from the frame before.
    private readonly List<string> echoes = [];
    private int echoesFromBefore;

    /// <summary>Listens to the open window; where its platform can't be overheard, asks the library.</summary>
    public static WindowEvents Listen() =>
        (OperatingSystem.IsWindows() ? Win32Events.TryListen()
            : OperatingSystem.IsMacOS() ? CocoaEvents.TryListen()
            : (WindowEvents?)X11Events.TryListen()) ?? new PolledEvents();

    /// <summary>Hands over what came in since the last call, oldest first. Call it after the library's poll.</summary>
    public void Drain(List<WindowEvent> into)
    {
        Gather();
        into.AddRange(queue);
        queue.Clear();
    }

    /// <summary>Adds what can only be read after the library's poll.</summary>
    protected virtual void Gather()
    {
    }

    protected void Add(WindowEvent change)
    {
        if (queue.Count == Most)
        {
            queue.Dequeue();
        }

        queue.Enqueue(change);
    }

    protected void AddText(int codePoint)
    {
        if (Character(codePoint) is { } text)
        {
            Add(WindowEvent.Typed(text));
        }
    }

    /// <summary>
    /// Takes the characters that the library made of the keys in its last poll. It knows the keyboard's layouts and
    /// input methods, so where it is at hand its characters are the ones typed.
    /// </summary>
    protected void ReadLibraryText()
    {
        for (int letter = Raylib.GetCharPressed(); letter != 0; letter = Raylib.GetCharPressed())
        {
            AddLibraryText(letter);
        }
    }

    protected void AddLibraryText(int codePoint)
    {
        if (Character(codePoint) is { } text)
        {
            libraryText.Enqueue(text);
        }
    }

    /// <summary>A key, after the library's next character if the key typed one: that is where it was typed.</summary>
    protected void AddKey(Key? key, bool down, bool repeats, bool types)
    {
        if (down && types && libraryText.TryDequeue(out string? text))
        {
            Add(WindowEvent.Typed(text));
        }

        // Of the keys held down, only Backspace goes on acting.
        if (key is { } pressed && (!repeats || pressed == Key.Backspace))
        {
            Add(WindowEvent.KeyChange(pressed, down));
        }
    }

    /// <summary>Characters that no one key typed, as from a compose sequence, follow the keys.</summary>
    protected void AddRestOfLibraryText()
    {
        while (libraryText.TryDequeue(out string? text))
        {
            Add(WindowEvent.Typed(text));
        }
    }

    /// <summary>Text that a key typed, read from the key's own event, so that it goes where the key fell.</summary>
    protected void AddKeyText(string text)
    {
        foreach (Rune letter in text.EnumerateRunes())
        {
            if (Character(letter.Value) is { } character)
            {
                Add(WindowEvent.Typed(character));
                echoes.Add(character);
            }
        }
    }

    /// <summary>
    /// The library's characters less its own copies of those that the keys typed: the rest, as from a compose sequence
    /// or an input method, no one key typed, and follow the keys.
    /// </summary>
    protected void AddLibraryTextBesideKeyText()
    {
        while (libraryText.TryDequeue(out string? text))
        {
            // The library keeps only a frame's first few characters: its copies follow the keys' order, with gaps.
            int copied = echoes.IndexOf(text);
            if (copied < 0)
            {
                Add(WindowEvent.Typed(text));
            }
            else
            {
                echoes.RemoveRange(0, copied + 1);
                echoesFromBefore = Math.Max(0, echoesFromBefore - copied - 1);
            }
        }

        // It hands a key's character over in the frame that read the key or in the next, or never.
        echoes.RemoveRange(0, echoesFromBefore);
        echoesFromBefore = echoes.Count;
    }

    // Control characters arrive as keys too.
    private static string? Character(int codePoint) =>
        codePoint >= ' ' && codePoint != 0x7F && Rune.IsValid(codePoint) ? char.ConvertFromUtf32(codePoint) : null;

    /// <summary>Asks the library, where the platform can't be overheard; a tap between frames is lost.</summary>
    private sealed class PolledEvents : WindowEvents
    {
        private static readonly Dictionary<KeyboardKey, Key> Keys = Enum.GetValues<Key>()
            .Select(key => KeyValuePair.Create(ToKeyboard(key), key))
            .Append(KeyValuePair.Create(KeyboardKey.KpEnter, Key.Enter))
            .ToDictionary();

        protected override void Gather()
        {
            Vector2 at = Raylib.GetMousePosition();
            if (Raylib.IsMouseButtonPressed(MouseButton.Left) || Raylib.IsMouseButtonReleased(MouseButton.Left))
            {
                Add(WindowEvent.Button(Raylib.IsMouseButtonDown(MouseButton.Left), at));
            }

            if (Raylib.GetMouseWheelMove() is var notches and not 0)
            {
                Add(WindowEvent.Wheel(notches));
            }

            ReadLibraryText();
            AddRestOfLibraryText();
            for (int code = Raylib.GetKeyPressed(); code != 0; code = Raylib.GetKeyPressed())
            {
                if (Keys.TryGetValue((KeyboardKey)code, out Key key))
                {
                    Add(WindowEvent.KeyChange(key, down: true));
                }
            }

            if (Raylib.IsKeyPressedRepeat(KeyboardKey.Backspace))
            {
                Add(WindowEvent.KeyChange(Key.Backspace, down: true));
            }

            foreach ((KeyboardKey code, Key key) in Keys)
            {
                if (Raylib.IsKeyReleased(code))
                {
                    Add(WindowEvent.KeyChange(key, down: false));
                }
            }
        }

        private static KeyboardKey ToKeyboard(Key key) => key is >= Key.D0 and <= Key.D9
            ? KeyboardKey.Zero + (key - Key.D0)
            : Enum.Parse<KeyboardKey>(key.ToString());
    }
}

/// <summary>One thing the player did. Points are window pixels.</summary>
internal readonly record struct WindowEvent(
    WindowEvent.Kinds Kind, Vector2 At, bool Down, Key Key, float Notches, string Text)
{
    public enum Kinds
    {
        Button,
        Wheel,
        Key,
        Text,
    }

    public static WindowEvent Button(bool down, Vector2 at) => new(Kinds.Button, at, down, default, 0, "");

    public static WindowEvent Wheel(float notches) => new(Kinds.Wheel, default, false, default, notches, "");

    public static WindowEvent KeyChange(Key key, bool down) => new(Kinds.Key, default, down, key, 0, "");

    public static WindowEvent Typed(string text) => new(Kinds.Text, default, false, default, 0, text);
}
