using Vornikade.Desktop;

namespace Vornikade.Tests;

public sealed class SharedWorkTests
{
    [Theory]
    [InlineData(1, 0)]
    [InlineData(7, 6)]
    [InlineData(40, 3)]
    [InlineData(3, 10)]
    public void EveryPieceIsDoneOnceBeforeTheCallerGoesOn(int pieces, int workers)
    {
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

    [Fact]
    public void AFailedPieceReachesTheCallerOnceTheOthersAreDone()
    {
        int[] done = new int[8];
        var failure = Assert.Throws<InvalidOperationException>(() => SharedWork.Run(8, 3, piece =>
        {
            Interlocked.Increment(ref done[piece]);
            if (piece == 5)
            {
                throw new InvalidOperationException("piece 5");
            }
        }));

        Assert.Equal("piece 5", failure.Message);
        Assert.All(done, times => Assert.Equal(1, times));
    }

    [Fact]
    public void NoPiecesIsNoWork() => SharedWork.Run(0, 4, _ => throw new InvalidOperationException());
}
