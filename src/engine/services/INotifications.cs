namespace Vornikade.Engine;

public sealed record Notification(int Id, string Title, string Text);

/// <summary>Local notifications.</summary>
public interface INotifications
{
    /// <summary>False when the service can't start.</summary>
    bool Start();

    /// <summary>Replaces a pending notification with the same id.</summary>
    void Schedule(Notification notification, int afterSeconds);
}
