namespace Vornikade.Engine;

/// <summary>Records milestones.</summary>
public interface IAnalytics
{
    /// <summary>Nothing is recorded until collection is switched on.</summary>
    void SetCollectionEnabled(bool enabled);

    void LogEvent(string name);

    void SetUserProperty(string name, string value);
}
