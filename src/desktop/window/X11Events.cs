using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Text;

namespace Vornikade.Desktop;

/// <summary>
/// Overhears the window's X11 connection as each event is read off it, which is before the window library handles
/// any of them. The character of a key is read from the key's own event, so that it goes where the key fell: the
/// library keeps only the first few of a frame and may hand them over a frame after the key. What the library
/// makes of no one key, as an input method's phrase, follows the keys.
/// </summary>
internal sealed unsafe class X11Events : WindowEvents
{
    private const int KeyPress = 2;
    private const int KeyRelease = 3;
    private const int ButtonPress = 4;
    private const int ButtonRelease = 5;
    private const uint LeftButton = 1, WheelUp = 4, WheelDown = 5;
    private const uint ControlMask = 4, AltMask = 8;
    private const int LookupOverflow = -1;
    private const nint NoPreeditNoStatus = 0x0008 | 0x0400;
    private const int EventSize = 192;

    private static readonly delegate* unmanaged[Cdecl]<nint, RawEvent*, nint, int>[] Decoders =
        new delegate* unmanaged[Cdecl]<nint, RawEvent*, nint, int>[ButtonRelease + 1];

    // Filled while the connection is read, which may be in the middle of any call to the library.
    private static readonly List<RawEvent> Heard = [];
    private static X11Events? listening;

    private readonly nint display;
    private readonly delegate* unmanaged[Cdecl]<nint, byte, int, int, nuint> keycodeToKeysym;
    private readonly delegate* unmanaged[Cdecl]<nint, RawEvent*, byte*, int, nuint*, int*, int> lookupText;
    private readonly delegate* unmanaged[Cdecl]<byte*, nuint, int> filterEvent;
    private readonly delegate* unmanaged[Cdecl]<nint, nuint, int, byte*, int> takeWindowEvent;
    private readonly nint reader;
    private readonly nuint readerWindow;
    private readonly HashSet<uint> held = [];
    private readonly List<RawEvent> taken = [];
    private byte[] text = new byte[64];

    private X11Events(nint display, nint x11)
    {
        this.display = display;
        keycodeToKeysym = (delegate* unmanaged[Cdecl]<nint, byte, int, int, nuint>)NativeLibrary.GetExport(
            x11, "XkbKeycodeToKeysym");
        lookupText = (delegate* unmanaged[Cdecl]<nint, RawEvent*, byte*, int, nuint*, int*, int>)
            NativeLibrary.GetExport(x11, "Xutf8LookupString");
        filterEvent = (delegate* unmanaged[Cdecl]<byte*, nuint, int>)NativeLibrary.GetExport(x11, "XFilterEvent");
        takeWindowEvent = (delegate* unmanaged[Cdecl]<nint, nuint, int, byte*, int>)NativeLibrary.GetExport(
            x11, "XCheckTypedWindowEvent");
        (reader, readerWindow) = ServedByInputMethod(display, x11) ? (0, 0) : OpenReader(display, x11);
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
        if (reader == 0)
        {
            AddRestOfLibraryText();
        }
        else
        {
            AddLibraryTextBesideKeyText();
        }
    }

    /// <summary>
    /// An input method that runs as a server of its own takes the keys in and gives its text back in its own time,
    /// so its keys type nothing by themselves: then the library's characters are the text.
    /// </summary>
    private static bool ServedByInputMethod(nint display, nint x11)
    {
        string? method = Environment.GetEnvironmentVariable("XMODIFIERS")?.Split("@im=", 2) is [_, var named]
            ? named.Split('@')[0]
            : null;
        if (string.IsNullOrEmpty(method) || method is "none" or "local")
        {
            return false;
        }

        var internAtom = (delegate* unmanaged[Cdecl]<nint, byte*, int, nuint>)NativeLibrary.GetExport(
            x11, "XInternAtom");
        var selectionOwner = (delegate* unmanaged[Cdecl]<nint, nuint, nuint>)NativeLibrary.GetExport(
            x11, "XGetSelectionOwner");
        fixed (byte* name = Encoding.ASCII.GetBytes($"@server={method}\0"))
        {
            nuint server = internAtom(display, name, 1);
            return server != 0 && selectionOwner(display, server) != 0;
        }
    }

