/*
 * Looks up OpenGL functions by name and keeps them as typed pointers, next to the constants that
 * they take or return. The lookups run when an instance is made and go through
 * SharedContext.Address, so the GL library must have loaded by then. Each call acts on the context
 * that is current on the calling thread, so SharedContext.MakeCurrent has to come first on a
 * thread of its own.
 */
namespace Vornikade.Desktop;

/// <summary>
/// The OpenGL functions that the field's thread draws with, straight from the driver: the window library's helpers keep
/// state of their own that only the window's thread may touch.
/// </summary>
internal sealed unsafe class GlCalls
{
    /// <summary>
    /// These values are fixed by the OpenGL standard and do not differ between drivers.
    /// </summary>
    public const uint Framebuffer = 0x8D40;
    public const uint ColorAttachment = 0x8CE0;
    public const uint DepthAttachment = 0x8D00;
    public const uint Renderbuffer = 0x8D41;
    /// <summary>
    /// The one status from CheckFramebufferStatus that means the framebuffer can be drawn to.
    /// </summary>
    public const uint FramebufferComplete = 0x8CD5;
    public const uint Texture2D = 0x0DE1;
    /// <summary>
    /// Unit n is Texture0 + n, for ActiveTexture.
    /// </summary>
    public const uint Texture0 = 0x84C0;
    /// <summary>
    /// How the texture is stored, whereas Rgba below describes the layout of the data handed in.
    /// </summary>
    public const uint Rgba8 = 0x8058;
    public const uint Rgba = 0x1908;
    public const uint ArrayBuffer = 0x8892;
    public const uint ElementArrayBuffer = 0x8893;
    public const uint StreamDraw = 0x88E0;
    public const uint UnsignedByte = 0x1401;
    /// <summary>
    /// As an index type it reaches vertices 0 to 65535.
    /// </summary>
    public const uint UnsignedShort = 0x1403;
    public const uint Triangles = 0x0004;
    public const uint DepthTest = 0x0B71;
    public const uint Blend = 0x0BE2;
    public const uint CullFace = 0x0B44;
    public const uint ScissorTest = 0x0C11;
    /// <summary>
    /// Can be joined with DepthBufferBit to clear both in one call.
    /// </summary>
    public const uint ColorBufferBit = 0x4000;
    public const uint DepthBufferBit = 0x0100;
    public const uint LessOrEqual = 0x0203;
    public const uint One = 1;
    /// <summary>
    /// With One for the source, this blends premultiplied colours: (0.5, 0, 0, 0.5) over white
    /// gives a red of 0.5 + 1 * 0.5 = 1, and 0.5 in green and blue.
    /// </summary>
    public const uint OneMinusSourceAlpha = 0x0303;
    public const uint GpuCommandsComplete = 0x9117;
    /// <summary>
    /// Has ClientWaitSync flush first; a fence still queued in its own context might otherwise
    /// never be reached.
    /// </summary>
    public const uint FlushCommands = 1;
    public const uint TimeoutExpired = 0x911B;
    public const uint WaitFailed = 0x911D;

