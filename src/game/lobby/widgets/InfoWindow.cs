/*
 * Fills a popup with the explanation for one eInfoType and plays its opening tween. Show gets the
 * window from LobbyUi and passes the type to OpenWindow; when no window comes back, nothing opens.
 * The title is the same for every type, so it is set once at start.
 */
namespace Vornikade.Game.Lobby;

public enum eInfoType { eInfo_SF, eInfo_CHALLENGE_MODE, eInfo_RaidMode, eInfo_end }

/// <summary>Explains the special forces or a battle mode.</summary>
public sealed class InfoWindow : UiPopUp
{
    public required Label mtitleText;
    public required Label mexplainText;

    public static void Show(eInfoType type) => LobbyUi.Take<InfoWindow>(nameof(InfoWindow))?.OpenWindow(type);

    public void OpenWindow(eInfoType eType)
    {
        Node.SetActive(true);
        SetInfo(eType);
        PlayTween();
    }

    /// <summary>Slides the window away; the end of the slide deletes it.</summary>
    public void Close_and_Delete() => PlayTweenMove();

    protected override void OnStart()
    {
        Node.PlaceUnder(Scene.Find(LobbyUi.Root));
        mtitleText.Text = GameDataMgr.Text("id_Info");
    }

    /// <summary>
    /// For eInfo_end the label is assigned its own text, so it stays as it was.
    /// </summary>
    private void SetInfo(eInfoType type) => mexplainText.Text = type switch
    {
        eInfoType.eInfo_SF => GameDataMgr.Text("id_info_Sf"),
        eInfoType.eInfo_CHALLENGE_MODE => GameDataMgr.Text("id_ChallengeModed_Desc"),
        eInfoType.eInfo_RaidMode => LobbyUi.Format("id_RaidModeInfo", "3", "3"),
        _ => mexplainText.Text,
    };
}