    /// <summary>
    /// An input context of Xlib's own method on a window of its own, which is never shown: the key events are handed
    /// to it as if they had come to that window, so that it follows the compose sequences as the library's does and
    /// takes no key from the library.
    /// </summary>
    private static (nint Context, nuint Window) OpenReader(nint display, nint x11)
    {
        var setModifiers = (delegate* unmanaged[Cdecl]<byte*, nint>)NativeLibrary.GetExport(x11, "XSetLocaleModifiers");
        var openMethod = (delegate* unmanaged[Cdecl]<nint, nint, nint, nint, nint>)NativeLibrary.GetExport(
            x11, "XOpenIM");
        var createContext = (delegate* unmanaged[Cdecl]<nint, byte*, nint, byte*, nuint, byte*, nuint, nint, nint>)
            NativeLibrary.GetExport(x11, "XCreateIC");
        var rootWindow = (delegate* unmanaged[Cdecl]<nint, nuint>)NativeLibrary.GetExport(x11, "XDefaultRootWindow");
        var createWindow = (delegate* unmanaged[Cdecl]<nint, nuint, int, int, uint, uint, uint, nuint, nuint, nuint>)
            NativeLibrary.GetExport(x11, "XCreateSimpleWindow");
        var focus = (delegate* unmanaged[Cdecl]<nint, void>)NativeLibrary.GetExport(x11, "XSetICFocus");
        nint method;
        fixed (byte* own = "@im=none\0"u8, fromEnvironment = "\0"u8)
        {
            setModifiers(own);
            method = openMethod(display, 0, 0, 0);
            setModifiers(fromEnvironment);
        }

        if (method == 0)
        {
            return (0, 0);
        }

        nuint window = createWindow(display, rootWindow(display), 0, 0, 1, 1, 0, 0, 0);
        nint context;
        fixed (byte* style = "inputStyle\0"u8, client = "clientWindow\0"u8, focused = "focusWindow\0"u8)
        {
            context = createContext(method, style, NoPreeditNoStatus, client, window, focused, window, 0);
        }

        if (context != 0)
        {
            focus(context);
        }

        return (context, window);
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
                TakeKey(raw);
                break;
        }
    }

    private void TakeKey(RawEvent raw)
    {
        (bool down, uint keycode, uint modifiers) = (raw.Type == KeyPress, raw.Detail, raw.State);
        nuint keysym = keycode <= byte.MaxValue ? keycodeToKeysym(display, (byte)keycode, 0, 0) : 0;
        bool repeats = down && !held.Add(keycode);
        if (!down)
        {
            held.Remove(keycode);
        }

        bool plain = (modifiers & (ControlMask | AltMask)) == 0;
        if (reader == 0)
        {
            AddKey(ToKey(keysym), down, repeats, types: plain && Types(keysym));
            return;
        }

        // Every key goes to the reader, which needs the dead and compose keys as well to follow a sequence.
        if (down && TextOf(raw) is var typed && plain)
        {
            AddKeyText(typed);
        }

        AddKey(ToKey(keysym), down, repeats, types: false);
    }

    private string TextOf(RawEvent raw)
    {
        byte* key = stackalloc byte[EventSize];
        *(RawEvent*)key = raw with { Window = (nint)readerWindow };
        if (filterEvent(key, 0) != 0 && takeWindowEvent(display, readerWindow, KeyPress, key) == 0)
        {
            // The key went into a compose sequence; the key that ends one leaves its text in an event of its own.
            return "";
        }

        nuint keysym;
        int status, length;
        while (true)
        {
            fixed (byte* into = text)
            {
                length = lookupText(reader, (RawEvent*)key, into, text.Length, &keysym, &status);
            }

            if (status != LookupOverflow)
            {
                return Encoding.UTF8.GetString(text, 0, Math.Max(0, length));
            }

            text = new byte[length + 1];
        }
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
