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
    /// So many corners are sent off at a time, so that the driver's threads fill them in while the next are made.
    /// </summary>
    private const int CornersPerCall = 12_000;

    // The window library has no call for this, and only the software drivers of Linux gain from it.
    private static readonly delegate* unmanaged[Cdecl]<void> StartDriver = NativeLibrary.TryLoad("libGL.so.1", out nint gl)
        ? (delegate* unmanaged[Cdecl]<void>)NativeLibrary.GetExport(gl, "glFlush")
        : null;

    private readonly Corner[] corners = new Corner[VertexCapacity];
    private readonly ushort[] indices = new ushort[IndexCapacity];
    private readonly uint vertexArray;
    private readonly uint vertexBuffer;
    private readonly uint indexBuffer;
    private int cornerCount;
    private int indexCount;
    private GpuProgram? program;
    private uint texture;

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
    }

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
        bool full = cornerCount + cornersNeeded > CornersPerCall || indexCount + triangles * 3 > IndexCapacity;
        if (full)
        {
            Flush();
            if (StartDriver is not null)
            {
                StartDriver();
            }
        }

        return full;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public int Add(Vector4 position, Vector2 uv, uint color)
    {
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
    /// Untextured triangles whose corners count from the first given. A set too large for one call goes in a triangle at a
    /// time, its corners given again after each flush.
    /// </summary>
    public void Append(ReadOnlySpan<Vector4> positions, ReadOnlySpan<uint> paints, ReadOnlySpan<int> triangles)
    {
        if (positions.Length > VertexCapacity || triangles.Length > IndexCapacity)
        {
            AppendPiecemeal(positions, paints, triangles);
            return;
        }

        Reserve(positions.Length, triangles.Length / 3);
        int first = cornerCount;
        for (int i = 0; i < positions.Length; i++)
        {
            corners[cornerCount++] = new Corner(positions[i], default, paints[i]);
        }

        for (int i = 0; i < triangles.Length; i++)
        {
            indices[indexCount++] = (ushort)(first + triangles[i]);
        }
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

    public void Flush()
    {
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
    }

    private void AppendPiecemeal(ReadOnlySpan<Vector4> positions, ReadOnlySpan<uint> paints, ReadOnlySpan<int> triangles)
    {
        int[] slots = new int[positions.Length];
        slots.AsSpan().Fill(-1);
        for (int i = 0; i < triangles.Length; i += 3)
        {
            if (Reserve(3, 1))
            {
                slots.AsSpan().Fill(-1);
            }

            foreach (int corner in triangles.Slice(i, 3))
            {
                if (slots[corner] < 0)
                {
                    slots[corner] = Add(positions[corner], default, paints[corner]);
                }

                indices[indexCount++] = (ushort)slots[corner];
            }
        }
    }

    private readonly record struct Corner(Vector4 Position, Vector2 Uv, uint Color);
}
