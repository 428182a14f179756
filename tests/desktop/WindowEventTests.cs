/*
 * Feeds raw input to the window event queue and compares the drained events, written as short
 * strings, with what is expected. Win32Events gets Windows messages as numbers. Typist reaches the
 * protected methods of WindowEvents, where key presses and a library's typed characters arrive
 * separately and have to be merged in order. A frame is played by adding text and keys, calling
 * one of the finishing methods, then draining.
 */
using Vornikade.Desktop;

namespace Vornikade.Tests;

public sealed class WindowEventTests
{
    private const uint KeyDown = 0x100, Character = 0x102, LeftDown = 0x201, LeftUp = 0x202, Wheel = 0x20A;
    /// <summary>
    /// Bit 30 of a key message's lParam is set when the key was already down. A held Escape is
    /// reported once, while a held Backspace goes on being reported.
    /// </summary>
    private const nint Repeat = 1 << 30;

    /// <summary>
    /// The mouse position is packed as two signed 16-bit halves, x in the low one, so 0xFFFB is -5.
    /// The wheel's turn is in the high half of wParam at 120 a notch, so -240 gives -2. The two
    /// surrogates 0xD83D and 0xDE00 make one text, and the Backspace character gives none, as its
    /// key has its own event.
    /// </summary>
    public static TheoryData<(uint Message, nuint WParam, nint LParam)[], string[]> Messages => new()
    {
        // A click quicker than a frame, the second half left of the window while the button was held.
        {
            [(LeftDown, 0, (20 << 16) | 10), (LeftUp, 0, (30 << 16) | 0xFFFB)],
            ["Button True <10, 20>", "Button False <-5, 30>"]
        },
        { [(Wheel, unchecked((nuint)(-240 << 16)), 0), (Wheel, 120 << 16, 0)], ["Wheel -2", "Wheel 1"] },
        {
            [(KeyDown, 0x1B, 0), (KeyDown, 0x1B, Repeat), (KeyDown, 0x08, 0), (KeyDown, 0x08, Repeat)],
            ["Key True Escape", "Key True Backspace", "Key True Backspace"]
        },
        {
            [(Character, 0xD83D, 0), (Character, 0xDE00, 0), (Character, 'ş', 0), (Character, 0x08, 0)],
            ["Text 😀", "Text ş"]
        },
    };

    [Theory]
    [MemberData(nameof(Messages))]
    public void WindowsMessagesBecomeEventsInTheirOrder(
        (uint Message, nuint WParam, nint LParam)[] messages, string[] expected)
    {
        var events = new Win32Events();
        foreach ((uint message, nuint wParam, nint lParam) in messages)
        {
            events.Take(message, wParam, lParam);
        }

        Assert.Equal(expected, Drain(events));
    }

    [Fact]
    public void TheLibrarysCharactersGoWhereTheKeysThatTypedThemFell()
    {
        var events = new Typist();

        // "ab", Backspace, "c", then a letter made of a dead key and the next one.
        events.Library("abcé");
        // A key that types claims the next waiting library character, which goes out just before
        // the key's own event.
        events.Press(Key.A, types: true);
        events.Press(Key.B, types: true);
        events.Press(Key.Backspace, types: false);
        events.Press(Key.C, types: true);
        // A press with no known key adds no event.
        events.Press(null, types: false);
        events.Press(Key.E, types: false);
        // No key claimed the "é", so it comes out only now, after the keys.
        events.Finish();
        Assert.Equal(
            [
                "Text a", "Key True A", "Text b", "Key True B", "Key True Backspace", "Text c", "Key True C",
                "Key True E", "Text é",
            ],
            Drain(events));
    }

    [Fact]
    public void KeysTypeTheirOwnTextAndTheLibrarysLaterCopiesOfItAreDropped()
    {
        var events = new Typist();

        // The library hands over only the first of the keys' characters, and a letter that a compose sequence made.
        events.PressTyping(Key.A, "a");
        events.PressTyping(Key.B, "b");
        events.Press(Key.Backspace, types: false);
        events.PressTyping(Key.C, "c");
        events.Library("aé");
        // The "a" matches what a key typed and is dropped as a copy; nothing typed "é", so it is
        // kept.
        events.FinishBesideKeys();
        Assert.Equal(
            ["Text a", "Key True A", "Text b", "Key True B", "Key True Backspace", "Text c", "Key True C", "Text é"],
            Drain(events));

        // One more a frame late; by the frame after, what it hands over no key typed.
        events.Library("b");
        // The "b" typed a frame earlier still counts as a copy here. At the next finish the typed
        // "c" is forgotten, so a "c" from the library passes as new text.
        events.FinishBesideKeys();
        Assert.Empty(Drain(events));
        events.Library("c");
        events.FinishBesideKeys();
        Assert.Equal(["Text c"], Drain(events));
    }

    private static List<string> Drain(WindowEvents events)
    {
        List<WindowEvent> drained = [];
        // Draining also empties the queue, so a later call returns only what came since.
        events.Drain(drained);
        return drained.Select(change => change.Kind switch
        {
            WindowEvent.Kinds.Button => $"Button {change.Down} {change.At}",
            WindowEvent.Kinds.Wheel => $"Wheel {change.Notches}",
            WindowEvent.Kinds.Key => $"Key {change.Down} {change.Key}",
            _ => $"Text {change.Text}",
        }).ToList();
    }

    private sealed class Typist : WindowEvents
    {
        public void Library(string text)
        {
            foreach (char letter in text)
            {
                AddLibraryText(letter);
            }
        }

        public void Press(Key? key, bool types) => AddKey(key, down: true, repeats: false, types);

        public void PressTyping(Key key, string text)
        {
            AddKeyText(text);
            // The text has already been added, so the key must not claim a library character as
            // well.
            Press(key, types: false);
        }

        public void Finish() => AddRestOfLibraryText();

        public void FinishBesideKeys() => AddLibraryTextBesideKeyText();
    }
}
