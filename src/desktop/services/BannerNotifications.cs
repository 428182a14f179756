namespace Vornikade.Desktop;

/// <summary>Shows a notification as a banner if it falls due while the game runs.</summary>
public sealed class BannerNotifications : Component, INotifications
{
    private readonly List<(Notification Notification, DateTime Due)> pending = [];

    public bool Start()
    {
        if (Node is null)
        {
            Scene.Spawn(new Node("Notifications").With(this)).KeepAcrossScenes();
        }

        return true;
    }

    public void Schedule(Notification notification, int afterSeconds)
    {
        pending.RemoveAll(earlier => earlier.Notification.Id == notification.Id);
        pending.Add((notification, GameTime.Now.AddSeconds(afterSeconds)));
        pending.Sort((a, b) => a.Due.CompareTo(b.Due));
    }

    protected override void OnFrame()
    {
        // One at a time: a second one waits for the banner to go.
        if (pending is [var (next, due), ..] && due <= GameTime.Now && Scene.Find("Banner") is null)
        {
            pending.RemoveAt(0);
            Overlay.Banner("gift", next.Title, next.Text);
        }
    }
}
