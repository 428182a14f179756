/*
 * Offers sign-in or guest play and passes the answer to tqSnsLogin. InitSnsLoginWindow has to come
 * first, because the scene it stores is handed on to the sign-in and decides what a refusal does.
 * Both buttons go through Answer, which records the choice and hides the window.
 */
namespace Vornikade.Game.App;

/// <summary>Asks whether to sign in or to play as a guest, at boot or from the options.</summary>
public sealed class tqSnsLoginWindow : Component
{
    public required Label mtitleText;
    public required Label mexplainText;

    private eCallScene meeCallScene;

    private bool misLobbyScene => meeCallScene == eCallScene.eCallScene_LobbyScene;

    public void InitSnsLoginWindow(Node parent, bool isLobby)
    {
        mtitleText.Text = GameDataMgr.Text("id_Login");
        mexplainText.Text = GameDataMgr.Text("id_GoogleLogin_Desc");
        meeCallScene = isLobby ? eCallScene.eCallScene_LobbyScene : eCallScene.eCallScene_RestartScene;
        ResUtil.SetAttach(Node, parent);
        Node.SetActive(true);
    }

    public void Click_SnsLogin()
    {
        Answer(tqSnsLogin.Automatic);
        tqSnsLogin.Instance.SnsSignIn(meeCallScene);
    }

    public void ClickClose()
    {
        Answer(tqSnsLogin.Declined);
        // A refusal at the restart scene has to set loading going from here; in the lobby, closing
        // the window is enough.
        if (!misLobbyScene)
        {
            tqLoadingScene.Inst?.StartLoading();
        }
    }

    private void Answer(int choice)
    {
        tqSnsLogin.Instance.Choose(choice);
        Node.SetActive(false);
    }
}
