using System.Globalization;

namespace Vornikade.Desktop;

/// <summary>Shares by saving the picture in the data folder and saying where.</summary>
public sealed class ScreenshotSharing(Func<byte[]>? screenshot) : ISharing
{
    private const string LastShot = "last-screenshot.png";

    public void TakeScreenshot() => Try(() => Keep());

    public void Share(string? link) => Try(() =>
    {
        string name = $"Vornikade-{GameTime.Now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture)}.png";
        byte[]? picture = SaveFile.TryLoadBytes(LastShot, bytes => bytes, out byte[]? kept) ? kept : Keep();
        if (picture is not null && SaveFile.SaveBytes(name, picture))
        {
            Overlay.Banner("share", GameDataMgr.Text("id_Share_Saved"), SaveFile.PathOf(name));
        }
    });

    // The picture of now, kept for the next share; null when there is no window or it could not be kept.
    private byte[]? Keep() => screenshot?.Invoke() is { } picture && SaveFile.SaveBytes(LastShot, picture) ? picture : null;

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
