namespace Vornikade.Game.Meta;

/// <summary>The popup in which a tile's deal is taken.</summary>
public abstract class DealPopup : UiPopUp
{
    protected int mnBtnIndx;

    protected static TqUser User => TqUser.Instance;

    protected static DailyCardsWindow? Deals => LobbyUi.Find<DailyCardsWindow>();

    public virtual void CloseWindow() => XCloseBtnClick();

    /// <summary>Slides away; the tween's end closes the window.</summary>
    public void onClick_XBtn_UseTween()
    {
        if (mTp is not { Enabled: true })
        {
            PlayTweenMove();
        }
    }

    public void TweenScaileEnd() => FinishedTween();

    protected override void OnStart() => UiWindowMgr.Instance.AddUiObject(Node, GetType().Name);

    protected void OpenFor(int tile)
    {
        mnBtnIndx = tile;
        mTp?.Stop();
        mTp?.Rewind();
        Node.SetActive(true);
        PlayTween();
    }

    /// <summary>Marks the deal as taken; the save that credits it stores the mark too. False when it was taken before.</summary>
    protected bool TakeDeal() => Deals?.SetBuyedDeal(mnBtnIndx) == true;
}
