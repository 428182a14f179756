/*
 * Times a crowded battle frame by frame and prints the frame times, the memory allocated per frame
 * and the peak memory as one record. Run first plays a rehearsal battle, then takes two baselines
 * if there is a window, then warms up a fresh battle and measures it, so start-up costs stay out
 * of the figures. Time turns an action into one duration per frame, and Percentile picks a single
 * figure from those. With a window each measured frame is played and drawn; without one it is only
 * played, and the window's figures are printed as 0.
 */
using System.Diagnostics;

namespace Vornikade.Playtest;

/// <summary>Times a crowded battle. Everything counts, the making of the fighters that replace the fallen too.</summary>
public static class BenchVerb
{
    private const int WarmUpSeconds = 30;
    private const int FramesWithoutWindow = 5600;
    private const int FramesInWindow = 600;
    private const int FloorFrames = 100;
    private const int EmptyFieldFrames = 200;
    private const double BytesPerMb = 1 << 20;

    public static bool Run(CommandLine line)
    {
        int fighters = line.Number("fighters", 60);
        if (fighters < 0)
        {
            throw new PlaytestFailure("--fighters takes a number from 0 up");
        }

        // The driver never draws here, so that the warm-up runs at full speed.
        DriverOptions options = line.Options with { ShowsWindow = false };
        // Opened from the caller's own options, since the copy above has its window switched off.
        // The rehearsal, both baselines and the measured battle share this one window.
        GameWindow? window = line.Options.ShowsWindow ? SharedWindow.Open(line.Options.Setting, gameSize: true) : null;
        Rehearse(options, window, fighters);
        double floorMs = window is null ? 0 : Percentile(Time(FloorFrames, window.DrawFloor), 50);
        double emptyFieldMs = window is null ? 0 : TimeEmptyField(options, window);

        using Driver game = new Driver(options).StartBattle();
        var melee = new Melee(game, fighters);
        melee.Play(WarmUpSeconds);
        int frameCount = window is null ? FramesWithoutWindow : FramesInWindow;
        // Allocated before the byte counter is read, so that it doesn't count towards the battle.
        var smoothing = new float[frameCount];
        // Counts this thread only; what other threads allocate is not in the figure.
        long bytesBefore = GC.GetAllocatedBytesForCurrentThread();
        int drawn = 0;
        double[] frameMs = Time(frameCount, () =>
        {
            melee.Frame();
            if (window is not null)
            {
                window.Draw(game.World);
                smoothing[drawn++] = window.Smoothing;
            }
        });
        // Time allocates its result array inside the measured span, so its contents are taken off
        // again: 5600 frames of 8 bytes are 44800 bytes.
        long bytes = GC.GetAllocatedBytesForCurrentThread() - bytesBefore - frameMs.Length * sizeof(double);
        if (window is not null)
        {
            Console.Error.WriteLine($"bench: {fighters} fighters in a window of {window.Size.Width} x {window.Size.Height}");
        }

        Output.Print(new
        {
            TimesRealTime = Math.Round(World.FrameTime * 1000 / frameMs.Average(), 1),
            FrameMsMedian = Percentile(frameMs, 50),
            FrameMsP99 = Percentile(frameMs, 99),
            FloorMs = floorMs,
            EmptyFieldMs = emptyFieldMs,

            // The factor that most of the frames were drawn at, since it follows the frame time.
            Smoothing = window is null ? 0 : smoothing.Order().ElementAt(frameCount / 2),
            BytesPerFrame = bytes / frameMs.Length,
            PeakMb = Math.Round(Process.GetCurrentProcess().PeakWorkingSet64 / BytesPerMb),
        });
        // Slow frames don't fail the verb; the figures are only reported.
        return true;
    }

    // A battle beforehand gets the code compiled, and the models built and uploaded.
    private static void Rehearse(DriverOptions options, GameWindow? window, int fighters)
    {
        const int Seconds = 120;
        using Driver game = new Driver(options).StartBattle();
        var melee = new Melee(game, fighters);
        // Played in steps of one second, so that a window gets 120 draws spread over the battle
        // instead of one at its end.
        for (int second = 0; second < Seconds; second++)
        {
            melee.Play(1);
            window?.Draw(game.World);
        }
    }

    /// <summary>The median frame of a battle in which nobody plays: the field, its towers and the hand.</summary>
    private static double TimeEmptyField(DriverOptions options, GameWindow window)
    {
        using Driver game = new Driver(options).StartBattle().AiOff();
        game.Wait(1);
        return Percentile(Time(EmptyFieldFrames, () =>
        {
            game.Frame();
            window.Draw(game.World);
        }), 50);
    }

    private static double[] Time(int frames, Action frame)
    {
        // The array exists before the first timestamp, so no frame pays for it.
        var milliseconds = new double[frames];
        for (int i = 0; i < frames; i++)
        {
            long start = Stopwatch.GetTimestamp();
            frame();
            milliseconds[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        return milliseconds;
    }

    /// <summary>
    /// Takes the value at index length * percent / 100 of the sorted times, rounded down and
    /// without interpolation. Of 600 frames, 99 gives index 594, the sixth slowest. The array must
    /// not be empty and the percentage must stay below 100, or the index falls past the end.
    /// </summary>
    private static double Percentile(double[] values, int percent) =>
        Math.Round(values.Order().ElementAt(values.Length * percent / 100), 3);
}
