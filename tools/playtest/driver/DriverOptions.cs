namespace Vornikade.Playtest;

/// <summary>How a <see cref="Driver"/> sets up the machine that the game finds itself on.</summary>
public sealed record DriverOptions
{
    public static readonly DateTime DefaultNow = new(2027, 1, 5, 9, 0, 0);

    public int Seed { get; init; } = 1;

    /// <summary>Null for a fresh temporary folder, which goes with the driver.</summary>
    public string? DataFolder { get; init; }

    public DateTime Now { get; init; } = DefaultNow;

    /// <summary>The device's language, as a two-letter ISO code.</summary>
    public string Language { get; init; } = "en";

    /// <summary>Draws every frame, as fast as the window can: the game's time goes by the frame, not the wall clock.</summary>
    public bool ShowsWindow { get; init; }

    /// <summary>Fails the step in which the game throws or misses a resource; otherwise those are only collected.</summary>
    public bool StopsAtFaults { get; init; } = true;

    public Func<string, string?> Setting { get; init; } = _ => null;

    /// <summary>Swaps services for scripted ones, at every start.</summary>
    public Action<Platform>? Arrange { get; init; }

    /// <summary>The content, if not the game's own.</summary>
    public Catalog? Catalog { get; init; }

    /// <summary>Where the game's log is copied to.</summary>
    public TextWriter? Echo { get; init; }
}
