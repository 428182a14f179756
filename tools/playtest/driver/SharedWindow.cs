namespace Vornikade.Playtest;

/// <summary>The process's one window, opened when something first has to be drawn.</summary>
public static class SharedWindow
{
    // PENDING: the game window
    public static void Draw(World world) => throw new PlaytestFailure("no window yet");

    public static void SaveScreenshot(World world, string path) => throw new PlaytestFailure("no window yet");

    public static bool IsOpen => false;

    public static void Close() { }
}
