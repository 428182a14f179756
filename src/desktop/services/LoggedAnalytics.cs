/*
 * Turns each event and user property into a log line while collects is true, which it is from the
 * start.
 */
namespace Vornikade.Desktop;

/// <summary>Writes milestones to the log; nothing leaves the machine.</summary>
public sealed class LoggedAnalytics : IAnalytics
{
    private bool collects = true;

    public void SetCollectionEnabled(bool enabled)
    {
        collects = enabled;
        // Logged whichever way the switch goes, so the log shows where a silence begins.
        Log.Info($"analytics: collection {(enabled ? "on" : "off")}");
    }

    public void LogEvent(string name)
    {
        if (collects)
        {
            Log.Info($"analytics: {name}");
        }
    }

    public void SetUserProperty(string name, string value)
    {
        if (collects)
        {
            Log.Info($"analytics: {name} = {value}");
        }
    }
}
