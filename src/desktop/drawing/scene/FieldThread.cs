using System.Runtime.InteropServices;

namespace Vornikade.Desktop;

/// <summary>
/// Works out the field's toon meshes and hands them to the driver, then the field's other draws as the window's thread
/// recorded them, from a thread and a context of its own. The software driver sorts triangles into its tiles on the
/// thread that hands them over, and that is most of a crowded frame, so here it runs beside the rest of the frame: the
/// window shows the field a frame late.
/// </summary>
internal sealed unsafe class FieldThread : IDisposable, ToonRuns.ITaker
{
    private const int VertexCapacity = ushort.MaxValue;
    private const int IndexCapacity = VertexCapacity * 3;
    private const ulong WaitNs = 1_000_000_000;

    private readonly SharedContext context;
    private readonly uint toonProgram;
    private readonly List<ScreenBox> drawnBoxes = [];
    private readonly ushort[] chunkIndices = new ushort[IndexCapacity];
    private readonly GlCalls gl = new();
    private readonly Thread thread;
    private readonly SemaphoreSlim given = new(0);
    private readonly ManualResetEventSlim idle = new(false);
    private Job job;
    private Exception? failure;
    private nint drawn;
    private uint framebuffer;
    private uint speck;
    private (uint Array, uint Corners, uint Indices) plain;
    private (uint Array, uint Corners, uint Indices) textured;

    private FieldThread(SharedContext context, uint toonProgram)
    {
        (this.context, this.toonProgram) = (context, toonProgram);
        thread = new Thread(Run) { IsBackground = true, Name = "field" };
        thread.Start();

        // Until the thread has made its context current, the display is not the window's thread's to use.
        idle.Wait();
        if (failure is not null)
        {
            Stop();
            throw new InvalidOperationException("The field's thread could not begin.", failure);
        }
    }

    /// <summary>
    /// A thread for the window's current context, drawing toon meshes with the given program, or null where it would gain
    /// nothing or can't be had.
    /// </summary>
    public static FieldThread? TryStart(uint toonProgram)
    {
        if (Environment.GetEnvironmentVariable("VORNIKADE_FIELD_THREAD") == "0" || !OperatingSystem.IsLinux())
        {
            return null;
        }

        if (SharedContext.TryCreate() is not { } context)
        {
            return null;
        }

        try
        {
            return new FieldThread(context, toonProgram);
        }
        catch (InvalidOperationException)
        {
            // The window's thread draws the field itself, as without the software driver.
            context.Dispose();
            return null;
        }
    }

    /// <summary>Where the toon meshes of the last surface given lie on it, once <see cref="Wait"/> has returned.</summary>
    public IReadOnlyList<ScreenBox> Drawn => drawnBoxes;

    /// <summary>
    /// Has the thread draw toon meshes and then a record onto a surface of the window's context, clearing only the given
    /// rectangles if any, once the driver has passed a mark from <see cref="Mark"/> made after the window's context last
    /// used the surface, if it has. The meshes and the record are the thread's until <see cref="Wait"/> returns.
    /// </summary>
    public void Draw(ToonRuns toon, in Lens lens, FieldRecord record, Surface onto, List<PixelRect>? clears, nint after)
    {
        Wait();

        // So that the thread sees the surface and the textures as the window's context left them.
        gl.Flush();
        job = new Job(toon, lens, record, onto.Texture.Id, onto.DepthId, onto.Width, onto.Height, clears, after);
        idle.Reset();
        given.Release();
    }

    /// <summary>
    /// Returns once the thread has handed over all of what it was given, throwing what went wrong on the way. The
    /// driver's own threads may still be drawing it: see <see cref="TakeDrawn"/>.
    /// </summary>
    public void Wait()
    {
        idle.Wait();
        if (failure is { } error)
        {
            failure = null;
            throw new InvalidOperationException("The field could not be drawn.", error);
        }
    }

    /// <summary>
    /// A mark after what the calling thread's context has been given so far. Made when nothing follows it in the frame,
    /// it is passed as soon as the frame is shown; a mark in a scene of the driver's that is left empty waits for the next.
    /// </summary>
    public nint Mark() => gl.FenceSync(GlCalls.GpuCommandsComplete, 0);

    /// <summary>Lets go of a mark that is no longer to be waited for.</summary>
    public void Forget(nint mark)
    {
        if (mark != 0)
        {
            gl.DeleteSync(mark);
        }
    }

    /// <summary>After <see cref="Wait"/>: the mark of the end of the last surface given, for <see cref="Await"/>.</summary>
    public nint TakeDrawn()
    {
        nint fence = drawn;
        drawn = 0;
        return fence;
    }

    /// <summary>Returns once the driver has drawn all that came before a mark from <see cref="TakeDrawn"/>.</summary>
    public void Await(nint fence)
    {
        if (fence != 0 && !Passed(fence))
        {
            throw new InvalidOperationException("The field's picture could not be waited for.");
        }
    }

