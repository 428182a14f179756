using System.Diagnostics;
using Raylib_cs;

namespace Vornikade.Desktop;

/// <summary>
/// The program's one window: it shows a world, plays its sounds and feeds it input. It may be handed any world.
/// </summary>
public sealed class GameWindow : IDisposable
{
    private const int MinHeight = 426;
    private const float MonitorShare = 0.88f;

    private static readonly Raylib_cs.Color Bars = new(0x0D, 0x12, 0x26, 0xFF);

    private readonly WindowOptions options;
    private readonly SceneDrawing scenes;
    private readonly CanvasDrawing canvases;
    private readonly AudioOutput? audio;
    private readonly WindowInput input;
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private TimeSpan frameDue;
    private bool minimised;
    private float sceneAge = float.MaxValue;

    public GameWindow(WindowOptions? options = null)
    {
        this.options = options ?? new WindowOptions();
        NativeHeap.KeepLargeBlocksApart();
        DriverScenes.LeaveProcessorsFree();
        DisplayCheck.Install();
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
        (int width, int height) = this.options.Size ?? (WidthFor(MinHeight), MinHeight);
        Raylib.InitWindow(width, height, "Vornikade");
        input = new WindowInput();
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(WidthFor(MinHeight), MinHeight);
        if (this.options.Size is null)
        {
            FitMonitor();
        }

        scenes = new SceneDrawing();
        canvases = new CanvasDrawing(scenes);
        audio = this.options.PlaysSound ? new AudioOutput() : null;
    }

    public bool ShouldClose => Raylib.WindowShouldClose();

    public (int Width, int Height) Size => (Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

    /// <summary>How many times larger than the window the field is drawn now, for smoother edges.</summary>
    public float Smoothing => scenes.Smoothing.Affordable((int)PictureArea.Height);

    /// <summary>The pixels that the canvas covers: as large as fits, in the middle.</summary>
    private static Rectangle PictureArea
    {
        get
        {
            var window = new Vector2(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
            Vector2 size = Vector2.Max(
                Vector2.Round(Canvas.Size * MathF.Min(window.X / Canvas.Width, window.Y / Canvas.Height)), Vector2.One);

            // A bar of a pixel would only look like a flaw.
            size = Vector2.Distance(size, window) <= 2 ? window : size;
            return new Rectangle(Vector2.Truncate((window - size) / 2), size);
        }
    }

    /// <summary>Passes on what the player did since the last frame. Call it before the world's step.</summary>
    public void PollInput(World world)
    {
        input.Poll(world.Input, PictureArea);
        if (minimised != Raylib.IsWindowMinimized())
        {
            minimised = !minimised;
            world.SetAppPaused(minimised);
        }
    }

    /// <summary>Shows the world as it stands and, if the frame rate is capped, sleeps until the next frame is due.</summary>
    public void Draw(World world)
    {
        TimeSpan began = clock.Elapsed;
        Paint(world);
        Raylib.SwapScreenBuffer();
        scenes.Smoothing.NoteFrame(clock.Elapsed - began);
        CollectLeftScene();
        audio?.Follow(world);
        if (options.CapsFrameRate)
        {
            SleepOff(TimeSpan.FromSeconds(1.0 / Math.Max(world.TargetFrameRate, 1)));
        }

        // After the sleep, so that the next frame sees the freshest input.
        Raylib.PollInputEvents();
    }

    /// <summary>A frame that only fills the window: the least that any frame costs on this machine.</summary>
    public void DrawFloor()
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Bars);
        Raylib.DrawRectangleRec(PictureArea, Raylib_cs.Color.DarkGreen);
        Raylib.EndDrawing();
    }

    /// <summary>Writes a PNG of a world, by default the running one, as it stands now.</summary>
    public void SaveScreenshot(string path, World? world = null)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, Screenshot(world));
    }

    /// <summary>The window's picture as a PNG file's bytes.</summary>
    public byte[] Screenshot(World? world = null)
    {
        // What was shown is no longer readable, so it is painted again.
        Paint(world ?? World.Current, still: true);
        Image image = Raylib.LoadImageFromScreen();
        try
        {
            return PngFile.Encode(image);
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    public void Dispose()
    {
        audio?.Dispose();
        canvases.Dispose();
        scenes.Dispose();
        Raylib.CloseWindow();
    }

    private static int WidthFor(int height) => (int)MathF.Round(height * Canvas.Width / Canvas.Height);

    private static void FitMonitor()
    {
        int monitor = Raylib.GetCurrentMonitor();
        var room = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        int height = Math.Max(MinHeight, (int)MathF.Min(room.Y * MonitorShare, room.X * Canvas.Height / Canvas.Width));
        Vector2 corner = Raylib.GetMonitorPosition(monitor) + (room - new Vector2(WidthFor(height), height)) / 2;
        Raylib.SetWindowSize(WidthFor(height), height);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
    }

    /// <summary>
    /// A scene that has gone leaves its objects, and the native memory that some of them hold, for a full collection that
    /// might otherwise come only late in the next battle. They go at the change, which the loading screen covers, and
    /// the pages that they and the last scene's work freed go back to the system.
    /// </summary>
    private void CollectLeftScene()
    {
        float age = Scene.Age;
        if (age < sceneAge)
        {
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            GC.WaitForPendingFinalizers();
            NativeHeap.ReturnFreePages();
        }

        sceneAge = age;
    }

    private void Paint(World world, bool still = false)
    {
        world.MakeCurrent();
        Raylib.BeginDrawing();
        scenes.Draw(world, PictureArea, Bars, still);
        canvases.Draw(world, PictureArea);
        Rlgl.DrawRenderBatchActive();
    }

    // Frames are due on a fixed beat, so an overlong sleep is made up for; a late frame restarts the beat.
    private void SleepOff(TimeSpan frameTime)
    {
        frameDue += frameTime;
        TimeSpan left = frameDue - clock.Elapsed;
        if (left > TimeSpan.Zero)
        {
            Thread.Sleep(left);
        }
        else
        {
            frameDue = clock.Elapsed;
        }
    }
}
