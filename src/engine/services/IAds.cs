namespace Vornikade.Engine;

public enum AdResult
{
    Failed,
    Skipped,
    Finished,
}

/// <summary>Rewarded videos and interstitials.</summary>
public interface IAds
{
    /// <summary>For a named placement, or for the default one.</summary>
    bool IsReady(string? placement = null);

    void Show(string placement, Action<AdResult>? ended = null);
}
