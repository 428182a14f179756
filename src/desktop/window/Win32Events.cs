/*
 * Puts its own procedure in front of the window's, notes the mouse, wheel, key and character
 * messages, and hands each message on to the procedure it replaced. TryListen installs it and
 * fills the static fields, because the unmanaged callback carries no instance. Take turns messages
 * into events on the base class's queue, where they wait for Drain.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Vornikade.Desktop;

/// <summary>
/// Stands in front of the window's procedure, so that each message passes here on its way to the window library.
/// </summary>
internal sealed unsafe class Win32Events : WindowEvents
{
    private const int WindowProcedure = -4;
    private const uint KeyDown = 0x100, KeyUp = 0x101, Character = 0x102, SystemKeyDown = 0x104, SystemKeyUp = 0x105;
    private const uint LeftDown = 0x201, LeftUp = 0x202, WheelTurn = 0x20A;
    private const float WheelNotch = 120;

    private static delegate* unmanaged<nint, nint, uint, nuint, nint, nint> callOn;
    private static nint libraryProcedure;
    private static Win32Events? listening;

    private char highSurrogate;

    public static Win32Events? TryListen()
    {
        nint window = (nint)Raylib.GetWindowHandle();
        if (window == 0 || !NativeLibrary.TryLoad("user32.dll", out nint user32))
        {
            return null;
        }

        callOn = (delegate* unmanaged<nint, nint, uint, nuint, nint, nint>)NativeLibrary.GetExport(
            user32, "CallWindowProcW");
        var replace = (delegate* unmanaged<nint, int, nint, nint>)NativeLibrary.GetExport(user32, "SetWindowLongPtrW");
        listening = new Win32Events();
        delegate* unmanaged<nint, uint, nuint, nint, nint> overhear = &Overhear;
        libraryProcedure = replace(window, WindowProcedure, (nint)overhear);
        // Zero means that no earlier procedure came back to forward to, so Listen falls back to
        // polling.
        return libraryProcedure == 0 ? null : listening;
    }

    [UnmanagedCallersOnly]
    private static nint Overhear(nint window, uint message, nuint wParam, nint lParam)
    {
        listening?.Take(message, wParam, lParam);
        return callOn(libraryProcedure, window, message, wParam, lParam);
    }

    private static Key? ToKey(nuint code) => code switch
    {
        0x1B => Key.Escape,
        0x0D => Key.Enter,
        0x08 => Key.Backspace,
        0x2E => Key.Delete,
        0x20 => Key.Space,
        0x25 => Key.Left,
        0x26 => Key.Up,
        0x27 => Key.Right,
        0x28 => Key.Down,
        >= 'A' and <= 'Z' => Key.A + (int)(code - 'A'),
        >= '0' and <= '9' => Key.D0 + (int)(code - '0'),
        >= 0x70 and <= 0x7B => Key.F1 + (int)(code - 0x70),
        _ => null,
    };

    /// <summary>
    /// Each half is read as a signed 16-bit number, since a point left of or above the client area
    /// is negative: 0xFFFF gives -1, not 65535.
    /// </summary>
    private static Vector2 PointOf(nint lParam) => new((short)(lParam & 0xFFFF), (short)((lParam >> 16) & 0xFFFF));

    internal void Take(uint message, nuint wParam, nint lParam)
    {
        switch (message)
        {
            case LeftDown or LeftUp:
                Add(WindowEvent.Button(message == LeftDown, PointOf(lParam)));
                break;
            case WheelTurn:
                // The turn is the signed high word: 0xFF88 is -120, so -1 notch, and a turn of 60
                // gives 0.5.
                Add(WindowEvent.Wheel((short)((wParam >> 16) & 0xFFFF) / WheelNotch));
                break;
            case KeyDown or SystemKeyDown or KeyUp or SystemKeyUp:
                bool down = message is KeyDown or SystemKeyDown;
                // Bit 30 says that the key was already down, which marks a repeat. Text comes from
                // the Character messages, so no key claims any here.
                AddKey(ToKey(wParam), down, repeats: down && (lParam & (1 << 30)) != 0, types: false);
                break;
            case Character:
                TakeCharacter((char)wParam);
                break;
        }
    }

    /// <summary>
    /// A character beyond 0xFFFF comes as two messages: 0xD83D is kept until 0xDE00 joins it to
    /// make 0x1F600. A low half with no high one stored is dropped.
    /// </summary>
    private void TakeCharacter(char unit)
    {
        if (char.IsHighSurrogate(unit))
        {
            highSurrogate = unit;
        }
        else if (char.IsLowSurrogate(unit))
        {
            if (highSurrogate != 0)
            {
                AddText(char.ConvertToUtf32(highSurrogate, unit));
            }

            highSurrogate = '\0';
        }
        else
        {
            AddText(unit);
        }
    }
}