    /// <summary>
    /// Has the driver's scenes of the thread's context let go of the surfaces that they still hold, as the window's
    /// context does with its own when the field goes.
    /// </summary>
    public void LetGo()
    {
        Wait();
        Await(TakeDrawn());
        job = default;
        idle.Reset();
        given.Release();
        Wait();
    }

    public void Dispose()
    {
        // What went wrong with the last picture no longer matters.
        idle.Wait();
        nint fence = TakeDrawn();
        if (fence != 0)
        {
            Passed(fence);
        }

        Stop();
        context.Dispose();
    }

    /// <summary>Waits for the driver to pass a mark, and forgets the mark. False if the driver can't say.</summary>
    private bool Passed(nint fence)
    {
        uint waited;
        do
        {
            waited = gl.ClientWaitSync(fence, GlCalls.FlushCommands, WaitNs);
        }
        while (waited == GlCalls.TimeoutExpired);

        gl.DeleteSync(fence);
        return waited != GlCalls.WaitFailed;
    }

    private void Stop()
    {
        job = new Job { Stops = true };
        given.Release();
        thread.Join();
        given.Dispose();
        idle.Dispose();
    }

    private void Run()
    {
        try
        {
            if (!context.MakeCurrent())
            {
                throw new InvalidOperationException("The field's context could not be made current.");
            }

            Prepare();
        }
        catch (Exception error)
        {
            failure = error;
        }

        idle.Set();
        while (true)
        {
            given.Wait();
            if (job.Stops)
            {
                break;
            }

            try
            {
                if (job.Record is null)
                {
                    LetScenesGo();
                }
                else
                {
                    DrawRecord(job);
                }
            }
            catch (Exception error)
            {
                failure = error;
            }

            job = default;
            idle.Set();
        }

        context.Release();
    }

    private void Prepare()
    {
        uint name;
        gl.GenFramebuffers(1, &name);
        framebuffer = name;
        plain = MakeArray(TriangleBatch.PlainCornerLayout, sizeof(TriangleBatch.PlainCorner));
        textured = MakeArray(TriangleBatch.CornerLayout, sizeof(TriangleBatch.Corner));
        gl.BindVertexArray(0);
    }

    /// <summary>Buffers for one of the batch's two kinds of corner, laid out as the batch lays them out.</summary>
    private (uint Array, uint Corners, uint Indices) MakeArray(TriangleBatch.VertexAttribute[] layout, int stride)
    {
        uint array, corners, indices;
        gl.GenVertexArrays(1, &array);
        gl.BindVertexArray(array);
        gl.GenBuffers(1, &corners);
        gl.BindBuffer(GlCalls.ArrayBuffer, corners);
        gl.BufferData(GlCalls.ArrayBuffer, VertexCapacity * stride, null, GlCalls.StreamDraw);
        foreach (TriangleBatch.VertexAttribute attribute in layout)
        {
            gl.VertexAttribPointer(
                attribute.Index, attribute.Size, (uint)attribute.Type, attribute.Normalized ? (byte)1 : (byte)0, stride, attribute.Offset);
            gl.EnableVertexAttribArray(attribute.Index);
        }

        gl.GenBuffers(1, &indices);
        gl.BindBuffer(GlCalls.ElementArrayBuffer, indices);
        gl.BufferData(GlCalls.ElementArrayBuffer, IndexCapacity * sizeof(ushort), null, GlCalls.StreamDraw);
        return (array, corners, indices);
    }

    private void DrawRecord(Job given)
    {
        if (given.After != 0 && !Passed(given.After))
        {
            throw new InvalidOperationException("The window's context could not be waited for.");
        }

        // Attached anew each time, as the window's context makes the surface anew when its size changes.
        gl.BindFramebuffer(GlCalls.Framebuffer, framebuffer);
        gl.FramebufferTexture2D(GlCalls.Framebuffer, GlCalls.ColorAttachment, GlCalls.Texture2D, given.Color, 0);
        gl.FramebufferRenderbuffer(GlCalls.Framebuffer, GlCalls.DepthAttachment, GlCalls.Renderbuffer, given.Depth);
        if (gl.CheckFramebufferStatus(GlCalls.Framebuffer) != GlCalls.FramebufferComplete)
        {
            throw new InvalidOperationException("The field's surface is incomplete.");
        }

        gl.Viewport(0, 0, given.Width, given.Height);
        gl.Disable(GlCalls.CullFace);
        gl.Disable(GlCalls.Blend);
        gl.Enable(GlCalls.DepthTest);
        gl.DepthFunc(GlCalls.LessOrEqual);
        gl.DepthMask(1);
        gl.ClearColor(0, 0, 0, 0);
        ClearSurface(given.Clears);
        drawnBoxes.Clear();
        gl.UseProgram(toonProgram);
        gl.BindTexture(GlCalls.Texture2D, 0);
        given.Toon!.Take(given.Lens, this);
        Play(given.Record!);
        gl.BindVertexArray(0);
        gl.BindFramebuffer(GlCalls.Framebuffer, 0);

        // The driver's threads finish the picture while this one waits for the next.
        drawn = gl.FenceSync(GlCalls.GpuCommandsComplete, 0);
        gl.Flush();
    }

