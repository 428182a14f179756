/*
 * Queues a crowd of meshes in a ToonRuns, takes them all out at once and checks what the receiving
 * side was told. Taker stands on that side: it counts the meshes handed over and logs chunk and
 * halfway calls with the count at that moment. The test then reads the log to see whether the
 * halfway call came at the right chunk.
 */
using Vornikade.Desktop;

namespace Vornikade.Tests;

public sealed class ToonRunsTests
{
    private static readonly Lens Straight =
        new(new Viewpoint(new Vector3(0, 0, -10), Quaternion.Identity, 40), Canvas.Size) { OutlineWidth = 1.35f };

    // Every tenth mesh is not toon, so that chunks break where the field's other meshes fall.
    [Theory]
    [InlineData(1, true)]
    [InlineData(7, true)]
    [InlineData(101, true)]
    [InlineData(1000, true)]
    [InlineData(101, false)]
    public void ACrowdIsHandedOnInOrderAndToldHalfwayOnceAtTheFirstChunkThatReachesHalf(int meshes, bool asked)
    {
        MeshShape cube = ToonSketchTests.Cube();
        var runs = new ToonRuns();
        for (int i = 0; i < meshes; i++)
        {
            // A null shape marks a mesh that is not toon; its place in the queue must come back
            // through Other.
            runs.Add(i % 10 == 9 ? null : cube, Matrix4x4.CreateTranslation(i % 7 - 3, i % 5 - 2, i % 3), ToonLook.Plain(Color.White));
        }

        var taker = new Taker();
        runs.Take(Straight, taker, asked);

        Assert.Equal(meshes, taker.Handed);
        Assert.Equal(Enumerable.Range(0, meshes).Where(i => i % 10 == 9), taker.Others);
        // Taking the meshes also empties the queue.
        Assert.Equal(0, runs.Count);
        int[] halfways = [.. taker.Events.Select((e, at) => (e, at)).Where(x => x.e.Kind == "halfway").Select(x => x.at)];
        if (!asked)
        {
            Assert.Empty(halfways);
            return;
        }

        int halfway = Assert.Single(halfways);
        (string Kind, int Handed)[] chunks = [.. taker.Events.Take(halfway).Where(e => e.Kind == "chunk")];
        Assert.Equal("chunk", taker.Events[halfway - 1].Kind);
        // With 101 meshes, 51 handed over is enough (102 >= 101) and 50 is not. With one mesh the
        // count must already be 1 here, so Drawn has to come before the Chunk that holds the mesh.
        Assert.True(chunks[^1].Handed * 2 >= meshes, $"halfway after {chunks[^1].Handed} of {meshes}");
        if (chunks.Length > 1)
        {
            Assert.True(chunks[^2].Handed * 2 < meshes, $"a chunk after {chunks[^2].Handed} of {meshes} reached half");
        }
    }

    private sealed class Taker : ToonRuns.ITaker
    {
        public List<(string Kind, int Handed)> Events { get; } = [];
        public List<int> Others { get; } = [];
        public int Handed { get; private set; }

        public void Chunk(ReadOnlySpan<TriangleBatch.PlainCorner> corners, ReadOnlySpan<int> triangles)
        {
            Assert.False(triangles.IsEmpty);
            Events.Add(("chunk", Handed));
        }

        public void Drawn(ScreenBox box) => Handed++;

        public void Other(int place)
        {
            // The place equals the count so far only if no earlier mesh was skipped, repeated or
            // handed over late.
            Assert.Equal(Handed, place);
            Others.Add(place);
            Handed++;
        }

        public void Halfway() => Events.Add(("halfway", Handed));
    }
}
