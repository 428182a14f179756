/*
 * Listens to the application's mouse button, key and wheel events through an Objective-C event
 * monitor and turns them into window events. TryListen looks up the runtime's functions and
 * selectors, keeps them in static fields and registers a hand-built block that calls Overhear.
 * Overhear runs as the application dispatches an event and only notes its values in a list. Gather
 * later replays those notes in order through Take, between two steps that handle the window
 * library's text. Since the native callback carries no instance, it finds the listener through a
 * static field, which must be set before the monitor is added.
 */
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Vornikade.Desktop;

/// <summary>
/// Watches the events that the application hands to its windows, each before the window library handles it.
/// Characters are the library's, laid where the keys that typed them fell.
/// </summary>
internal sealed unsafe class CocoaEvents : WindowEvents
{
    /// <summary>
    /// Cocoa's event type numbers, which also serve as bit positions in the monitor's mask:
    /// KeyDown, 10, becomes the bit 0x400.
    /// </summary>
    private const nuint LeftDown = 1, LeftUp = 2, KeyDown = 10, KeyUp = 11, ScrollWheel = 22;
    private const nuint CommandFlag = 1 << 20, ControlFlag = 1 << 18;
    private const int GlobalBlock = 1 << 28;

    // Precise deltas come from touchpads in points, not notches.
    private const double PointsPerNotch = 10;

    // The keys' places on the board, A to Z, 0 to 9 and F1 to F12.
    private static readonly ushort[] LetterCodes =
    [
        0x00, 0x0B, 0x08, 0x02, 0x0E, 0x03, 0x05, 0x04, 0x22, 0x26, 0x28, 0x25, 0x2E,
        0x2D, 0x1F, 0x23, 0x0C, 0x0F, 0x01, 0x11, 0x20, 0x09, 0x0D, 0x07, 0x10, 0x06,
    ];

    /// <summary>
    /// The index is the digit, so the order matters: 0x17 stands at index 5 and 0x16 at index 6, as
    /// the codes don't run in step with the digits.
    /// </summary>
    private static readonly ushort[] DigitCodes = [0x1D, 0x12, 0x13, 0x14, 0x15, 0x17, 0x16, 0x1A, 0x1C, 0x19];

    private static readonly ushort[] FunctionCodes =
        [0x7A, 0x78, 0x63, 0x76, 0x60, 0x61, 0x62, 0x64, 0x65, 0x6D, 0x67, 0x6F];

    /// <summary>
    /// All of these hold the one address of objc_msgSend. The return type differs because a double
    /// or a point comes back in other registers than an integer, so a call through the wrong one
    /// would read a meaningless value.
    /// </summary>
    private static delegate* unmanaged<nint, nint, nint> sendForObject;
    private static delegate* unmanaged<nint, nint, nuint> sendForCount;
    private static delegate* unmanaged<nint, nint, double> sendForNumber;
    private static delegate* unmanaged<nint, nint, ushort> sendForShort;
    private static delegate* unmanaged<nint, nint, byte> sendForFlag;
    private static delegate* unmanaged<nint, nint, CocoaPoint> sendForPoint;
    private static nint selType, selWindow, selLocation, selScrollY, selPrecise, selKeyCode, selRepeat, selModifiers;
    private static CocoaEvents? listening;

    private readonly nint window;
    private readonly List<Heard> heard = [];
    /// <summary>
    /// Gather moves the notes here before it walks them, so that an event heard meanwhile would not
    /// change the list under the loop.
    /// </summary>
    private readonly List<Heard> taken = [];

    private CocoaEvents(nint window) => this.window = window;

