namespace Vornikade.Playtest;

/// <summary>The process's one window, opened when something first has to be drawn.</summary>
public static class SharedWindow
{
    private static GameWindow? window;

    public static bool IsOpen => window is not null;

    /// <summary>
    /// The window. Whoever opens it first decides whether it takes the size that the game itself opens at on this display
    /// rather than a fixed one. It never waits for the next frame to be due, since the driver keeps the game's time.
    /// </summary>
    public static GameWindow Open(bool gameSize = false) =>
        window ??= new GameWindow(new WindowOptions
        {
            Size = gameSize ? null : (540, 960),
            CapsFrameRate = false,
            PlaysSound = false,
        });

    public static void Draw(World world) => Open().Draw(world);

    public static void SaveScreenshot(World world, string path) => Open().SaveScreenshot(path, world);

    public static void Close()
    {
        window?.Dispose();
        window = null;
    }
}
