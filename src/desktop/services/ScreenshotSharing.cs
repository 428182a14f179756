using System.Globalization;

namespace Vornikade.Desktop;

/// <summary>Shares by saving the picture in the data folder and saying where.</summary>
public sealed class ScreenshotSharing(Func<byte[]>? screenshot) : ISharing
{
    private const string LastShot = "last-screenshot.png";

    // The picture that this run took last. A share always follows its screenshot in the same run, so the copy kept on
    // the disk is never read back: a picture of a big window may exceed what a save may hold to be read.
    private byte[]? last;

    public void TakeScreenshot() => Try(() => Keep());

    public void Share(string? link) => Try(() =>
    {
        string name = $"Vornikade-{GameTime.Now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture)}.png";
        byte[]? picture = last ?? Keep();
        if (picture is not null && SaveFile.SaveBytes(name, picture))
        {
            Overlay.Banner("share", GameDataMgr.Text("id_Share_Saved"), SaveFile.PathOf(name));
        }
    });

    // The picture of now, also kept on the disk; null when there is no window.
    private byte[]? Keep()
    {
        if (screenshot?.Invoke() is not { } picture)
        {
            return null;
        }

        last = picture;
        SaveFile.SaveBytes(LastShot, picture);
        return picture;
    }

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