    /// <summary>
    /// Needs the window to be open already, and gives null if there is no window handle, a library
    /// can't be loaded or Cocoa returns no monitor. Call it once: each further call would add
    /// another monitor, and events would be noted twice.
    /// </summary>
    public static CocoaEvents? TryListen()
    {
        nint window = (nint)Raylib.GetWindowHandle();
        if (window == 0 || !NativeLibrary.TryLoad("/usr/lib/libobjc.A.dylib", out nint objc)
            || !NativeLibrary.TryLoad("/usr/lib/libSystem.B.dylib", out nint system)
            || !NativeLibrary.TryGetExport(system, "_NSConcreteGlobalBlock", out nint blockClass))
        {
            return null;
        }

        nint send = NativeLibrary.GetExport(objc, "objc_msgSend");
        var classNamed = (delegate* unmanaged<byte*, nint>)NativeLibrary.GetExport(objc, "objc_getClass");
        var selectorNamed = (delegate* unmanaged<byte*, nint>)NativeLibrary.GetExport(objc, "sel_registerName");
        nint Selector(string name)
        {
            // GetBytes adds no terminator, and the C function reads up to a zero byte, hence the
            // one appended.
            fixed (byte* text = System.Text.Encoding.ASCII.GetBytes(name + "\0"))
            {
                return selectorNamed(text);
            }
        }

        sendForObject = (delegate* unmanaged<nint, nint, nint>)send;
        sendForCount = (delegate* unmanaged<nint, nint, nuint>)send;
        sendForNumber = (delegate* unmanaged<nint, nint, double>)send;
        sendForShort = (delegate* unmanaged<nint, nint, ushort>)send;
        sendForFlag = (delegate* unmanaged<nint, nint, byte>)send;
        sendForPoint = (delegate* unmanaged<nint, nint, CocoaPoint>)send;
        selType = Selector("type");
        selWindow = Selector("window");
        selLocation = Selector("locationInWindow");
        selScrollY = Selector("scrollingDeltaY");
        selPrecise = Selector("hasPreciseScrollingDeltas");
        selKeyCode = Selector("keyCode");
        selRepeat = Selector("isARepeat");
        selModifiers = Selector("modifierFlags");

        nint eventClass;
        fixed (byte* name = "NSEvent\0"u8)
        {
            eventClass = classNamed(name);
        }

        // The handler is a block that captures nothing, so it can live outside the managed heap for good.
        var descriptor = (BlockDescriptor*)NativeMemory.AllocZeroed((nuint)sizeof(BlockDescriptor));
        descriptor->Size = (nuint)sizeof(Block);
        var block = (Block*)NativeMemory.AllocZeroed((nuint)sizeof(Block));
        block->Isa = blockClass;
        // Marks the block as global, so the runtime uses it in place when asked to copy it and
        // needs no copy or dispose helpers.
        block->Flags = GlobalBlock;
        block->Invoke = (nint)(delegate* unmanaged<nint, nint, nint>)&Overhear;
        block->Descriptor = descriptor;

        listening = new CocoaEvents(window);
        nuint mask = (1u << (int)LeftDown) | (1u << (int)LeftUp) | (1u << (int)KeyDown) | (1u << (int)KeyUp)
            | (1u << (int)ScrollWheel);
        var addMonitor = (delegate* unmanaged<nint, nint, nuint, Block*, nint>)send;
        return addMonitor(eventClass, Selector("addLocalMonitorForEventsMatchingMask:handler:"), mask, block) == 0
            ? null
            : listening;
    }

    protected override void Gather()
    {
        taken.AddRange(heard);
        heard.Clear();
        ReadLibraryText();
        foreach (Heard change in taken)
        {
            Take(change);
        }

        taken.Clear();
        AddRestOfLibraryText();
    }

