using static Vornikade.Game.Data.eTutorialType;

namespace Vornikade.Game.Meta;

/// <summary>
/// The tutorial's overlay: a panel of text, a finger and a skip button, built from the saved step. It lets touches through;
/// the controls that the player uses call it to move on. Positions are its own canvas units.
/// </summary>
public sealed partial class TutorialObj : MonoSingletonBase<TutorialObj>
{
    private const int FinishingGems = 20;
    private const float BusyLobbyPoll = 0.5f;
    private const float OffScreen = 660;
    private const float SkippedOffScreen = 650;
    private const float ShutScale = 0.2f;
    private static readonly Vector3 LobbyPlace = new(0, 112, 0);

    public required Picture mBgImg;
    public required Label mTitle_Top;
    public required Label mTitle;
    public required Label mTutorilDesc;
    public required Label mSkipText;

    /// <summary>Marks the ground where the finger drops its card.</summary>
    public required Node mgoRect;

    /// <summary>Over the blue left tower, the blue right tower and the middle camp.</summary>
    public required Node[] mLTowerGuide;

    public required MoveTween mTp_Window;
    public required ScaleTween mTScaile;

    /// <summary>The panel's highest top edge on the screen, tucked under the skip button, whatever the panel's height.</summary>
    private const float PanelTopEdge = 506;

    private bool misBattleScene;
    private Vector3 panelHome;

    private static TqUser User => TqUser.Instance;
    private static eTutorialType Step => User.getTutorialType;

    private Node MiddleGuide => mLTowerGuide[2];

    public void NextTutorial()
    {
        if (Step is eTutorial_OpenBox or eTutorial_MakeDeck)
        {
            AllDisable_Ui(false);
        }

        MoveTo(Step == eTutorial_End ? Step : Step + 1);
    }

    public void SkipClick()
    {
        if (Step == eTutorial_End)
        {
            return;
        }

        CancelCalls();
        SaveFile.Operation(() =>
        {
            MoveTo(eTutorial_End);
            if (!misBattleScene)
            {
                LobyMain.Instance.SetBox_forTutorial_Skipbox();
                LobyMain.Instance.EnableBattleBtns(true);
            }

            User.SaveUserCardData();
            PlayTweenWindow(Node.LocalPosition with { X = SkippedOffScreen });
        });
    }

    public void Tutorial_End()
    {
        if (Step != eTutorial_End_Desc)
        {
            return;
        }

        // The naming that follows needs the battle page, which a show, the ladder or a popup may have taken.
        Node? page = Scene.Find(LobbyUi.BattlePage);
        if (!misBattleScene && (page is null || LobbyUi.IsModal))
        {
            After(BusyLobbyPoll, Tutorial_End);
            return;
        }

        Node.SetActive(false);
        if (misBattleScene)
        {
            MoveTo(eTutorial_End);
            return;
        }

        SaveFile.Operation(() =>
        {
            Rewards.PayGems(FinishingGems, Node.Position);
            MoveTo(eTutorial_End);
        });

        LobbyUi.TakeModal<SetUserID>(nameof(SetUserID), page)?.InitSetUserID(null);
    }

    /// <summary>Shows or hides the panel, the guides and the finger together.</summary>
    public void AllDisable_Ui(bool shown)
    {
        DisableDescWindow(shown);
        ShowGuides(shown);
        mgoFinger.SetActive(shown);
        mCardImg.SetVisible(shown);
    }

    public void DisableDescWindow(bool shown) =>
        Array.ForEach<Component>([mBgImg, mTitle, mTitle_Top, mTutorilDesc], part => part.SetVisible(shown));

    public void OpenBg()
    {
        DisableDescWindow(true);
        ScalePanel(ShutScale, 1);
    }

    public void CloseBg() => ScalePanel(1, ShutScale);

    public void Disable_Bg_Title()
    {
        DisableDescWindow(false);
        mBgImg.Node.Scaled(1);
        MiddleGuide.SetActive(true);
    }

    public void Disable_Bg_Title_TowerGuide()
    {
        Disable_Bg_Title();
        MiddleGuide.SetActive(false);
    }

    public void DisAble_RectMark(eCampPosType camp)
    {
        if (camp is eCampPosType.ecp_Blue_L or eCampPosType.ecp_Blue_R or eCampPosType.ecp_Center)
        {
            mLTowerGuide[camp == eCampPosType.ecp_Blue_R ? 1 : 0].SetActive(false);
        }
    }

    public void PlayTweenWindow(Vector3 position) => Glide(mTp_Window, position);

    public void Disapear_bg()
    {
        User.SaveUserCardData();
        PlayTweenWindow(Node.LocalPosition with { X = OffScreen });
    }

    public void TweenEnd_Window()
    {
        if (Step == eTutorial_End)
        {
            Node.SetActive(false);
        }
        else if (Step == eTutorial_UpgradeCard && mid_inBattle == FirstMove)
        {
            GoPos_ClickedAni_Finger(FirstDeckSlot, SecondMove);
        }
    }

    public void TweenEnd_BgScaile() =>
        DisableDescWindow(mTScaile.To.X > ShutScale && !(Step == eTutorial_OpenBox && mid_inBattle == ClickMove));

    protected override void OnCreate()
    {
        mSkipText.Text = GameDataMgr.Text("id_Skip");
        panelHome = mBgImg.Node.LocalPosition;
    }

    protected override void OnStart()
    {
        Node? battleCanvas = Scene.Find("Canvas");
        misBattleScene = battleCanvas is not null;
        Node.PlaceUnder(battleCanvas ?? Scene.Find(LobbyUi.Root), misBattleScene ? Vector3.Zero : LobbyPlace);
        ShowGuides(misBattleScene);
        InitTutorial();
    }

    protected override void OnLateFrame()
    {
        mCardImg.Node.At(mFingerimg.Node.LocalPosition + CardBesideFinger);
        if (!misBattleScene)
        {
            PlacePanel();
        }
        else if (gmain.Instance.isGameEnd)
        {
            Node.SetActive(false);
        }
    }

    private static void MoveTo(eTutorialType step)
    {
        User.getTutorialType = step;
        User.SaveUserCardData();
        ServerMgr.Instance.Update_NickName();
    }

    private static void Glide(MoveTween tween, Vector3 to)
    {
        (tween.From, tween.To) = (tween.Node.LocalPosition, to);
        tween.Restart();
    }

    private void ScalePanel(float from, float to)
    {
        (mTScaile.From, mTScaile.To) = (new Vector3(from), new Vector3(to));
        mTScaile.Restart();
    }

    /// <summary>
    /// In the lobby the panel goes up out of the way of the chest that flies in over the battle page after each
    /// tutorial battle, and of a card's window, whose stats and buttons fill the rest of the screen.
    /// </summary>
    private void PlacePanel()
    {
        bool keepsHigh = Step is eTutorial_OpenBox or eTutorial_End_Desc
            || (Step is eTutorial_UpgradeCard or eTutorial_Occupymiddlecamp_UseSpforce && Scene.Find<UpgradeWindow>() is not null);
        Node panel = mBgImg.Node;
        panel.LocalPosition = keepsHigh
            ? panelHome with { Y = PanelTopEdge - (mBgImg.Rect.Size.Y / 2) - Canvas.ToScreen(panel.Parent!.Position).Y }
            : panelHome;
    }

    private void ShowGuides(bool shown) => Array.ForEach(mLTowerGuide, guide => guide.SetActive(shown));

    private void HideDescription() => DisableDescWindow(false);
}
