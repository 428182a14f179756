using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using Raylib_cs;

namespace Vornikade.Desktop;

/// <summary>
/// Gathers triangles that are already in clip space and draws them in as few calls as it can. Without a graphics card
/// each call and each vertex is dear, so the processor does the transforming and culling.
/// </summary>
internal sealed unsafe class TriangleBatch : IDisposable
{
    private const int VertexCapacity = ushort.MaxValue;
    private const int IndexCapacity = VertexCapacity * 3;
    private const int GlFloat = 0x1406;
    private const int GlUnsignedByte = 0x1401;

    /// <summary>
    /// So many corners are sent off at a time. The batch never flushes the driver: each flush in the middle of a
    /// surface starts another of the software driver's scenes, so only the field is flushed, once, at its halfway.
    /// </summary>
    private const int CornersPerCall = 12_000;

    private readonly Corner[] corners = new Corner[VertexCapacity];
    private readonly ushort[] indices = new ushort[IndexCapacity];
    private readonly uint vertexArray;
    private readonly uint vertexBuffer;
    private readonly uint indexBuffer;
    private int cornerCount;
    private int indexCount;

    // Untextured triangles go to the driver in a slimmer layout of their own, straight from the caller's corners.
    private readonly ushort[] plainIndices = new ushort[IndexCapacity];
    private readonly uint plainArray;
    private readonly uint plainVertexBuffer;
    private readonly uint plainIndexBuffer;
    private PlainCorner[]? plainStaged;
    private GpuProgram? program;
    private uint texture;
    private ScreenBox group = ScreenBox.Empty;

    public TriangleBatch()
    {
        vertexArray = Rlgl.LoadVertexArray();
        Rlgl.EnableVertexArray(vertexArray);
        vertexBuffer = Rlgl.LoadVertexBuffer(null, VertexCapacity * sizeof(Corner), true);
        Rlgl.SetVertexAttribute(0, 4, GlFloat, false, sizeof(Corner), 0);
        Rlgl.SetVertexAttribute(1, 2, GlFloat, false, sizeof(Corner), sizeof(Vector4));
        Rlgl.SetVertexAttribute(2, 4, GlUnsignedByte, true, sizeof(Corner), sizeof(Vector4) + sizeof(Vector2));
        for (uint attribute = 0; attribute < 3; attribute++)
        {
            Rlgl.EnableVertexAttribute(attribute);
        }

        indexBuffer = Rlgl.LoadVertexBufferElement(null, IndexCapacity * sizeof(ushort), true);
        Rlgl.DisableVertexArray();

        // Without a place, the programs read a constant one, which the toon program doesn't use.
        plainArray = Rlgl.LoadVertexArray();
        Rlgl.EnableVertexArray(plainArray);
        plainVertexBuffer = Rlgl.LoadVertexBuffer(null, VertexCapacity * sizeof(PlainCorner), true);
        Rlgl.SetVertexAttribute(0, 4, GlFloat, false, sizeof(PlainCorner), 0);
        Rlgl.SetVertexAttribute(2, 4, GlUnsignedByte, true, sizeof(PlainCorner), sizeof(Vector4));
        Rlgl.EnableVertexAttribute(0);
        Rlgl.EnableVertexAttribute(2);
        plainIndexBuffer = Rlgl.LoadVertexBufferElement(null, IndexCapacity * sizeof(ushort), true);
        Rlgl.DisableVertexArray();
    }

    /// <summary>Where the triangles drawn now are marked, if anywhere. Each reserved group of corners marks its own box.</summary>
    public Footprint? Footprint
    {
        get;
        set
        {
            MarkGroup();
            field = value;
        }
    }

    /// <summary>The most corners that one set of <see cref="DrawPlain"/> can have and still go in a single call.</summary>
    public static int PlainCornersPerCall => VertexCapacity;

    /// <summary>The most triangle corners that one set of <see cref="DrawPlain"/> can have and still go in a single call.</summary>
    public static int PlainIndicesPerCall => IndexCapacity;

    /// <summary>Four channels from 0 to 1 as the bytes of a corner's colour.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static uint Pack(Vector4 color)
    {
        Vector4 scaled = Vector4.ClampNative(color, Vector4.Zero, Vector4.One) * 255.5f;
        Vector128<byte> lowBytes = Vector128.Create((byte)0, 4, 8, 12, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0);
        return Vector128.Shuffle(Vector128.ConvertToInt32Native(scaled.AsVector128()).AsByte(), lowBytes).AsUInt32().ToScalar();
    }

    /// <summary>Chooses what the next triangles are drawn with.</summary>
    public void Use(GpuProgram nextProgram, uint nextTexture = 0, Vector2 offset = default)
    {
        if (nextProgram != program || nextTexture != texture)
        {
            Flush();
            (program, texture) = (nextProgram, nextTexture);
            program.Use(offset);
        }
    }

