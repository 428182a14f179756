using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;
using Raylib_cs;

namespace Vornikade.Desktop;

/// <summary>
/// The software driver draws into a pool of scenes, and a scene that has been drawn keeps the surfaces and textures
/// that it used until it is taken again. A battle, which flushes at each surface it draws on, keeps many scenes busy at
/// once; the lobby takes only the first few again, so the field's surfaces, freed when the field went, stayed
/// allocated behind the idle scenes, up to a few field's worth at once. A quick run of tiny flushed clears keeps every
/// scene busy in turn, and each lets go of what it held. It must not be spread over frames: the end of a frame lets
/// the run begin again at the first scene.
/// </summary>
internal sealed unsafe class DriverScenes : IDisposable
{
    /// <summary>
    /// More scenes than a battle keeps busy, and well under the most that the driver makes: once it has made all of
    /// those, every new scene waits for the oldest to be drawn, and the field's second half would wait for its first.
    /// </summary>
    private const int Flushes = 40;

    /// <summary>With fewer processors, two fewer raster threads cost more than the early start gains.</summary>
    private const int FewestToSplit = 8;

    private const uint RendererName = 0x1F01;

    // The window library has no call for these. Where this library loads, the software driver may be the one that the
    // window gets, but which driver it is shows only once the window is open.
    private static readonly nint Gl = NativeLibrary.TryLoad("libGL.so.1", out nint gl) ? gl : 0;

    private static readonly delegate* unmanaged[Cdecl]<void> Flush =
        Gl != 0 ? (delegate* unmanaged[Cdecl]<void>)NativeLibrary.GetExport(Gl, "glFlush") : null;

    private readonly Surface speck = new();

    /// <summary>Make it once the window is open: it asks the window's driver for its name.</summary>
    public DriverScenes()
    {
        var name = Gl != 0 && NativeLibrary.TryGetExport(Gl, "glGetString", out nint call)
            ? ((delegate* unmanaged[Cdecl]<uint, byte*>)call)(RendererName)
            : null;
        IsSoftware = IsSoftwareDriver(Marshal.PtrToStringUTF8((nint)name) ?? "");
        SplitsField = IsSoftware && Environment.ProcessorCount >= FewestToSplit;
    }

    /// <summary>The window draws with the software driver of Linux, which alone keeps scenes and raster threads.</summary>
    public bool IsSoftware { get; }

    /// <summary>Whether the field goes to the driver in two halves, the first rasterized while the second is fed.</summary>
    public bool SplitsField { get; }

    /// <summary>Whether a driver that names itself so is the software one that this class is about.</summary>
    public static bool IsSoftwareDriver(string renderer) => renderer.StartsWith("llvmpipe", StringComparison.Ordinal);

    /// <summary>
    /// Leaves two processors to the thread that feeds the software driver and to the toon runs, for the field in halves:
    /// with a raster thread on every processor, the second half would be fed at half speed while the first is
    /// rasterized. It must come before the window opens, so before the driver is known: it is done wherever the software
    /// driver may be the one, which alone reads the count. A count set by the player stands.
    /// </summary>
    public static void LeaveProcessorsFree()
    {
        const int Kept = 2;
        var set = Flush is not null && Environment.ProcessorCount >= FewestToSplit
            ? (delegate* unmanaged[Cdecl]<byte*, byte*, int, int>)Libc.Find("setenv")
            : null;
        if (set is not null)
        {
            string threads = Math.Max(1, Environment.ProcessorCount - Kept).ToString(CultureInfo.InvariantCulture);
            fixed (byte* name = "LP_NUM_THREADS\0"u8)
            fixed (byte* value = Encoding.ASCII.GetBytes(threads + "\0"))
            {
                set(name, value, 0);
            }
        }
    }

    /// <summary>
    /// Sets the raster threads to work on what the surface has so far, while the rest is still being handed over. Once
    /// only a frame, as each flush starts another of the driver's scenes.
    /// </summary>
    public static void StartRaster()
    {
        if (Flush is not null)
        {
            Flush();
        }
    }

    /// <summary>
    /// Has the scenes let go of what they hold, and trims the heap that some of it came from. It leaves the window's
    /// framebuffer bound, at the window's size.
    /// </summary>
    public void LetGo()
    {
        if (!IsSoftware)
        {
            return;
        }

        Rlgl.DrawRenderBatchActive();
        for (int i = 0; i < Flushes; i++)
        {
            speck.Begin(1, 1);
            Rlgl.ClearScreenBuffers();
            Flush();
        }

        Rlgl.DisableFramebuffer();
        Rlgl.Viewport(0, 0, Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        NativeHeap.ReturnFreePages();
    }

    public void Dispose() => speck.Dispose();
}
