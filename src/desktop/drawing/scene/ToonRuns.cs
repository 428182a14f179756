namespace Vornikade.Desktop;

/// <summary>
/// Works out a list of opaque meshes' toon corners and outlines in runs on other threads, and hands them on in order, each
/// run as soon as it is ready, so that the taker takes one run while the next are being made. A mesh that is not toon
/// breaks the chunk it would be in and is handed back by its place in the list, to be drawn there by other means.
/// </summary>
internal sealed class ToonRuns
{
    /// <summary>
    /// Meshes are worked out in runs of about this many, so that the first run is soon ready to take, and the taker then
    /// seldom waits for the next.
    /// </summary>
    private const int MeshesPerSketch = 8;

    private const int MostSketches = 64;

    private static readonly int PoolThreads = Math.Clamp(Environment.ProcessorCount / 2, 1, 8);

    private readonly List<ToonSketch> sketches = [];
    private Solid[] solids = [];
    private int count;
    private int perRun;
    private Lens lens;
    private Action<int>? sketchRun;

    /// <summary>What takes the runs: each chunk's corners and triangles, each toon mesh's box, and the other meshes.</summary>
    public interface ITaker
    {
        void Chunk(ReadOnlySpan<TriangleBatch.PlainCorner> corners, ReadOnlySpan<int> triangles);

        void Drawn(ScreenBox box);

        void Other(int place);

        /// <summary>Half of the meshes have been handed on, when that was asked for.</summary>
        void Halfway();
    }

    public int Count => count;

    /// <summary>Adds a mesh in a pose, read now: the scene works poses out when first asked. Null for one not toon.</summary>
    public void Add(MeshShape? shape, in Matrix4x4 pose, in ToonLook look)
    {
        if (solids.Length == count)
        {
            Array.Resize(ref solids, Math.Max(16, count * 2));
        }

        solids[count++] = new Solid(shape, pose, look);
    }

    /// <summary>Forgets what was added, so as not to keep the meshes of fallen fighters alive.</summary>
    public void Clear()
    {
        Array.Clear(solids, 0, count);
        count = 0;
    }

    /// <summary>Hands on all that was added, in order, and forgets it.</summary>
    public void Take(in Lens seenThrough, ITaker taker, bool tellsHalfway = false)
    {
        int runs = Math.Clamp(count / MeshesPerSketch, 1, MostSketches);
        while (sketches.Count < runs)
        {
            sketches.Add(new ToonSketch());
        }

        (lens, perRun) = (seenThrough, Math.Max(1, (count + runs - 1) / runs));
        SharedWork.Pieces work = SharedWork.Begin(runs, PoolThreads, sketchRun ??= Sketch);
        try
        {
            for (int i = 0; i < count; i++)
            {
                if (i % perRun == 0)
                {
                    work.Await(i / perRun);
                }

                Solid solid = solids[i];
                if (solid.Shape is null)
                {
                    taker.Other(i);
                    continue;
                }

                taker.Drawn(solid.Part.Box);
                if (i + 1 == count || (i + 1) % perRun == 0 || solids[i + 1].Shape is null
                    || !ToonSketch.SharesChunk(solid.Part, solids[i + 1].Part))
                {
                    ToonSketch sketch = sketches[i / perRun];
                    taker.Chunk(sketch.ChunkCorners(solid.Part), sketch.ChunkTriangles(solid.Part));
                    if (tellsHalfway && (i + 1) * 2 >= count)
                    {
                        tellsHalfway = false;
                        taker.Halfway();
                    }
                }
            }
        }
        finally
        {
            // No pool thread may be left at a sketch when the next picture begins.
            work.Finish();
            Clear();
        }
    }

    private void Sketch(int run)
    {
        ToonSketch sketch = sketches[run];
        sketch.Clear();
        for (int i = run * perRun; i < Math.Min(count, (run + 1) * perRun); i++)
        {
            ref Solid solid = ref solids[i];
            if (solid.Shape is { } shape)
            {
                solid = solid with { Part = sketch.Add(shape, solid.Pose, solid.Look, lens) };
            }
            else
            {
                sketch.Break();
            }
        }
    }

    private readonly record struct Solid(MeshShape? Shape, Matrix4x4 Pose, ToonLook Look, ToonSketch.Part Part = default);
}
