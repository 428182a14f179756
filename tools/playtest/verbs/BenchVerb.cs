using System.Diagnostics;

namespace Vornikade.Playtest;

/// <summary>Times a crowded battle. Everything counts, the making of the fighters that replace the fallen too.</summary>
public static class BenchVerb
{
    private const int WarmUpSeconds = 30;
    private const int FramesWithoutWindow = 5600;
    private const int FramesInWindow = 600;
    private const int FloorFrames = 100;
    private const double BytesPerMb = 1 << 20;

    public static bool Run(CommandLine line)
    {
        // The driver never draws here, so that the warm-up runs at full speed and the window has no frame cap.
        DriverOptions options = line.Options with { ShowsWindow = false };
        GameWindow? window = line.Options.ShowsWindow ? SharedWindow.Open(capsFrameRate: false) : null;
        Rehearse(options, window);

        using Driver game = new Driver(options).StartBattle();
        var melee = new Melee(game);
        melee.Play(WarmUpSeconds);
        long bytesBefore = GC.GetAllocatedBytesForCurrentThread();
        double[] frameMs = Time(window is null ? FramesWithoutWindow : FramesInWindow, () =>
        {
            melee.Frame();
            window?.Draw(game.World);
        });
        long bytes = GC.GetAllocatedBytesForCurrentThread() - bytesBefore - frameMs.Length * sizeof(double);

        Output.Print(new
        {
            TimesRealTime = Math.Round(World.FrameTime * 1000 / frameMs.Average(), 1),
            FrameMsMedian = Percentile(frameMs, 50),
            FrameMsP99 = Percentile(frameMs, 99),
            FloorMs = window is null ? 0 : Percentile(Time(FloorFrames, window.DrawFloor), 50),
            BytesPerFrame = bytes / frameMs.Length,
            PeakMb = Math.Round(Process.GetCurrentProcess().PeakWorkingSet64 / BytesPerMb),
        });
        return true;
    }

    // A battle beforehand gets the code compiled, and the models built and uploaded.
    private static void Rehearse(DriverOptions options, GameWindow? window)
    {
        const int Seconds = 120;
        using Driver game = new Driver(options).StartBattle();
        var melee = new Melee(game);
        for (int second = 0; second < Seconds; second++)
        {
            melee.Play(1);
            window?.Draw(game.World);
        }
    }

    private static double[] Time(int frames, Action frame)
    {
        var milliseconds = new double[frames];
        for (int i = 0; i < frames; i++)
        {
            long start = Stopwatch.GetTimestamp();
            frame();
            milliseconds[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        return milliseconds;
    }

    private static double Percentile(double[] values, int percent) =>
        Math.Round(values.Order().ElementAt(values.Length * percent / 100), 3);
}
