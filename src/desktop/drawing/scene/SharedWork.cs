using System.Runtime.ExceptionServices;

namespace Vornikade.Desktop;

/// <summary>
/// Works through numbered pieces on the calling thread and on pool threads at once. The caller takes every piece that no
/// pool thread has begun, so a pool thread that a busy machine starts late holds nothing up.
/// </summary>
internal static class SharedWork
{
    /// <summary>Returns when every piece is done, throwing the first failure of any of them.</summary>
    public static void Run(int pieces, int workers, Action<int> piece) => Begin(pieces, workers, piece).Finish();

    /// <summary>
    /// Hands the pieces to pool threads, which take them in order. The caller then goes through them with
    /// <see cref="Pieces.Await"/>, so that it can use each piece's result while the later ones are still being made.
    /// </summary>
    public static Pieces Begin(int pieces, int workers, Action<int> piece)
    {
        // A job of its own each time, so that a pool thread that wakes after the end finds nothing left in it.
        var job = new Pieces(Math.Max(pieces, 0), piece);
        for (int i = 0; i < Math.Min(workers, pieces - 1); i++)
        {
            ThreadPool.UnsafeQueueUserWorkItem(job, preferLocal: false);
        }

        return job;
    }

    internal sealed class Pieces : IThreadPoolWorkItem
    {
        private const int Untaken = 0;
        private const int Taken = 1;
        private const int Done = 2;

        private readonly int[] states;
        private readonly Action<int> piece;
        private readonly object gate = new();
        private int next = -1;
        private Exception? failure;

        public Pieces(int count, Action<int> piece) => (states, this.piece) = (new int[count], piece);

        /// <summary>Pool threads take the pieces in order, leaving out those that the caller took first.</summary>
        public void Execute()
        {
            for (int taken = Interlocked.Increment(ref next); taken < states.Length; taken = Interlocked.Increment(ref next))
            {
                if (Interlocked.CompareExchange(ref states[taken], Taken, Untaken) == Untaken)
                {
                    Do(taken);
                }
            }
        }

        /// <summary>
        /// Returns once the piece is done, doing it here if no pool thread has begun it. After a failure of any piece it
        /// waits for all of them and throws.
        /// </summary>
        public void Await(int index)
        {
            if (Interlocked.CompareExchange(ref states[index], Taken, Untaken) == Untaken)
            {
                Do(index);
            }
            else
            {
                WaitFor(index);
            }

            if (Volatile.Read(ref failure) is not null)
            {
                Finish();
            }
        }

        /// <summary>Returns when every piece is done, throwing the first failure of any of them.</summary>
        public void Finish()
        {
            for (int i = 0; i < states.Length; i++)
            {
                if (Interlocked.CompareExchange(ref states[i], Taken, Untaken) == Untaken)
                {
                    Do(i);
                }
            }

            for (int i = 0; i < states.Length; i++)
            {
                WaitFor(i);
            }

            if (failure is not null)
            {
                ExceptionDispatchInfo.Throw(failure);
            }
        }

        private void Do(int index)
        {
            try
            {
                piece(index);
            }
            catch (Exception exception)
            {
                Interlocked.CompareExchange(ref failure, exception, null);
            }

            Volatile.Write(ref states[index], Done);
            lock (gate)
            {
                Monitor.PulseAll(gate);
            }
        }

        private void WaitFor(int index)
        {
            // A piece is short, so a little spinning mostly saves the trip through the scheduler.
            var spin = default(SpinWait);
            while (Volatile.Read(ref states[index]) != Done)
            {
                if (spin.NextSpinWillYield)
                {
                    lock (gate)
                    {
                        while (Volatile.Read(ref states[index]) != Done)
                        {
                            Monitor.Wait(gate);
                        }
                    }

                    return;
                }

                spin.SpinOnce(sleep1Threshold: -1);
            }
        }
    }
}
