namespace Vornikade.Engine;

/// <summary>Records milestones.</summary>
public interface IAnalytics
{
    void LogEvent(string name);

    void SetUserProperty(string name, string value);
}
