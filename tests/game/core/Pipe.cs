using System.Diagnostics;

namespace Vornikade.Tests;

/// <summary>A named pipe, and a way to see that a start doesn't wait on one for ever.</summary>
public static class Pipe
{
    public static void Make(string path)
    {
        using var making = Process.Start("mkfifo", [path]);
        making.WaitForExit();
        Assert.Equal(0, making.ExitCode);
    }

    /// <summary>
    /// Runs <paramref name="start"/> on a thread of its own. Should it hang on the pipe, the pipe is opened at both ends
    /// and closed again until the thread ends, which frees a reader or a writer each time, and the test fails; a thread
    /// that no opening frees is left behind rather than holding up the other tests.
    /// </summary>
    public static void Finishes(string pipe, Action start)
    {
        Exception? failure = null;
        var thread = new Thread(() =>
        {
            try
            {
                start();
            }
            catch (Exception caught)
            {
                failure = caught;
            }
        })
        { IsBackground = true };
        thread.Start();
        bool isHung = !thread.Join(TimeSpan.FromSeconds(60));
        for (int frees = 0; isHung && frees < 100 && thread.IsAlive; frees++)
        {
            using (new FileStream(pipe, FileMode.Open, FileAccess.ReadWrite))
            {
            }

            thread.Join(TimeSpan.FromMilliseconds(100));
        }

        Assert.False(isHung, "the start waited on the pipe");
        Assert.Null(failure);
    }
}
