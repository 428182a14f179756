/*
 * Runs the options window: it shows the player's settings, changes them on a click and opens the
 * windows for language, name, sign-in and legal texts. OpenWindow shows the node and
 * InitOptionWindow fills it, first the switches, then the texts of the current language. The click
 * handlers for the settings only change and save the values in TqUser, which holds the state.
 * ShowSwitches reads that state and the sign-in again on every frame, so a handler needs no
 * drawing code of its own. ClickClose hides the window and gives up the modal state.
 */
namespace Vornikade.Game.App;

/// <summary>The options: music, sound, graphics, language, name, sign-in, and the privacy and terms texts.</summary>
public sealed class OptionWindow : Component
{
    public required Label titleText;
    public required Label language;
    public required Label mTextPrivacy;
    public required Label mTextTeamOfService;
    public required Label mBGMTitleText;
    public required Label mBGMText;
    public required Label mEffSoundTitleText;
    public required Label mEffSoundText;
    public required Label mLanguageTitleText;
    public Label? mLeaderBoardTitleText;
    public Label? mLeaderBoardText;
    public required Label mLoginTitleText;
    public required Label mChangeIDText;
    public required Label mTextGraphicTitle;
    public required Label mTextGraphic;
    public required Label SignInText;
    public required Picture BGM;
    public required Picture EffSound;
    public required Picture mimgGraphicquality;
    public required Picture SignInImage;
    public required UIDepth mUiDepth;

    // Neither on nor off: signed in, but what is played now may not reach the server.
    private const string OutOfStepFace = "button_gold";

    /// <summary>
    /// Null until OpenLanguage has taken a picker; kept so that ClickClose can hide it together
    /// with this window.
    /// </summary>
    private LanguageWindow? picker;

    private static TqUser User => TqUser.Instance;
    private static bool IsSignedIn => tqSnsLogin.Instance.SnsUser is not null;

    // Signed in is not enough: a run whose sync failed sends nothing, and what it gains may reach the server only later.
    private static bool IsInStep => !Platform.Current.Http.IsReachable || ServerMgr.Existing is { IsInStep: true };

    /// <summary>The current language's own name, as the language picker shows it.</summary>
    public static string GetLanguageText() => LanguageWindow.OwnName(GameDataMgr.Instance.mlanguageType);

    public void OpenWindow() => Node.SetActive(true);

    public void InitOptionWindow()
    {
        ShowSwitches();
        InitLanguageSetting();
    }

    /// <summary>
    /// Sets the texts that depend on the language alone. The On and Off labels are left out because
    /// ShowSwitches looks them up again on each frame.
    /// </summary>
    public void InitLanguageSetting()
    {
        language.Text = GetLanguageText();
        titleText.Text = GameDataMgr.Text("id_Option");
        mTextPrivacy.Text = GameDataMgr.Text("id_Privacy");
        mTextTeamOfService.Text = GameDataMgr.Text("id_TeamsOfService");
        mBGMTitleText.Text = GameDataMgr.Text("id_Music");
        mEffSoundTitleText.Text = GameDataMgr.Text("id_EffSound");
        mLanguageTitleText.Text = GameDataMgr.Text("id_Language");
        // The leaderboard labels may be null, and an assignment through ?. is then skipped, lookup
        // included.
        mLeaderBoardTitleText?.Text = GameDataMgr.Text("id_LeaderBoard");
        mLeaderBoardText?.Text = GameDataMgr.Text("id_Open");
        mLoginTitleText.Text = GameDataMgr.Text("id_Login");
        mChangeIDText.Text = GameDataMgr.Text("id_ChangeID");
        mTextGraphicTitle.Text = GameDataMgr.Text("id_GraphicOptionTitle");
    }

    public void ClickBGMSetting()
    {
        // The flag is flipped first, as the branch below acts on the new value: from on to off, it
        // stops the music.
        User.isBGMOn = !User.isBGMOn;
        if (User.isBGMOn)
        {
            AudioMgr.Instance.StartBGM();
        }
        else
        {
            AudioMgr.Instance.StopBGM();
        }

        LobbyUi.PlayClick();
        User.SaveOptionData();
    }

    public void ClickEffSoundSetting()
    {
        User.isEffSoundOn = !User.isEffSoundOn;
        LobbyUi.PlayClick();
        User.SaveOptionData();
    }