    private void ClearSurface(List<PixelRect>? clears)
    {
        if (clears is null)
        {
            gl.Clear(GlCalls.ColorBufferBit | GlCalls.DepthBufferBit);
            return;
        }

        gl.Enable(GlCalls.ScissorTest);
        foreach (PixelRect rect in clears)
        {
            gl.Scissor(rect.X, rect.Y, rect.Width, rect.Height);
            gl.Clear(GlCalls.ColorBufferBit | GlCalls.DepthBufferBit);
        }

        gl.Disable(GlCalls.ScissorTest);
    }

    private void Play(FieldRecord record)
    {
        gl.ActiveTexture(GlCalls.Texture0);
        gl.BlendFunc(GlCalls.One, GlCalls.OneMinusSourceAlpha);
        for (int i = 0; i < record.Draws.Count; i++)
        {
            if (i == record.BlendedFrom)
            {
                gl.Enable(GlCalls.Blend);
                gl.DepthMask(0);
            }

            FieldRecord.Draw draw = record.Draws[i];
            gl.UseProgram(draw.Program);
            gl.BindTexture(GlCalls.Texture2D, draw.Texture);
            if (draw.Plain)
            {
                fixed (TriangleBatch.PlainCorner* corners = record.PlainCorners(draw))
                {
                    Send(plain, corners, draw.CornerCount * sizeof(TriangleBatch.PlainCorner), record.Indices(draw));
                }
            }
            else
            {
                fixed (TriangleBatch.Corner* corners = record.Corners(draw))
                {
                    Send(textured, corners, draw.CornerCount * sizeof(TriangleBatch.Corner), record.Indices(draw));
                }
            }
        }

        gl.DepthMask(1);
    }

    private void Send((uint Array, uint Corners, uint Indices) into, void* corners, int bytes, ReadOnlySpan<ushort> triangles)
    {
        gl.BindVertexArray(into.Array);
        gl.BindBuffer(GlCalls.ArrayBuffer, into.Corners);
        gl.BufferSubData(GlCalls.ArrayBuffer, 0, bytes, corners);
        fixed (ushort* indexData = triangles)
        {
            gl.BufferSubData(GlCalls.ElementArrayBuffer, 0, triangles.Length * sizeof(ushort), indexData);
        }

        gl.DrawElements(GlCalls.Triangles, triangles.Length, GlCalls.UnsignedShort, 0);
    }

    void ToonRuns.ITaker.Chunk(ReadOnlySpan<TriangleBatch.PlainCorner> corners, ReadOnlySpan<int> triangles)
    {
        if (triangles.Length > IndexCapacity || corners.Length > VertexCapacity)
        {
            throw new InvalidOperationException("A chunk of toon meshes is too large for one call.");
        }

        Span<ushort> indices = chunkIndices;
        for (int i = 0; i < triangles.Length; i++)
        {
            indices[i] = (ushort)triangles[i];
        }

        fixed (TriangleBatch.PlainCorner* cornerData = corners)
        {
            Send(plain, cornerData, corners.Length * sizeof(TriangleBatch.PlainCorner), indices[..triangles.Length]);
        }
    }

    void ToonRuns.ITaker.Drawn(ScreenBox box) => drawnBoxes.Add(box);

    // Only toon meshes are given.
    void ToonRuns.ITaker.Other(int place) => throw new InvalidOperationException("The field's thread draws only toon meshes.");

    /// <summary>
    /// As the window's <see cref="DriverScenes"/>: a run of tiny flushed clears makes each of the driver's scenes let go
    /// of the surfaces it last drew on, the field's framebuffer first letting go of them too.
    /// </summary>
    private void LetScenesGo()
    {
        if (speck == 0)
        {
            uint name;
            gl.GenTextures(1, &name);
            gl.BindTexture(GlCalls.Texture2D, name);
            gl.TexImage2D(GlCalls.Texture2D, 0, GlCalls.Rgba8, 1, 1, 0, GlCalls.Rgba, GlCalls.UnsignedByte, null);
            gl.BindTexture(GlCalls.Texture2D, 0);
            speck = name;
        }

        gl.BindFramebuffer(GlCalls.Framebuffer, framebuffer);
        gl.FramebufferRenderbuffer(GlCalls.Framebuffer, GlCalls.DepthAttachment, GlCalls.Renderbuffer, 0);
        gl.FramebufferTexture2D(GlCalls.Framebuffer, GlCalls.ColorAttachment, GlCalls.Texture2D, speck, 0);
        gl.Viewport(0, 0, 1, 1);
        for (int i = 0; i < DriverScenes.Flushes; i++)
        {
            gl.Clear(GlCalls.ColorBufferBit);
            gl.Flush();
        }

        gl.BindFramebuffer(GlCalls.Framebuffer, 0);
        gl.Finish();
    }

    [StructLayout(LayoutKind.Auto)]
    private readonly record struct Job(
        ToonRuns? Toon, Lens Lens, FieldRecord? Record, uint Color, uint Depth, int Width, int Height, List<PixelRect>? Clears,
        nint After)
    {
        public bool Stops { get; init; }
    }
}