    /// <summary>
    /// Pointer types cannot be type arguments, so signatures that contain one are cast here instead
    /// of going through Find. Vertex arrays are not shared between contexts and must be made in the
    /// one that uses them.
    /// </summary>
    public readonly delegate* unmanaged[Cdecl]<int, uint*, void> GenVertexArrays =
        (delegate* unmanaged[Cdecl]<int, uint*, void>)SharedContext.Address("glGenVertexArrays");
    public readonly delegate* unmanaged[Cdecl]<uint, void> BindVertexArray = Find<uint>("glBindVertexArray");
    public readonly delegate* unmanaged[Cdecl]<int, uint*, void> GenBuffers =
        (delegate* unmanaged[Cdecl]<int, uint*, void>)SharedContext.Address("glGenBuffers");
    public readonly delegate* unmanaged[Cdecl]<uint, uint, void> BindBuffer = Find<uint, uint>("glBindBuffer");
    /// <summary>
    /// The size is in bytes. Null data reserves the storage without filling it.
    /// </summary>
    public readonly delegate* unmanaged[Cdecl]<uint, nint, void*, uint, void> BufferData =
        (delegate* unmanaged[Cdecl]<uint, nint, void*, uint, void>)SharedContext.Address("glBufferData");
    /// <summary>
    /// Offset and size, both in bytes, must stay within what BufferData reserved.
    /// </summary>
    public readonly delegate* unmanaged[Cdecl]<uint, nint, nint, void*, void> BufferSubData =
        (delegate* unmanaged[Cdecl]<uint, nint, nint, void*, void>)SharedContext.Address("glBufferSubData");
    /// <summary>
    /// The last argument is a byte offset into the buffer bound to ArrayBuffer at the time of the
    /// call.
    /// </summary>
    public readonly delegate* unmanaged[Cdecl]<uint, int, uint, byte, int, nint, void> VertexAttribPointer =
        (delegate* unmanaged[Cdecl]<uint, int, uint, byte, int, nint, void>)SharedContext.Address("glVertexAttribPointer");
    public readonly delegate* unmanaged[Cdecl]<uint, void> EnableVertexAttribArray = Find<uint>("glEnableVertexAttribArray");
    /// <summary>
    /// Framebuffers, like vertex arrays, belong to a single context, though the textures attached
    /// to them can be shared.
    /// </summary>
    public readonly delegate* unmanaged[Cdecl]<int, uint*, void> GenFramebuffers =
        (delegate* unmanaged[Cdecl]<int, uint*, void>)SharedContext.Address("glGenFramebuffers");
    public readonly delegate* unmanaged[Cdecl]<uint, uint, void> BindFramebuffer = Find<uint, uint>("glBindFramebuffer");
    public readonly delegate* unmanaged[Cdecl]<uint, uint, uint, uint, int, void> FramebufferTexture2D =
        (delegate* unmanaged[Cdecl]<uint, uint, uint, uint, int, void>)SharedContext.Address("glFramebufferTexture2D");
    public readonly delegate* unmanaged[Cdecl]<uint, uint, uint, uint, void> FramebufferRenderbuffer =
        (delegate* unmanaged[Cdecl]<uint, uint, uint, uint, void>)SharedContext.Address("glFramebufferRenderbuffer");
    public readonly delegate* unmanaged[Cdecl]<uint, uint> CheckFramebufferStatus =
        (delegate* unmanaged[Cdecl]<uint, uint>)SharedContext.Address("glCheckFramebufferStatus");
    public readonly delegate* unmanaged[Cdecl]<int, int, int, int, void> Viewport = Find<int, int, int, int>("glViewport");
    public readonly delegate* unmanaged[Cdecl]<int, int, int, int, void> Scissor = Find<int, int, int, int>("glScissor");
    public readonly delegate* unmanaged[Cdecl]<float, float, float, float, void> ClearColor =
        Find<float, float, float, float>("glClearColor");
    public readonly delegate* unmanaged[Cdecl]<uint, void> Clear = Find<uint>("glClear");
    public readonly delegate* unmanaged[Cdecl]<uint, void> Enable = Find<uint>("glEnable");
    public readonly delegate* unmanaged[Cdecl]<uint, void> Disable = Find<uint>("glDisable");
    public readonly delegate* unmanaged[Cdecl]<uint, void> DepthFunc = Find<uint>("glDepthFunc");
    /// <summary>
    /// Takes 0 or 1. At 0, Clear leaves the depth buffer alone too.
    /// </summary>
    public readonly delegate* unmanaged[Cdecl]<byte, void> DepthMask = Find<byte>("glDepthMask");
    public readonly delegate* unmanaged[Cdecl]<uint, uint, void> BlendFunc = Find<uint, uint>("glBlendFunc");
    public readonly delegate* unmanaged[Cdecl]<int, uint*, void> GenTextures =
        (delegate* unmanaged[Cdecl]<int, uint*, void>)SharedContext.Address("glGenTextures");
    public readonly delegate* unmanaged[Cdecl]<uint, int, uint, int, int, int, uint, uint, void*, void> TexImage2D =
        (delegate* unmanaged[Cdecl]<uint, int, uint, int, int, int, uint, uint, void*, void>)SharedContext.Address("glTexImage2D");
    public readonly delegate* unmanaged[Cdecl]<uint, void> ActiveTexture = Find<uint>("glActiveTexture");
    public readonly delegate* unmanaged[Cdecl]<uint, uint, void> BindTexture = Find<uint, uint>("glBindTexture");
    public readonly delegate* unmanaged[Cdecl]<uint, void> UseProgram = Find<uint>("glUseProgram");
    /// <summary>
    /// With an element buffer bound, the last argument is a byte offset: index 300 of unsigned
    /// shorts starts at 600.
    /// </summary>
    public readonly delegate* unmanaged[Cdecl]<uint, int, uint, nint, void> DrawElements =
        (delegate* unmanaged[Cdecl]<uint, int, uint, nint, void>)SharedContext.Address("glDrawElements");
    /// <summary>
    /// Returns without waiting for the drawing, whereas Finish blocks until it is done.
    /// </summary>
    public readonly delegate* unmanaged[Cdecl]<void> Flush = (delegate* unmanaged[Cdecl]<void>)SharedContext.Address("glFlush");
    public readonly delegate* unmanaged[Cdecl]<void> Finish = (delegate* unmanaged[Cdecl]<void>)SharedContext.Address("glFinish");
    public readonly delegate* unmanaged[Cdecl]<uint, uint, nint> FenceSync =
        (delegate* unmanaged[Cdecl]<uint, uint, nint>)SharedContext.Address("glFenceSync");
    /// <summary>
    /// The timeout is in nanoseconds, so a millisecond is 1,000,000.
    /// </summary>
    public readonly delegate* unmanaged[Cdecl]<nint, uint, ulong, uint> ClientWaitSync =
        (delegate* unmanaged[Cdecl]<nint, uint, ulong, uint>)SharedContext.Address("glClientWaitSync");
    public readonly delegate* unmanaged[Cdecl]<nint, void> DeleteSync = Find<nint>("glDeleteSync");

    /// <summary>
    /// The overloads serve functions that return nothing. The cast is unchecked, so the type
    /// arguments must match the native parameters in number, order and size.
    /// </summary>
    private static delegate* unmanaged[Cdecl]<T, void> Find<T>(string name) =>
        (delegate* unmanaged[Cdecl]<T, void>)SharedContext.Address(name);

    private static delegate* unmanaged[Cdecl]<T1, T2, void> Find<T1, T2>(string name) =>
        (delegate* unmanaged[Cdecl]<T1, T2, void>)SharedContext.Address(name);

    private static delegate* unmanaged[Cdecl]<T1, T2, T3, T4, void> Find<T1, T2, T3, T4>(string name) =>
        (delegate* unmanaged[Cdecl]<T1, T2, T3, T4, void>)SharedContext.Address(name);
}
