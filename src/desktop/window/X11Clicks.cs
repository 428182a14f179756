using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Vornikade.Desktop;

/// <summary>
/// Overhears the left mouse button on the window's X11 connection. The window library only tells whether the button is
/// down when asked, which loses a touchpad tap that begins and ends within one frame.
/// </summary>
internal static unsafe class X11Clicks
{
    private const int ButtonPress = 4;
    private const int ButtonRelease = 5;
    private const uint LeftButton = 1;

    private static delegate* unmanaged[Cdecl]<nint, ButtonEvent*, nint, int> decode;

    /// <summary>Each change of the button with the window pixel where it happened; null where there is no X11.</summary>
    public static Queue<(bool Down, Vector2 At)>? Changes { get; private set; }

    /// <summary>Call once the window is open.</summary>
    public static void Listen()
    {
        if (!NativeLibrary.TryLoad("libGL.so.1", out nint gl) || !NativeLibrary.TryLoad("libX11.so.6", out nint x11))
        {
            return;
        }

        nint display = ((delegate* unmanaged[Cdecl]<nint>)NativeLibrary.GetExport(gl, "glXGetCurrentDisplay"))();
        if (display != 0)
        {
            var setDecoder = (delegate* unmanaged[Cdecl]<nint, int, void*, void*>)NativeLibrary.GetExport(
                x11, "XESetWireToEvent");
            delegate* unmanaged[Cdecl]<nint, ButtonEvent*, nint, int> overhear = &Overhear;
            Changes = [];
            decode = (delegate* unmanaged[Cdecl]<nint, ButtonEvent*, nint, int>)setDecoder(display, ButtonPress, overhear);
            setDecoder(display, ButtonRelease, overhear);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int Overhear(nint display, ButtonEvent* decoded, nint wire)
    {
        int accepted = decode(display, decoded, wire);
        if (accepted != 0 && decoded->Button == LeftButton)
        {
            Changes?.Enqueue((decoded->Type == ButtonPress, new Vector2(decoded->X, decoded->Y)));
        }

        return accepted;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct ButtonEvent
    {
        public int Type;
        public nuint Serial;
        public int WasSent;
        public nint Display, Window, Root, Subwindow, Time;
        public int X, Y, RootX, RootY;
        public uint State, Button;
    }
}
