namespace Vornikade.Game.Ui;

/// <summary>The base of the lobby's popups: places itself on the lobby's root and scales or slides in.</summary>
public class UiPopUp : Component
{
    private const float OpeningScale = 0.3f;
    private const float DestroyDelay = 0.1f;

    public ScaleTween? mTS;
    public MoveTween? mTp;

    private bool mbisInit;

    /// <summary>Centres a window on the lobby's root, when the scene has one.</summary>
    public static void PlaceOnLobby(Node window)
    {
        if (Scene.Find("UIMain") is { } lobby)
        {
            ResUtil.SetAttach(window, lobby);
        }
    }

    public void InitPopUp_Tween()
    {
        if (!mbisInit)
        {
            mbisInit = true;
            PlaceOnLobby(Node);
            SetTween();
        }
    }

    public void SetTween()
    {
        mTS ??= Node.GetInChildren<ScaleTween>();
        mTS?.From = new Vector3(OpeningScale);
        mTS?.To = Vector3.One;
        mTp ??= Node.GetInChildren<MoveTween>();
    }

    public void PlayTween() => mTS?.Restart();

    public void PlayTweenMove()
    {
        InitPopUp_Tween();
        mTp?.Restart();
    }

    public void FinishedTween() => mTS?.Enabled = false;

    public void XCloseBtnClick()
    {
        UiWindowMgr.Instance.isModalPopup = false;
        Node.SetActive(false);
    }

    public void XDeleteBtnClick()
    {
        XCloseBtnClick();
        Node.Destroy(DestroyDelay);
    }
}
