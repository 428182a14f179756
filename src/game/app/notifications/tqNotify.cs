namespace Vornikade.Game.App;

/// <summary>
/// Schedules the local notifications: new deals in the shop, an unlocked chest, saving that fails, and a file that could
/// not be read.
/// </summary>
public sealed class tqNotify : MonoSingletonBaseDontDestroy<tqNotify>
{
    private const int NewCardsId = 1;
    private const int ChestId = 2;
    private const int NotSavedId = 3;

    // The first of the ids of what a run tells once; those after it are free.
    private const int OnceId = 100;

    /// <summary>The settings that both notifications are shown with; they leave the icon's badge alone.</summary>
    private const string Profile = "first_not";
    private const int NoBadge = -1;

    private bool misInit;

    public void Initialize()
    {
        if (!misInit)
        {
            misInit = Platform.Current.Notifications.Start();
            Log.Info($"tqlog - notifications started : {misInit}");
        }
    }

    public void Notification_NewCard(double seconds) => Schedule(NewCardsId, "id_NewCard_InStore", (int)seconds);

    public void Notification_OpenBox(int seconds) => Schedule(ChestId, "id_Opend_Chest_Box", seconds);

    /// <summary>
    /// Says at once that saving fails, and where, and what the player can do. It takes no clicks, so it interrupts
    /// nothing that is under way.
    /// </summary>
    public void Notification_NotSaved()
    {
        if (misInit)
        {
            string title = GameDataMgr.Text("id_Progress_NotSaved");
            Platform.Current.Notifications.Schedule(new Notification(NotSavedId, title, Explain(SaveFile.Trouble)), afterSeconds: 0);
        }
    }

    /// <summary>
    /// Says what a run tells once: a folder that can't be held, or a file that could not be read and where it is now. The
    /// <paramref name="order"/>-th of those found at once comes that many seconds later, since banners show one at a
    /// time; each has an id of its own, so that no later banner takes its place.
    /// </summary>
    public void Notification_Once(SaveTrouble trouble, int number, int order)
    {
        if (misInit)
        {
            string title = GameDataMgr.Text(trouble.Kind == SaveTrouble.Kinds.Unlocked ? "id_Folder_Unlocked" : "id_Save_NotRead");
            Platform.Current.Notifications.Schedule(new Notification(OnceId + number, title, Explain(trouble)), order);
        }
    }

    private static string Explain(SaveTrouble? trouble) => trouble switch
    {
        { Kind: SaveTrouble.Kinds.Unlocked } unlocked => GameDataMgr.Format("id_Folder_Unlocked_Explain", unlocked.Folder),
        { Kind: SaveTrouble.Kinds.SetAside, File.Length: > 0 } aside =>
            GameDataMgr.Format("id_Save_SetAside_Explain", aside.File, aside.Folder, aside.Kept),
        { Kind: SaveTrouble.Kinds.Lost, File.Length: > 0 } lost =>
            GameDataMgr.Format("id_Save_Lost_Explain", lost.File, lost.Folder),
        { Kind: SaveTrouble.Kinds.Unreadable, File.Length: > 0 } unread =>
            GameDataMgr.Format("id_Save_Unreadable_Explain", unread.File, unread.Folder),
        { Kind: SaveTrouble.Kinds.Held, File.Length: > 0 } held =>
            GameDataMgr.Format("id_Progress_Held_Explain", held.File, held.Folder),
        { Kind: SaveTrouble.Kinds.NotWritten, File.Length: > 0 } unwritten =>
            GameDataMgr.Format("id_Progress_NotWritten_Explain", unwritten.File, unwritten.Folder),
        _ => GameDataMgr.Text("id_Progress_NotSaved_Explain"),
    };

    public void ScheduleNotification_Id_Test() =>
        Platform.Current.Notifications.Schedule(
            new Notification(ChestId, "Vornikade", "Come on Play 2", Profile, NoBadge), afterSeconds: 20);

    private void Schedule(int id, string textKey, int seconds)
    {
        if (misInit)
        {
            Platform.Current.Notifications.Schedule(
                new Notification(id, GameDataMgr.Text("id_Vornikade"), GameDataMgr.Text(textKey), Profile, NoBadge), seconds);
        }
    }
}

/// <summary>Marks the object that notifications belong to.</summary>
public sealed class MyNotification : Component;
