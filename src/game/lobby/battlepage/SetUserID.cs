/*
 * Lets the player type a name and stores it in the profile. Both Init methods open the popup
 * through Show, which notes where it was opened from and how long the present name is. OKBtn
 * stores the typed name through GiveName; CancelSetIDBtn does so only when there is no name yet.
 * Hide then closes the popup and settles the lobby's modal flag.
 */
namespace Vornikade.Game.Lobby;

/// <summary>Asks for the player's name; the first naming also pays the tutorial's chest.</summary>
public sealed class SetUserID : Component
{
    public const int MaxNameLength = 12;

    public required TextField InputFieldText;
    public required Label titleText;
    public required Label explainText;
    public required Label cancalText;
    public required Label okText;

    private FadeOutLobyScene? FadeOutLobyScene;
    private bool isoption;

    /// <summary>The length of the name when the popup opened: 0 marks the first naming.</summary>
    private int mnstrLength;

    private static TqUser User => TqUser.Instance;

    public void InitSetUserID(FadeOutLobyScene? fols)
    {
        FadeOutLobyScene = fols;
        Show(fromOptions: false);
    }

    public void InitSetUserIDOption() => Show(fromOptions: true);

    public void SetIDString(Label target) => target.Text = InputFieldText.Text;

    public void OKBtn()
    {
        // Trimmed first, so a name made only of blanks counts as empty and GiveName puts the
        // default text in its place.
        GiveName(InputFieldText.Text.Trim());
        ServerMgr.Instance.Update_NickName();
        Hide();
    }

    public void CancelSetIDBtn()
    {
        // A player without a name cannot cancel out of having one: GiveName stores the default. A
        // player who has a name keeps it, and the popup just closes.
        if (User.getUserInfo.mstrUserName == "")
        {
            GiveName("");
            if (User.getTutorialType is eTutorialType.eTutorial_DestroyTower or eTutorialType.eTutorial_OccupyMiddleCamp)
            {
                FadeOutLobyScene?.PressBattle(eBattleMode.eMode_Normal);
                return;
            }
        }

        Hide();
    }

    protected override void OnCreate()
    {
        UiWindowMgr.Instance.AddUiObject(Node, nameof(SetUserID));
        InputFieldText.MaxLength = MaxNameLength;
    }

    private void Show(bool fromOptions)
    {
        Node.At(0, 0).Scaled(1).SetActive(true);
        isoption = fromOptions;
        mnstrLength = User.getUserInfo.mstrUserName.Length;
        InputFieldText.Text = "";
        titleText.Text = GameDataMgr.Text("id_SetID");
        explainText.Text = GameDataMgr.Text("id_SetID_Explain");
        cancalText.Text = GameDataMgr.Text("id_UICancel");
        okText.Text = GameDataMgr.Text("id_UIConfirm");
    }

    private void GiveName(string name)
    {
        SaveFile.Operation(() =>
        {
            User.getUserInfo.mstrUserName = name == "" ? GameDataMgr.Text("id_Vornikade") : name;
            if (mnstrLength == 0)
            {
                LobyMain.Instance.SetBox_forTutorial_Skipbox();
            }

            User.SaveUserCardData();
            LobbyUi.Find<UiPageBattle>()?.UpdateUserName();
        });
    }

    // The options window behind this one is still modal.
    private void Hide()
    {
        Node.SetActive(false);
        // With isoption true the flag keeps its value, with false it is cleared. This has to run
        // before isoption is reset below.
        LobbyUi.IsModal &= isoption;
        isoption = false;
    }
}
