namespace Vornikade.Playtest;

/// <summary>
/// Runs the real game, with the real content and the desktop's services, a frame at a time. Scripts and tests both play
/// through it: <c>using var game = new Driver().Start(); game.Until("LobyScene"); game.Tap("Battle");</c>
/// </summary>
public sealed partial class Driver : IDisposable
{
    private const int LinesKept = 2000;
    private static readonly TimeSpan FrameSpan = TimeSpan.FromMilliseconds(25);

    private readonly ManualClock clock;
    private int starts;
    private int faultsSeen;

    /// <summary>Makes an empty world on a machine of its own; <see cref="Start"/> boots the game in it.</summary>
    public Driver(DriverOptions? options = null)
    {
        Options = options ?? new DriverOptions();
        DataFolder = Options.DataFolder ?? NewFolder("vornikade-");
        clock = new ManualClock(Options.Now);
        World = MakeWorld();
    }

    /// <summary>
    /// A new empty folder for a run's files, in memory where the machine has such a place: the game syncs every save to
    /// the disk, and on a disk that others share that costs more than the playing.
    /// </summary>
    public static string NewFolder(string prefix)
    {
        const string InMemory = "/dev/shm";
        string folder = Path.Combine(Directory.Exists(InMemory) ? InMemory : Path.GetTempPath(), prefix + Path.GetRandomFileName());
        Directory.CreateDirectory(folder);
        return folder;
    }

    public DriverOptions Options { get; }
    public string DataFolder { get; }
    public World World { get; private set; }

    /// <summary>The game's latest log lines.</summary>
    public Queue<string> Logged { get; } = new();

    /// <summary>The log lines so far, those that <see cref="Logged"/> no longer keeps too.</summary>
    public long LinesHeard { get; private set; }

    /// <summary>The exceptions and the missing resources and texts so far.</summary>
    public List<string> Faults { get; } = [];

    /// <summary>Called after every frame.</summary>
    public Action? Watcher { get; set; }

    /// <summary>Boots the game as a player would, or opens another scene in its place.</summary>
    public Driver Start(string scene = GameContent.FirstScene)
    {
        World.MakeCurrent();
        Scene.Load(scene);
        Frame();
        return this;
    }

    /// <summary>
    /// Kills the game without a word, as a power cut would, and starts it again on the same data folder; <paramref
    /// name="beforeBoot"/> runs in the new world before anything in it does, as to arm a fault for the start.
    /// </summary>
    public Driver Restart(string scene = GameContent.FirstScene, Action? beforeBoot = null)
    {
        Disk.Dispose();
        World = MakeWorld();
        beforeBoot?.Invoke();
        return Start(scene);
    }

    public void Frame()
    {
        clock.Advance(FrameSpan);
        World.Step();

        // Game time stands still for the network, so that a run doesn't depend on how fast the answer comes.
        (World.Platform.Http as DesktopHttp)?.Drain(Timeout.InfiniteTimeSpan);
        if (Options.ShowsWindow)
        {
            SharedWindow.Draw(World, Options.Setting);
        }

        Watcher?.Invoke();
        FailOnNewFault();
    }

    public void Wait(float seconds)
    {
        for (int frames = (int)MathF.Round(seconds / World.FrameTime); frames > 0; frames--)
        {
            Frame();
        }
    }

    /// <summary>Runs until the scene or an active object has that name.</summary>
    public void Until(string name, float limit = 30) =>
        Until(() => Scene.Name == name || Scene.Find(name) is not null, limit, name);

    public void Until(Func<bool> condition, float limit = 30,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        World.MakeCurrent();
        for (float frames = limit / World.FrameTime; !condition(); frames--)
        {
            if (frames <= 0)
            {
                throw new PlaytestFailure($"Waited {limit} s in vain for {what}. {Situation()}");
            }

            Frame();
        }
    }

    /// <summary>The wall clock that the game sees.</summary>
    public DateTime Now => clock.GetUtcNow().UtcDateTime;

    /// <summary>Moves the wall clock on; no game time passes.</summary>
    public void MoveClock(double hours) => clock.Advance(TimeSpan.FromHours(hours));

    /// <summary>Saves a PNG of the window, which is opened for it if need be.</summary>
    public void Shot(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        SharedWindow.SaveScreenshot(World, path, Options.Setting);
    }

    /// <summary>The running game's storage, which a test can stop or make fail.</summary>
    public FaultyStorage Disk => (FaultyStorage)World.Platform.Storage;

    public void Dispose()
    {
        Disk.Dispose();
        if (Options.DataFolder is null)
        {
            Directory.Delete(DataFolder, recursive: true);
        }
    }

    private World MakeWorld()
    {
        Func<byte[]>? screenshot = Options.ShowsWindow ? () => SharedWindow.Open(Options.Setting).Screenshot(World) : null;
        Platform platform = DesktopPlatform.Create(
            screenshot, name => name == Settings.DataFolder ? DataFolder : Options.Setting(name));
        platform.Clock = clock;
        platform.Language = Options.Language;
        platform.Storage = new FaultyStorage(platform.Storage);
        Options.Arrange?.Invoke(platform);
        return new World(Options.Catalog ?? GameContent.Catalog, platform, Options.Seed + starts++) { LogSink = Hear };
    }

    private void Hear(LogLevel level, string line)
    {
        Options.Echo?.WriteLine(line);
        Logged.Enqueue(line);
        LinesHeard++;
        if (Logged.Count > LinesKept)
        {
            Logged.Dequeue();
        }

        if (level is LogLevel.Exception or LogLevel.Missing)
        {
            Faults.Add(line);
        }
    }

    private void FailOnNewFault()
    {
        if (Options.StopsAtFaults && Faults.Count > faultsSeen)
        {
            string report = string.Join('\n', Faults[faultsSeen..].Distinct());
            faultsSeen = Faults.Count;
            throw new PlaytestFailure(report);
        }
    }
}
