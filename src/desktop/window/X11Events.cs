using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Vornikade.Desktop;

/// <summary>
/// Overhears the window's X11 connection as each event is read off it, which is before the window library handles
/// any of them. Characters are the library's: it knows the input methods. Each goes where the key that typed it fell.
/// </summary>
internal sealed unsafe class X11Events : WindowEvents
{
    private const int KeyPress = 2;
    private const int KeyRelease = 3;
    private const int ButtonPress = 4;
    private const int ButtonRelease = 5;
    private const uint LeftButton = 1, WheelUp = 4, WheelDown = 5;
    private const uint ControlMask = 4, AltMask = 8;

    private static readonly delegate* unmanaged[Cdecl]<nint, RawEvent*, nint, int>[] Decoders =
        new delegate* unmanaged[Cdecl]<nint, RawEvent*, nint, int>[ButtonRelease + 1];

    // Filled while the connection is read, which may be in the middle of any call to the library.
    private static readonly List<RawEvent> Heard = [];
    private static X11Events? listening;

    private readonly nint display;
    private readonly delegate* unmanaged[Cdecl]<nint, byte, int, int, nuint> keycodeToKeysym;
    private readonly HashSet<uint> held = [];
    private readonly List<RawEvent> taken = [];

    private X11Events(nint display, nint x11)
    {
        this.display = display;
        keycodeToKeysym = (delegate* unmanaged[Cdecl]<nint, byte, int, int, nuint>)NativeLibrary.GetExport(
            x11, "XkbKeycodeToKeysym");
    }

    public static X11Events? TryListen()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libGL.so.1", out nint gl)
            || !NativeLibrary.TryLoad("libX11.so.6", out nint x11)
            || !NativeLibrary.TryGetExport(gl, "glXGetCurrentDisplay", out nint currentDisplay))
        {
            return null;
        }

        nint display = ((delegate* unmanaged[Cdecl]<nint>)currentDisplay)();
        if (display == 0)
        {
            return null;
        }

        listening = new X11Events(display, x11);
        var setDecoder = (delegate* unmanaged[Cdecl]<nint, int, void*, void*>)NativeLibrary.GetExport(
            x11, "XESetWireToEvent");
        delegate* unmanaged[Cdecl]<nint, RawEvent*, nint, int> overhear = &Overhear;
        foreach (int type in (int[])[KeyPress, KeyRelease, ButtonPress, ButtonRelease])
        {
            Decoders[type] =
                (delegate* unmanaged[Cdecl]<nint, RawEvent*, nint, int>)setDecoder(display, type, overhear);
        }

        return listening;
    }

    protected override void Gather()
    {
        // Looking up a key may read the connection again, which adds to what is heard.
        taken.AddRange(Heard);
        Heard.Clear();
        ReadLibraryText();
        foreach (RawEvent raw in taken)
        {
            Take(raw);
        }

        taken.Clear();
        AddRestOfLibraryText();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int Overhear(nint display, RawEvent* decoded, nint wire)
    {
        int accepted = Decoders[*(byte*)wire & 0x7F](display, decoded, wire);
        if (accepted != 0 && listening is { } events && decoded->Display == events.display && Heard.Count < Most)
        {
            Heard.Add(*decoded);
        }

        return accepted;
    }

    private static Key? ToKey(nuint keysym) => keysym switch
    {
        0xFF1B => Key.Escape,
        0xFF0D or 0xFF8D => Key.Enter,
        0xFF08 => Key.Backspace,
        0xFFFF => Key.Delete,
        0x20 => Key.Space,
        0xFF51 => Key.Left,
        0xFF52 => Key.Up,
        0xFF53 => Key.Right,
        0xFF54 => Key.Down,
        >= 'a' and <= 'z' => Key.A + (int)(keysym - 'a'),
        >= '0' and <= '9' => Key.D0 + (int)(keysym - '0'),
        >= 0xFFBE and <= 0xFFC9 => Key.F1 + (int)(keysym - 0xFFBE),
        _ => null,
    };

    // The symbols below 0xFD00 and the keypad's are characters; the rest are functions, modifiers and dead keys.
    private static bool Types(nuint keysym) =>
        keysym is not 0 and (< 0xFD00 or (>= 0xFFAA and <= 0xFFB9) or > 0xFFFF);

    private void Take(RawEvent raw)
    {
        switch (raw.Type)
        {
            case ButtonPress or ButtonRelease when raw.Detail == LeftButton:
                Add(WindowEvent.Button(raw.Type == ButtonPress, new Vector2(raw.X, raw.Y)));
                break;
            case ButtonPress when raw.Detail is WheelUp or WheelDown:
                Add(WindowEvent.Wheel(raw.Detail == WheelUp ? 1 : -1));
                break;
            case KeyPress or KeyRelease:
                TakeKey(raw.Type == KeyPress, raw.Detail, raw.State);
                break;
        }
    }

    private void TakeKey(bool down, uint keycode, uint modifiers)
    {
        nuint keysym = keycode <= byte.MaxValue ? keycodeToKeysym(display, (byte)keycode, 0, 0) : 0;
        bool repeats = down && !held.Add(keycode);
        if (!down)
        {
            held.Remove(keycode);
        }

        AddKey(ToKey(keysym), down, repeats, types: Types(keysym) && (modifiers & (ControlMask | AltMask)) == 0);
    }

    // The key and button events agree up to their last field, the key code or the button.
    [StructLayout(LayoutKind.Sequential)]
    private struct RawEvent
    {
        public int Type;
        public nuint Serial;
        public int WasSent;
        public nint Display, Window, Root, Subwindow, Time;
        public int X, Y, RootX, RootY;
        public uint State, Detail;
        public int SameScreen;
    }
}
