/*
 * Sets up the window, platform and world, loads the first scene, then polls, steps and draws until
 * the window or the world asks to stop.
 */
using System.Diagnostics;

namespace Vornikade.Desktop;

/// <summary>Opens the window and plays the game in it until it is closed.</summary>
public static class Program
{
    private static void Main()
    {
        using var window = new GameWindow();
        Platform platform = DesktopPlatform.Create(() => window.Screenshot());
        var world = new World(GameContent.Catalog, platform, Random.Shared.Next());
        Scene.Load(GameContent.FirstScene);

        // Taken after loading, so the first step does not include the loading time.
        long lastFrame = Stopwatch.GetTimestamp();
        while (!window.ShouldClose && !world.QuitRequested)
        {
            long now = Stopwatch.GetTimestamp();
            window.PollInput(world);
            world.Step((float)Stopwatch.GetElapsedTime(lastFrame, now).TotalSeconds);
            window.Draw(world);
            // Keeps the time read before the step, so the time spent stepping and drawing counts
            // towards the next frame.
            lastFrame = now;
        }

        world.Quit();
        (platform.Http as DesktopHttp)?.Drain(atMost: TimeSpan.FromSeconds(2));
    }
}
