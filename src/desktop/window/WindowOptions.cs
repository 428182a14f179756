namespace Vornikade.Desktop;

/// <summary>How a <see cref="GameWindow"/> opens.</summary>
public sealed record WindowOptions
{
    /// <summary>In pixels; null takes the largest portrait that fits the monitor.</summary>
    public (int Width, int Height)? Size { get; init; }

    /// <summary>Whether each frame sleeps off what is left of the world's frame time.</summary>
    public bool CapsFrameRate { get; init; } = true;

    public bool PlaysSound { get; init; } = true;
}
