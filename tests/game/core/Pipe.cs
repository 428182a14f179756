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
    /// Runs <paramref name="start"/> on a thread of its own. Should it hang on the pipe, a writer frees it and the test fails.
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
        });
        thread.Start();
        bool finished = thread.Join(TimeSpan.FromSeconds(60));
        if (!finished)
        {
            using (new FileStream(pipe, FileMode.Open, FileAccess.Write))
            {
            }

            thread.Join();
        }

        Assert.True(finished, "the start waited on the pipe");
        Assert.Null(failure);
    }
}
