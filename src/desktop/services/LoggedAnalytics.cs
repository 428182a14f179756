namespace Vornikade.Desktop;

/// <summary>Writes milestones to the log; nothing leaves the machine.</summary>
public sealed class LoggedAnalytics : IAnalytics
{
    public void LogEvent(string name) => Log.Info($"analytics: {name}");

    public void SetUserProperty(string name, string value) => Log.Info($"analytics: {name} = {value}");
}
