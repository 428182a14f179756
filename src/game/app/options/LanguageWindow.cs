/*
 * Each setter passes its language to Choose, which switches the game's texts and then leaves for
 * RestartScene. That scene waits for the boot to be finished and loads the lobby again. OwnName
 * falls back to English, both for eL_Eng and for any value without an entry of its own.
 */
namespace Vornikade.Game.App;

/// <summary>The language picker; choosing another language reloads the lobby in it.</summary>
public sealed class LanguageWindow : Component
{
    public required Label mTitle;

    /// <summary>Each language's name in itself, as a speaker of it would look for it.</summary>
    public static string OwnName(eLanguageType language) => language switch
    {
        eLanguageType.eL_kor => "한국어",
        eLanguageType.eL_Jpn => "日本語",
        eLanguageType.eL_vtn => "Tiếng Việt",
        eLanguageType.eL_por => "Português",
        eLanguageType.eL_chi => "简体中文",
        eLanguageType.eL_indonesia => "Bahasa Indonesia",
        eLanguageType.eL_Tureky => "Türkçe",
        eLanguageType.eL_Spain => "Español",
        eLanguageType.eL_Rusia => "Русский",
        eLanguageType.eL_Thai => "ไทย",
        eLanguageType.eL_German => "Deutsch",
        _ => "English",
    };

    public void OpenLanguageWindow() => Node.SetActive(true);

    public void ClickClose()
    {
        LobbyUi.PlayClose();
        Node.SetActive(false);
    }

    /// <summary>
    /// The setters take no argument, one for each language. A new language needs a setter here and
    /// a name in OwnName.
    /// </summary>
    public void SetKorean() => Choose(eLanguageType.eL_kor);

    public void SetEnglish() => Choose(eLanguageType.eL_Eng);

    public void SetJapanese() => Choose(eLanguageType.eL_Jpn);

    public void SetVietnamese() => Choose(eLanguageType.eL_vtn);

    public void SetPortuguese() => Choose(eLanguageType.eL_por);

    public void SetChinese() => Choose(eLanguageType.eL_chi);

    public void SetIndonesian() => Choose(eLanguageType.eL_indonesia);

    public void SetTurkey() => Choose(eLanguageType.eL_Tureky);

    public void SetSpain() => Choose(eLanguageType.eL_Spain);

    public void SetRusia() => Choose(eLanguageType.eL_Rusia);

    public void SetThai() => Choose(eLanguageType.eL_Thai);

    public void SetDeutsch() => Choose(eLanguageType.eL_German);

    /// <summary>
    /// The lobby's chests and the options are dealt with before the scene load is requested.
    /// Without a lobby only the chests are skipped, and the options are still saved.
    /// </summary>
    public void GotoRestartScene()
    {
        LobyMain.Existing?.LandRewardChests();
        TqUser.Instance.SaveOptionData();
        tqLoadingScene.GoTo(RestartScene.SceneName);
    }

    protected override void OnCreate()
    {
        UiWindowMgr.Instance.AddUiObject(Node, nameof(LanguageWindow));
        // Read once, at creation, so a window that already exists keeps its old title after a
        // change of language.
        mTitle.Text = GameDataMgr.Text("id_Language");
    }

    /// <summary>
    /// Choosing the current language does nothing: no sound, no reload, and the window stays open.
    /// </summary>
    private void Choose(eLanguageType language)
    {
        GameDataMgr data = GameDataMgr.Instance;
        if (language != data.mlanguageType)
        {
            data.mlanguageType = language;
            // The new texts must be in place before the restart, since the scenes that follow read
            // them as they are built.
            data.InitLanguage(language);
            LobbyUi.PlayClick();
            GotoRestartScene();
        }
    }
}
