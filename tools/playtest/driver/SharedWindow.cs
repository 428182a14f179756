namespace Vornikade.Playtest;

/// <summary>The process's one window, opened when something first has to be drawn.</summary>
public static class SharedWindow
{
    /// <summary>Said before the window library would say only that it found no display.</summary>
    public const string NoDisplay =
        "gallery, shot, --window and bench --window draw in a real window, and no display is set (DISPLAY): on a machine "
        + "without a screen, run the tool under a virtual one, as xvfb-run -a -s \"-screen 0 800x1200x24\" dotnet run -c "
        + "Release --project tools/playtest -- gallery DIR";

    private static GameWindow? window;

    public static bool IsOpen => window is not null;

    /// <summary>
    /// The window. Whoever opens it first decides whether it takes the size that the game itself opens at on this display
    /// rather than a fixed one. It never waits for the next frame to be due, since the driver keeps the game's time.
    /// </summary>
    /// <param name="environment">Reads the environment's variables, where a display is named.</param>
    public static GameWindow Open(Func<string, string?> environment, bool gameSize = false)
    {
        if (window is null && !HasDisplay(environment))
        {
            throw new PlaytestFailure(NoDisplay);
        }

        return window ??= new GameWindow(new WindowOptions
        {
            Size = gameSize ? null : (540, 960),
            CapsFrameRate = false,
            PlaysSound = false,
        });
    }

    public static void Draw(World world, Func<string, string?> environment) => Open(environment).Draw(world);

    public static void SaveScreenshot(World world, string path, Func<string, string?> environment) =>
        Open(environment).SaveScreenshot(path, world);

    public static void Close()
    {
        window?.Dispose();
        window = null;
    }

    // Elsewhere than on Linux and the BSDs, a desktop always has its display.
    private static bool HasDisplay(Func<string, string?> environment) =>
        !(OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD())
        || environment("DISPLAY") is { Length: > 0 }
        || environment("WAYLAND_DISPLAY") is { Length: > 0 };
}