    /// <summary>Makes room for corners that triangles will share. True when that took a flush.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool Reserve(int cornersNeeded, int triangles)
    {
        MarkGroup();
        bool full = cornerCount + cornersNeeded > CornersPerCall || indexCount + triangles * 3 > IndexCapacity;
        if (full)
        {
            Flush();
        }

        return full;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public int Add(Vector4 position, Vector2 uv, uint color)
    {
        if (Footprint is not null)
        {
            group = group.With(position);
        }

        corners[cornerCount] = new Corner(position, uv, color);
        return cornerCount++;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void Triangle(int a, int b, int c)
    {
        indices[indexCount] = (ushort)a;
        indices[indexCount + 1] = (ushort)b;
        indices[indexCount + 2] = (ushort)c;
        indexCount += 3;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void Quad(int a, int b, int c, int d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    /// <summary>
    /// Draws untextured triangles with the program in use, whose corners count from the first given, after what was
    /// gathered before. A set too large for one call goes in pieces, its corners given again for each.
    /// </summary>
    public void DrawPlain(ReadOnlySpan<PlainCorner> plainCorners, ReadOnlySpan<int> triangles)
    {
        Flush();
        if (triangles.IsEmpty)
        {
            return;
        }

        if (plainCorners.Length > VertexCapacity || triangles.Length > IndexCapacity)
        {
            DrawPlainPiecemeal(plainCorners, triangles);
            return;
        }

        for (int i = 0; i < triangles.Length; i++)
        {
            plainIndices[i] = (ushort)triangles[i];
        }

        SendPlain(plainCorners, triangles.Length);
    }

    /// <summary>A textured parallelogram from its middle and its two half-sides.</summary>
    public void Quad(Vector4 centre, Vector4 right, Vector4 up, in TextureRegion region, uint color)
    {
        Reserve(4, 2);
        Quad(
            Add(centre - right - up, region.At(Vector2.Zero), color),
            Add(centre + right - up, region.At(Vector2.UnitX), color),
            Add(centre + right + up, region.At(Vector2.One), color),
            Add(centre - right + up, region.At(Vector2.UnitY), color));
    }

    /// <summary>Replaces the whole viewport with what the program makes of a surface.</summary>
    public void Fill(GpuProgram with, Surface source, Vector2 offset = default, bool flipped = false)
    {
        Use(with, source.Texture.Id, offset);
        Rlgl.DisableColorBlend();
        Quad(Vector4.UnitW, Vector4.UnitX, flipped ? -Vector4.UnitY : Vector4.UnitY, new(0, Vector2.Zero, Vector2.One),
            uint.MaxValue);
        Finish();
        Rlgl.EnableColorBlend();
    }

    /// <summary>Marks where triangles drawn by other means than the batch's corners lie.</summary>
    public void Mark(ScreenBox box) => Footprint?.Mark(box);

    public void Flush()
    {
        MarkGroup();
        if (indexCount > 0)
        {
            fixed (Corner* cornerData = corners)
            fixed (ushort* indexData = indices)
            {
                // Bound only now, because uploading another texture in the meantime undoes a binding.
                Rlgl.EnableTexture(texture);
                Rlgl.EnableVertexArray(vertexArray);
                Rlgl.UpdateVertexBuffer(vertexBuffer, cornerData, cornerCount * sizeof(Corner), 0);
                Rlgl.UpdateVertexBufferElements(indexBuffer, indexData, indexCount * sizeof(ushort), 0);
                Rlgl.DrawVertexArrayElements(0, indexCount, null);
                Rlgl.DisableVertexArray();
            }
        }

        cornerCount = indexCount = 0;
    }

    /// <summary>Flushes and forgets the program and texture, which other drawing may now change.</summary>
    public void Finish()
    {
        Flush();
        program = null;
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexBuffer(vertexBuffer);
        Rlgl.UnloadVertexBuffer(indexBuffer);
        Rlgl.UnloadVertexArray(vertexArray);
        Rlgl.UnloadVertexBuffer(plainVertexBuffer);
        Rlgl.UnloadVertexBuffer(plainIndexBuffer);
        Rlgl.UnloadVertexArray(plainArray);
    }

    private void MarkGroup()
    {
        if (!group.IsEmpty)
        {
            Footprint?.Mark(group);
            group = ScreenBox.Empty;
        }
    }

    private void SendPlain(ReadOnlySpan<PlainCorner> plainCorners, int indexTotal)
    {
        fixed (PlainCorner* cornerData = plainCorners)
        fixed (ushort* indexData = plainIndices)
        {
            Rlgl.EnableVertexArray(plainArray);
            Rlgl.UpdateVertexBuffer(plainVertexBuffer, cornerData, plainCorners.Length * sizeof(PlainCorner), 0);
            Rlgl.UpdateVertexBufferElements(plainIndexBuffer, indexData, indexTotal * sizeof(ushort), 0);
            Rlgl.DrawVertexArrayElements(0, indexTotal, null);
            Rlgl.DisableVertexArray();
        }
    }

    private void DrawPlainPiecemeal(ReadOnlySpan<PlainCorner> plainCorners, ReadOnlySpan<int> triangles)
    {
        PlainCorner[] staged = plainStaged ??= new PlainCorner[VertexCapacity];
        int[] slots = new int[plainCorners.Length];
        slots.AsSpan().Fill(-1);
        (int stagedCount, int indexTotal) = (0, 0);
        for (int i = 0; i < triangles.Length; i += 3)
        {
            if (stagedCount + 3 > VertexCapacity || indexTotal + 3 > IndexCapacity)
            {
                SendPlain(staged.AsSpan(0, stagedCount), indexTotal);
                (stagedCount, indexTotal) = (0, 0);
                slots.AsSpan().Fill(-1);
            }

            foreach (int corner in triangles.Slice(i, 3))
            {
                if (slots[corner] < 0)
                {
                    staged[stagedCount] = plainCorners[corner];
                    slots[corner] = stagedCount++;
                }

                plainIndices[indexTotal++] = (ushort)slots[corner];
            }
        }

        SendPlain(staged.AsSpan(0, stagedCount), indexTotal);
    }

    /// <summary>A corner of an untextured triangle: where it is in clip space, and its colour's bytes.</summary>
    [StructLayout(LayoutKind.Sequential)]
    public readonly record struct PlainCorner(Vector4 Position, uint Color);

    private readonly record struct Corner(Vector4 Position, Vector2 Uv, uint Color);
}
