namespace Vornikade.Engine;

/// <summary>One running game: its scene, clocks, dice, log and services. A test makes a fresh one, so nothing leaks.</summary>
public sealed class World
{
    /// <summary>The length of an ordinary frame and of every physics step, in seconds.</summary>
    public const float FrameTime = 1f / 40;

    /// <summary>A longer stall is played as this much, so that nothing leaps across the field.</summary>
    public const float MaxFrameTime = 0.1f;

    [ThreadStatic]
    private static World? current;
    private static int sharedSlots;

    private object?[] shared = new object?[64];
    private float physicsDebt;

    /// <summary>Makes the world and makes it this thread's <see cref="Current"/>.</summary>
    public World(Catalog catalog, Platform platform, int seed)
    {
        Catalog = catalog;
        Platform = platform;
        Random = new Random(seed);
        current = this;
    }

    public static World Current => current ?? throw new InvalidOperationException("No world is running on this thread.");

    public Catalog Catalog { get; }
    public Platform Platform { get; }
    public InputState Input { get; } = new();

    /// <summary>Where log lines go.</summary>
    public Action<LogLevel, string> LogSink { get; set; } = (_, line) => Console.Error.WriteLine(line);

    /// <summary>The top objects of the scene, kept ones included, in the order they arrived.</summary>
    public IReadOnlyList<Node> Roots => Graph.Roots;

    /// <summary>Frames a second that the game asks the window for.</summary>
    public int TargetFrameRate { get; set; } = 40;

    /// <summary>Set by the game to ask the host to close.</summary>
    public bool QuitRequested { get; set; }

    internal Random Random { get; }
    internal SceneGraph Graph { get; } = new();
    internal Scheduler Scheduler { get; } = new();
    internal ContactSolver Contacts { get; } = new();
    internal float Delta { get; private set; }
    internal float UnscaledDelta { get; private set; }
    internal double Elapsed { get; private set; }
    internal int FrameCount { get; private set; }

    public void MakeCurrent() => current = this;

    /// <summary>This world's one <typeparamref name="T"/>: the home of what would otherwise be a mutable static.</summary>
    public T Shared<T>() where T : class, new()
    {
        int slot = SharedSlot<T>.Index;
        if (slot >= shared.Length)
        {
            Array.Resize(ref shared, slot * 2);
        }

        if (shared[slot] is not T value)
        {
            value = new T();
            shared[slot] = value;
        }

        return value;
    }

    /// <summary>Plays one frame.</summary>
    public void Step(float seconds = FrameTime)
    {
        current = this;
        UnscaledDelta = Math.Max(seconds, 0);
        Delta = Math.Min(UnscaledDelta, MaxFrameTime);
        Elapsed += Delta;
        FrameCount++;

        Input.BeginFrame();
        Graph.StartNewComponents();
        StepPhysics();
        Guard(UiInput.Process);
        Graph.Run(Hook.Frame);
        Scheduler.Run(Elapsed, FrameCount);
        Graph.Run(Hook.Animate);
        Graph.Run(Hook.LateFrame);
        Graph.EndFrame();
    }

    /// <summary>Tells every component that the window was put away or came back.</summary>
    public void SetAppPaused(bool paused) => Graph.Broadcast(paused ? Hook.AppPause : Hook.AppResume);

    /// <summary>Tells every component that the program is closing.</summary>
    public void Quit() => Graph.Broadcast(Hook.AppQuit);

    private void StepPhysics()
    {
        const float Slack = 1e-5f;
        float frameDelta = Delta;
        Delta = FrameTime;
        for (physicsDebt += frameDelta; physicsDebt > FrameTime - Slack; physicsDebt -= FrameTime)
        {
            Graph.Run(Hook.PhysicsStep);
            Contacts.Step();
        }

        Delta = frameDelta;
    }

    private void Guard(Action<World> step)
    {
        try
        {
            step(this);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    private static class SharedSlot<T>
    {
        public static readonly int Index = Interlocked.Increment(ref sharedSlots);
    }
}
