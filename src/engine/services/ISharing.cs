namespace Vornikade.Engine;

/// <summary>Sharing a picture of the game.</summary>
public interface ISharing
{
    void TakeScreenshot();

    /// <summary>Shares the last screenshot, with a link if there is one.</summary>
    void Share(string? link);
}
