using System.Runtime.ExceptionServices;

namespace Vornikade.Desktop;

/// <summary>
/// Works through numbered pieces on the calling thread and on pool threads at once. The caller takes every piece that no
/// pool thread has begun, so a pool thread that a busy machine starts late holds nothing up.
/// </summary>
internal static class SharedWork
{
    /// <summary>Returns when every piece is done, throwing the first failure of any of them.</summary>
    public static void Run(int pieces, int workers, Action<int> piece)
    {
        if (pieces <= 0)
        {
            return;
        }

        // A job of its own each time, so that a pool thread that wakes after the end finds nothing left in it.
        var job = new Job(pieces, piece);
        for (int i = 0; i < Math.Min(workers, pieces - 1); i++)
        {
            ThreadPool.UnsafeQueueUserWorkItem(job, preferLocal: false);
        }

        job.Execute();
        job.Wait();
    }

    private sealed class Job(int count, Action<int> piece) : IThreadPoolWorkItem
    {
        private readonly ManualResetEventSlim done = new();
        private readonly int count = count;
        private int next = -1;
        private int unfinished = count;
        private Exception? failure;

        public void Execute()
        {
            for (int taken = Interlocked.Increment(ref next); taken < count; taken = Interlocked.Increment(ref next))
            {
                try
                {
                    piece(taken);
                }
                catch (Exception exception)
                {
                    Interlocked.CompareExchange(ref failure, exception, null);
                }

                if (Interlocked.Decrement(ref unfinished) == 0)
                {
                    done.Set();
                }
            }
        }

        public void Wait()
        {
            done.Wait();
            if (failure is not null)
            {
                ExceptionDispatchInfo.Throw(failure);
            }
        }
    }
}
