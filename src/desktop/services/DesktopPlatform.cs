using System.Globalization;
using Raylib_cs;

namespace Vornikade.Desktop;

/// <summary>Puts together the services of a desktop machine.</summary>
public static class DesktopPlatform
{
    /// <param name="screenshot">The window's picture as a PNG file; null when there is no window.</param>
    /// <param name="setting">Reads a setting; the environment by default.</param>
    public static Platform Create(Func<byte[]>? screenshot = null, Func<string, string?>? setting = null)
    {
        Func<string, string?> read = setting ?? Environment.GetEnvironmentVariable;
        string? Setting(string name) => read(name) is { Length: > 0 } value ? value : null;

        string folder = Setting(Settings.DataFolder) ?? Path.Combine(
            Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
            "Vornikade");
        return new Platform
        {
            DataFolder = folder,
            ScreenDotsPerInch = ScreenDensity(),
            Language = CultureInfo.CurrentUICulture.TwoLetterISOLanguageName,
            Setting = Setting,
            Preferences = new FilePreferences(),
            Ads = new PlaceholderAds(),
            Store = new PretendStore(),
            Notifications = new BannerNotifications(),
            Sharing = new ScreenshotSharing(screenshot),
            Analytics = new LoggedAnalytics(),
            Http = new DesktopHttp { IsReachable = Setting(Settings.ServerUrl) is not null },
            SignIn = new LocalAccount(),
            Storage = FileStorage.Create(),
        };
    }

    // Without a window, or with a monitor that doesn't tell its size, that of a common desktop monitor.
    private static float ScreenDensity()
    {
        const float MillimetresPerInch = 25.4f;
        const float Common = 96;
        if (!Raylib.IsWindowReady())
        {
            return Common;
        }

        int monitor = Raylib.GetCurrentMonitor();
        float millimetres = Raylib.GetMonitorPhysicalWidth(monitor);
        return millimetres > 0 ? Raylib.GetMonitorWidth(monitor) / (millimetres / MillimetresPerInch) : Common;
    }
}