    public void OnClick_Graphic()
    {
        User.GraghpicQuality = !User.GraghpicQuality;
        User.SaveUserCardData();
    }

    /// <summary>
    /// Signs out or opens the sign-in window, depending on the state at the click. Nothing is drawn
    /// here: a sign-in that ends later reaches the switch through OnFrame.
    /// </summary>
    public void Onclick_SnsLogin()
    {
        if (IsSignedIn)
        {
            tqSnsLogin.Instance.SnsSignOut();
            // Signing out also records Declined as the player's choice, so both calls belong
            // together.
            tqSnsLogin.Instance.Choose(tqSnsLogin.Declined);
        }
        else
        {
            LobbyUi.Take<tqSnsLoginWindow>("SnsLoginWindow")?.InitSnsLoginWindow(Node, isLobby: true);
        }
    }

    public void OpenLanguage()
    {
        picker = LobbyUi.Take<LanguageWindow>(nameof(LanguageWindow), Node);
        picker?.OpenLanguageWindow();
        LobbyUi.PlayClick();
    }

    /// <summary>
    /// Opens over the battle page, which is looked up in the scene by name, and not over this
    /// window's own node as the language picker does.
    /// </summary>
    public void ChangeIDBtn() =>
        LobbyUi.TakeModal<SetUserID>(nameof(SetUserID), Scene.Find(LobbyUi.BattlePage))?.InitSetUserIDOption();

    public void Onclick_Privacy() => ShowNotice("id_Privacy", "id_Privacy_desc");

    public void Onclick_TeamsOfService() => ShowNotice("id_TeamsOfService", "id_TermsAndConditions");

    public void ClickClose()
    {
        // Must be cleared on closing, because OptionMgr took this window as a modal.
        LobbyUi.IsModal = false;
        picker?.SetVisible(false);
        LobbyUi.PlayClose();
        Node.SetActive(false);
    }

    protected override void OnCreate()
    {
        // Registered under the same name by which OptionMgr takes the window, so a rename of the
        // class changes both.
        UiWindowMgr.Instance.AddUiObject(Node, nameof(OptionWindow));
        mUiDepth.SetCanvasOverrideSorting(false);
    }

    // A sign-in ends in its own time, so the switches follow the real state instead of the clicks.
    protected override void OnFrame() => ShowSwitches();

    /// <summary>
    /// The string that names the window is spelled unlike its type, so nameof would ask for a
    /// different name. Both texts are looked up at the click, in the language of that moment.
    /// </summary>
    private static void ShowNotice(string titleKey, string textKey) =>
        LobbyUi.Take<PrivacyNityWindow>("PrivacyNitfyWindow")?.SetText(GameDataMgr.Text(titleKey), GameDataMgr.Text(textKey));

    /// <summary>
    /// Sets face and label from one flag, so that they can't disagree. Graphics quality true, for
    /// example, gives "Box_OpenFast" with the text of "id_GraphicOption_Best"; false gives
    /// "btn_cha_choose_click" with that of "id_GraphicOption_Height".
    /// </summary>
    private static void ShowSwitch(Picture face, Label label, bool isOn, string onKey = "id_On", string offKey = "id_Off")
    {
        face.SetSprite(isOn ? "Box_OpenFast" : "btn_cha_choose_click");
        label.Text = GameDataMgr.Text(isOn ? onKey : offKey);
    }

    private void ShowSwitches()
    {
        ShowSwitch(BGM, mBGMText, User.isBGMOn);
        ShowSwitch(EffSound, mEffSoundText, User.isEffSoundOn);
        ShowSwitch(mimgGraphicquality, mTextGraphic, User.GraghpicQuality, "id_GraphicOption_Best", "id_GraphicOption_Height");
        ShowSwitch(SignInImage, SignInText, IsSignedIn, "id_Connect", "id_Disconnected");
        // Has to follow the sign-in switch above, whose connected face and text it replaces. A
        // signed-in player with a reachable server but no ServerMgr yet counts as out of step and
        // gets the gold face; when IsReachable is false, the connected face stays.
        if (IsSignedIn && !IsInStep)
        {
            SignInImage.SetSprite(OutOfStepFace);
            SignInText.Text = GameDataMgr.Text("id_NotInStep");
        }
    }
}
