namespace Vornikade.Game.Battle;

/// <summary>Takes a picture of a proud moment and invites the player to share it.</summary>
public sealed class ScreenshotShare : Component
{
    /// <summary>Tells the player that the picture has been taken.</summary>
    public required Node mDialog;

    public void TakeScreenshot()
    {
        mDialog.SetActive(false);
        Platform.Current.Sharing.TakeScreenshot();
    }

    public void OpenDialog() => mDialog.SetActive(true);
}
