namespace Vornikade.Game.App;

/// <summary>Schedules the local notifications: new deals in the shop, an unlocked chest, and saving that fails.</summary>
public sealed class tqNotify : MonoSingletonBaseDontDestroy<tqNotify>
{
    private const int NewCardsId = 1;
    private const int ChestId = 2;
    private const int NotSavedId = 3;
    private const int UnlockedId = 4;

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
    /// Says at once that saving fails, or <paramref name="trouble"/> if given, and where, and what the player can do. It
    /// takes no clicks, so it interrupts nothing that is under way.
    /// </summary>
    public void Notification_NotSaved(SaveTrouble? trouble = null)
    {
        if (misInit)
        {
            trouble ??= SaveFile.Trouble;
            // A folder that is not locked has a banner of its own, which a failure to save later doesn't replace.
            bool isUnlocked = trouble?.Kind == SaveTrouble.Kinds.Unlocked;
            string title = GameDataMgr.Text(isUnlocked ? "id_Folder_Unlocked" : "id_Progress_NotSaved");
            Platform.Current.Notifications.Schedule(
                new Notification(isUnlocked ? UnlockedId : NotSavedId, title, NotSavedExplain(trouble)), afterSeconds: 0);
        }
    }

    private static string NotSavedExplain(SaveTrouble? trouble) => trouble switch
    {
        { Kind: SaveTrouble.Kinds.Unlocked } unlocked => GameDataMgr.Format("id_Folder_Unlocked_Explain", unlocked.Folder),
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
