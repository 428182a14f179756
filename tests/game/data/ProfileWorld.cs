using Vornikade.Desktop;

namespace Vornikade.Tests;

/// <summary>A base for tests of the tables and the profile: the real content and a data folder, but no scene.</summary>
public abstract class ProfileWorld : IDisposable
{
    protected DirectoryInfo Folder { get; } = new(Driver.NewFolder("vornikade-"));
    protected ManualClock Clock { get; } = new(DriverOptions.DefaultNow);
    protected List<string> Errors { get; } = [];
    protected string ProfilePath => Path.Combine(Folder.FullName, TqUser.ProfileFile);

    /// <summary>The storage of the latest start, which a test can stop or make fail.</summary>
    protected FaultyStorage Disk { get; private set; } = new(FileStorage.Create());

    public void Dispose()
    {
        Disk.Dispose();
        Folder.Delete(recursive: true);
        GC.SuppressFinalize(this);
    }

    /// <summary>Starts the program anew and answers its profile; <paramref name="first"/> runs before it reads a file.</summary>
    protected TqUser Start(string language = "en", string? folder = null, Action? first = null)
    {
        // The start before it is over, as at a power cut: what it held is let go.
        Disk.Dispose();
        Disk = new FaultyStorage(FileStorage.Create());
        var platform = new Platform
        {
            DataFolder = folder ?? Folder.FullName,
            Clock = Clock,
            Language = language,
            Storage = Disk,
        };
        _ = new World(GameContent.Catalog, platform, seed: 1) { LogSink = Hear };
        first?.Invoke();
        return TqUser.Instance;
    }

    private void Hear(LogLevel level, string line)
    {
        if (level != LogLevel.Info)
        {
            Errors.Add($"{level}: {line}");
        }
    }
}
