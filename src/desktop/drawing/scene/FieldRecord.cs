/*
 * Copies draws into three growing arrays, one for each kind of corner and one for the indices of
 * both, with a Draw for each noting its slices. One thread clears and fills the record, then
 * FieldThread plays the draws back in order. Nothing locks, so the record must be left alone from
 * when it is handed over until the thread's Wait returns.
 */
namespace Vornikade.Desktop;

/// <summary>
/// The batch's draws of one picture, kept for another thread's context to hand to the driver: each with its program,
/// its texture and its corners. The draws from <see cref="BlendedFrom"/> on blend, and leave the depth as it is.
/// </summary>
internal sealed class FieldRecord
{
    private TriangleBatch.Corner[] corners = new TriangleBatch.Corner[4096];
    private TriangleBatch.PlainCorner[] plainCorners = new TriangleBatch.PlainCorner[1024];
    private ushort[] indices = new ushort[8192];
    private int cornerCount;
    private int plainCount;
    private int indexCount;

    public List<Draw> Draws { get; } = [];

    public int BlendedFrom { get; private set; }

    /// <summary>
    /// Only for draws that are not plain: FirstCorner counts within whichever corner array the
    /// draw's Plain flag names.
    /// </summary>
    public ReadOnlySpan<TriangleBatch.Corner> Corners(Draw draw) => corners.AsSpan(draw.FirstCorner, draw.CornerCount);

    public ReadOnlySpan<TriangleBatch.PlainCorner> PlainCorners(Draw draw) => plainCorners.AsSpan(draw.FirstCorner, draw.CornerCount);

    public ReadOnlySpan<ushort> Indices(Draw draw) => indices.AsSpan(draw.FirstIndex, draw.IndexCount);

    public void Clear()
    {
        Draws.Clear();
        // No draw's index reaches this, so nothing blends unless BeginBlended is called. The
        // arrays keep their size for the next picture.
        BlendedFrom = int.MaxValue;
        cornerCount = plainCount = indexCount = 0;
    }

    /// <summary>
    /// With five draws recorded, the one at index 5 is the first to blend.
    /// </summary>
    public void BeginBlended() => BlendedFrom = Draws.Count;

    public void Add(uint program, uint texture, ReadOnlySpan<TriangleBatch.Corner> added, ReadOnlySpan<ushort> triangles)
    {
        Grow(ref corners, cornerCount + added.Length);
        added.CopyTo(corners.AsSpan(cornerCount));
        // The starts are noted before the counts move on. Indices are stored unchanged, so they
        // count from the draw's own first corner.
        Draws.Add(new Draw(program, texture, false, cornerCount, added.Length, indexCount, triangles.Length));
        cornerCount += added.Length;
        AddIndices(triangles);
    }

    public void AddPlain(uint program, ReadOnlySpan<TriangleBatch.PlainCorner> added, ReadOnlySpan<ushort> triangles)
    {
        Grow(ref plainCorners, plainCount + added.Length);
        added.CopyTo(plainCorners.AsSpan(plainCount));
        Draws.Add(new Draw(program, 0, true, plainCount, added.Length, indexCount, triangles.Length));
        plainCount += added.Length;
        AddIndices(triangles);
    }

    private static void Grow<T>(ref T[] array, int length)
    {
        if (array.Length < length)
        {
            // Twice the need, so 5000 corners turn 4096 places into 10000, and copying stays rare.
            // Spans taken earlier still show the old array.
            Array.Resize(ref array, length * 2);
        }
    }

    private void AddIndices(ReadOnlySpan<ushort> triangles)
    {
        Grow(ref indices, indexCount + triangles.Length);
        triangles.CopyTo(indices.AsSpan(indexCount));
        indexCount += triangles.Length;
    }

    public readonly record struct Draw(
        uint Program, uint Texture, bool Plain, int FirstCorner, int CornerCount, int FirstIndex, int IndexCount);
}
