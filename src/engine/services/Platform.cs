namespace Vornikade.Engine;

/// <summary>What the game asks of the machine it runs on (<c>Platform.Current</c>).</summary>
public sealed class Platform
{
    public static Platform Current => World.Current.Platform;

    /// <summary>Where saves go.</summary>
    public required string DataFolder { get; init; }

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>The device's language as a two-letter ISO code.</summary>
    public string Language { get; init; } = "en";

    public IPreferences Preferences { get; init; } = new Preferences();

    public string Clipboard { get; set; } = "";

    internal void Poll() { }
}