    /// <summary>
    /// Called from native code, which a managed exception must not cross. Once the list holds Most
    /// notes, further events go unnoted but still reach the window.
    /// </summary>
    [UnmanagedCallersOnly]
    private static nint Overhear(nint block, nint cocoaEvent)
    {
        if (listening is { } events && events.heard.Count < Most
            && sendForObject(cocoaEvent, selWindow) == events.window)
        {
            nuint type = sendForCount(cocoaEvent, selType);
            // Each value is asked only of the kind of event that has it, as Cocoa raises an
            // exception for a key code asked of a mouse event. A precise scroll of 25 points
            // becomes 2.5 notches, while a plain delta of 1 stays 1.
            events.heard.Add(type switch
            {
                LeftDown or LeftUp => new Heard(type, At: sendForPoint(cocoaEvent, selLocation)),
                ScrollWheel => new Heard(type, Scroll: sendForNumber(cocoaEvent, selScrollY)
                    / (sendForFlag(cocoaEvent, selPrecise) != 0 ? PointsPerNotch : 1)),
                _ => new Heard(type, KeyCode: sendForShort(cocoaEvent, selKeyCode),
                    Repeats: type == KeyDown && sendForFlag(cocoaEvent, selRepeat) != 0,
                    Modifiers: sendForCount(cocoaEvent, selModifiers)),
            });
        }

        // Handing the event back lets it go on to the window.
        return cocoaEvent;
    }

    /// <summary>
    /// A table's index is added to the first key of its run, so Key must list each run without
    /// gaps: 0x0B, at index 1 of the letters, gives B. Unlisted codes, such as punctuation, give
    /// null.
    /// </summary>
    private static Key? ToKey(ushort code) => code switch
    {
        0x35 => Key.Escape,
        0x24 or 0x4C => Key.Enter,
        0x33 => Key.Backspace,
        0x75 => Key.Delete,
        0x31 => Key.Space,
        0x7B => Key.Left,
        0x7C => Key.Right,
        0x7D => Key.Down,
        0x7E => Key.Up,
        _ when Array.IndexOf(LetterCodes, code) is var letter and >= 0 => Key.A + letter,
        _ when Array.IndexOf(DigitCodes, code) is var digit and >= 0 => Key.D0 + digit,
        _ when Array.IndexOf(FunctionCodes, code) is var function and >= 0 => Key.F1 + function,
        _ => null,
    };

    // Tab, and the keys that move about a text: they type nothing.
    private static bool Moves(ushort code) => code is 0x30 or (>= 0x72 and <= 0x7E);

    private void Take(Heard change)
    {
        switch (change.Type)
        {
            // In a window 426 high, a click at Cocoa's y of 400 becomes 26 from the top.
            case LeftDown or LeftUp:
                // Cocoa counts up from the window's foot.
                var at = new Vector2((float)change.At.X, Raylib.GetScreenHeight() - (float)change.At.Y);
                Add(WindowEvent.Button(change.Type == LeftDown, at));
                break;
            case ScrollWheel when change.Scroll != 0:
                Add(WindowEvent.Wheel((float)change.Scroll));
                break;
            case KeyDown or KeyUp:
                Key? key = ToKey(change.KeyCode);
                // Says whether the key should have typed a character. A comma has no Key and
                // doesn't move, so it counts; Tab and Enter don't, nor does A with Command held.
                bool types = (key is >= Key.A and <= Key.D9 or Key.Space || (key is null && !Moves(change.KeyCode)))
                    && (change.Modifiers & (CommandFlag | ControlFlag)) == 0;
                AddKey(key, change.Type == KeyDown, change.Repeats, types);
                break;
        }
    }

    /// <summary>
    /// An event's values copied out, so nothing refers to the native event after the callback.
    /// Values that its kind lacks keep their defaults.
    /// </summary>
    private readonly record struct Heard(
        nuint Type, CocoaPoint At = default, double Scroll = 0, ushort KeyCode = 0, bool Repeats = false,
        nuint Modifiers = 0);

    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct CocoaPoint(double X, double Y);

    /// <summary>
    /// The block layout that the runtime reads by offset, so the order and sizes of the fields must
    /// stay: 32 bytes on a 64-bit system.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct Block
    {
        public nint Isa;
        public int Flags;
        public int Reserved;
        public nint Invoke;
        public BlockDescriptor* Descriptor;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct BlockDescriptor
    {
        public nuint Reserved;
        public nuint Size;
    }
}
