namespace Vornikade.Game.App;

/// <summary>Schedules the local notifications.</summary>
public sealed class tqNotify : MonoSingletonBaseDontDestroy<tqNotify>
{
    public void Notification_NewCard(double seconds) { } // PENDING
}
