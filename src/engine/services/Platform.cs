namespace Vornikade.Engine;

/// <summary>What the game asks of the machine it runs on. A service that the host doesn't supply is simply unavailable.</summary>
public sealed class Platform
{
    public static Platform Current => World.Current.Platform;

    /// <summary>Where saves go.</summary>
    public required string DataFolder { get; init; }

    public TimeProvider Clock { get; set; } = TimeProvider.System;

    /// <summary>The device's language as a two-letter ISO code.</summary>
    public string Language { get; set; } = "en";

    /// <summary>The value of a named setting, or null when it isn't set.</summary>
    public Func<string, string?> Setting { get; set; } = _ => null;

    /// <summary>Pixels to the inch of the screen that the game is shown on.</summary>
    public float ScreenDotsPerInch { get; set; } = 96;

    public string Clipboard { get; set; } = "";
    public IStorage Storage { get; set; } = Unavailable.Services;
    public IPreferences Preferences { get; set; } = new Preferences();
    public IAds Ads { get; set; } = Unavailable.Services;
    public IStore Store { get; set; } = Unavailable.Services;
    public INotifications Notifications { get; set; } = Unavailable.Services;
    public ISharing Sharing { get; set; } = Unavailable.Services;
    public IAnalytics Analytics { get; set; } = Unavailable.Services;
    public IHttp Http { get; set; } = Unavailable.Services;
    public ISignIn SignIn { get; set; } = Unavailable.Services;
}
