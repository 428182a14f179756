using System.Globalization;

namespace Vornikade.Desktop;

/// <summary>Shares by saving the picture in the data folder and saying where.</summary>
public sealed class ScreenshotSharing(Action<string>? saveScreenshot) : ISharing
{
    private static string LastShot => SaveFile.PathOf("last-screenshot.png");

    public void TakeScreenshot() => Try(() => saveScreenshot?.Invoke(LastShot));

    public void Share(string? link) => Try(() =>
    {
        string path = SaveFile.PathOf($"Vornikade-{GameTime.Now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture)}.png");
        if (!File.Exists(LastShot))
        {
            TakeScreenshot();
        }

        File.Copy(LastShot, path, overwrite: true);
        Overlay.Banner("share", GameDataMgr.Text("id_Share_Saved"), path);
    });

    private static void Try(Action save)
    {
        try
        {
            save();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The screenshot can't be saved: {failure.Message}");
        }
    }
}
