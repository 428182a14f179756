/*
 * Checks that work split into numbered pieces is done exactly once per piece, whether the caller
 * hands it over with Run or goes through it with Begin, Await and Finish. Each piece counts itself
 * in a slot of its own, and the caller reads the slots afterwards.
 */
using Vornikade.Desktop;

namespace Vornikade.Tests;

public sealed class SharedWorkTests
{
    /// <summary>
    /// No workers leaves all pieces to the caller, and ten workers for three pieces leaves some
    /// with nothing to do.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(7, 6)]
    [InlineData(40, 3)]
    [InlineData(3, 10)]
    public void EveryPieceIsDoneOnceBeforeTheCallerGoesOn(int pieces, int workers)
    {
        // A race shows only now and then, so the same work is repeated.
        for (int round = 0; round < 50; round++)
        {
            int[] done = new int[pieces];
            SharedWork.Run(pieces, workers, piece =>
            {
                Thread.SpinWait(200);
                Interlocked.Increment(ref done[piece]);
            });

            Assert.All(done, times => Assert.Equal(1, times));
        }
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(40, 3)]
    [InlineData(12, 12)]
    public void EachAwaitedPieceIsDoneWhileTheCallerGoesThroughThemInOrder(int pieces, int workers)
    {
        for (int round = 0; round < 50; round++)
        {
            int[] done = new int[pieces];
            SharedWork.Pieces work = SharedWork.Begin(pieces, workers, piece =>
            {
                // Pieces spin for 0, 200 or 400 turns, so later ones often end before earlier
                // ones.
                Thread.SpinWait(200 * (piece % 3));
                Interlocked.Increment(ref done[piece]);
            });

            for (int piece = 0; piece < pieces; piece++)
            {
                work.Await(piece);
                // Other pieces may still be running, so only the awaited one can be checked here.
                Assert.Equal(1, Volatile.Read(ref done[piece]));
            }

            work.Finish();
            Assert.All(done, times => Assert.Equal(1, times));
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFailedPieceReachesTheCallerOnceTheOthersAreDone(bool awaitedInOrder)
    {
        int[] done = new int[8];
        void Piece(int piece)
        {
            // Counts before it throws, so the failed piece has a 1 like the others.
            Interlocked.Increment(ref done[piece]);
            if (piece == 5)
            {
                throw new InvalidOperationException("piece 5");
            }
        }

        var failure = Assert.Throws<InvalidOperationException>(() =>
        {
            if (!awaitedInOrder)
            {
                SharedWork.Run(8, 3, Piece);
                return;
            }

            SharedWork.Pieces work = SharedWork.Begin(8, 3, Piece);
            for (int piece = 0; piece < 8; piece++)
            {
                // One of these calls must throw, as nothing after the loop would.
                work.Await(piece);
            }
        });

        Assert.Equal("piece 5", failure.Message);
        Assert.All(done, times => Assert.Equal(1, times));
    }

    /// <summary>
    /// The piece throws if it is ever called, so coming back quietly is the proof.
    /// </summary>
    [Fact]
    public void NoPiecesIsNoWork() => SharedWork.Run(0, 4, _ => throw new InvalidOperationException());
}
