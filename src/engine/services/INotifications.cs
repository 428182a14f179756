namespace Vornikade.Engine;

/// <param name="Profile">The name of the settings (sound, icon, channel) that the service shows it with.</param>
/// <param name="Badge">The number for the game's icon; -1 leaves it as it is.</param>
public sealed record Notification(int Id, string Title, string Text, string Profile = "", int Badge = -1);

/// <summary>Local notifications.</summary>
public interface INotifications
{
    /// <summary>False when the service can't start.</summary>
    bool Start();

    /// <summary>Replaces a pending notification with the same id.</summary>
    void Schedule(Notification notification, int afterSeconds);
}
