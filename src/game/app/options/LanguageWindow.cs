namespace Vornikade.Game.App;

/// <summary>The language picker; choosing another language reloads the lobby in it.</summary>
public sealed class LanguageWindow : Component
{
    public required Label mTitle;

    public void OpenLanguageWindow() => Node.SetActive(true);

    public void ClickClose()
    {
        LobbyUi.PlayClose();
        Node.SetActive(false);
    }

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

    public void GotoRestartScene()
    {
        LobyMain.Existing?.LandRewardChests();
        TqUser.Instance.SaveOptionData();
        tqLoadingScene.GoTo(RestartScene.SceneName);
    }

    protected override void OnCreate()
    {
        UiWindowMgr.Instance.AddUiObject(Node, nameof(LanguageWindow));
        mTitle.Text = GameDataMgr.Text("id_Language");
    }

    private void Choose(eLanguageType language)
    {
        GameDataMgr data = GameDataMgr.Instance;
        if (language != data.mlanguageType)
        {
            data.mlanguageType = language;
            data.InitLanguage(language);
            LobbyUi.PlayClick();
            GotoRestartScene();
        }
    }
}
