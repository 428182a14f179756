using System.Runtime.InteropServices;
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
    /// <summary>The most scenes that the driver keeps, with a margin.</summary>
    private const int Flushes = 80;

    // The window library has no call for this, and only the software driver of Linux keeps scenes.
    private static readonly delegate* unmanaged[Cdecl]<void> Flush = NativeLibrary.TryLoad("libGL.so.1", out nint gl)
        ? (delegate* unmanaged[Cdecl]<void>)NativeLibrary.GetExport(gl, "glFlush")
        : null;

    private readonly Surface speck = new();

    /// <summary>
    /// Has the scenes let go of what they hold, and trims the heap that some of it came from. It leaves the window's
    /// framebuffer bound, at the window's size.
    /// </summary>
    public void LetGo()
    {
        if (Flush is null)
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
