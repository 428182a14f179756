/*
 * Runs the end of a battle from ViewScore on. Settle first books and saves the result, then two
 * routines count the red and the blue crowns side by side, showing what is already decided. Just
 * one row is given a verdict, red for a win or a draw and blue for a loss; it announces the
 * outcome, shows the reward of a win and brings up the buttons. From there LoadLobyScene leaves
 * for the lobby or an ad offer, and OnClick_SnS_Proud shares a picture of a winning streak.
 */
using System.Globalization;

namespace Vornikade.Game.Battle;

/// <summary>The result screen: it settles the battle, counts the crowns, pays the reward and leads back to the lobby.</summary>
public sealed partial class GameResultMgr : MonoSingletonBase<GameResultMgr>
{
    /// <summary>The child of a crown row that marks it as the winner's. The children before it hold the crowns.</summary>
    public const int WinnerMark = 4;
    public const int StreakPictures = 7;

    /// <summary>
    /// A crown takes 0.35 + 0.15 = 0.5 seconds, so a row of three announces its verdict after 1.5
    /// seconds and shows the winner's mark after 2.
    /// </summary>
    private const float CrownFallSeconds = 0.35f;
    private const float CrownRestSeconds = 0.15f;
    private const float WinnerMarkDelay = 0.5f;
    private const float ScreenshotDelay = 1.5f;
    private const int OffersInTwenty = 11;

    private static readonly Color VictoryGold = Color.Hex(0xFFD95A);

    public required Animator mAnimator;
    public required Node redteam;
    public required Node blueteam;
    public required Label resultText;
    public required Label blueTeamID;
    public required Label RedTeamID;

    /// <summary>Holds the buttons, and is hidden until all is counted and paid.</summary>
    public required Node mFooter;
    public required Label exitBtnTex;
    public Node? mSnsSareBtn;
    public Label? mBtnCap_Sns;
    public Label? m5wins;
    public Picture? mXiangkangImg;

    /// <summary>Set it to watch the count-up of a three-crown win.</summary>
    public bool check;

    private bool misSnsProud;
    /// <summary>
    /// Set as soon as the picture is scheduled, not when it is taken; IsCallPending tells the two
    /// apart.
    /// </summary>
    private bool misSnsShot;

    public static void SetPos(Node crown, Node slot)
    {
        crown.SetParent(slot, keepWorldPose: false);
        crown.At(Vector3.Zero).Scaled(1);
    }

    public void ViewScore(int redPoints, int bluePoints, bool win, bool draw)
    {
        // A draw overrides the win flag.
        eMatch outcome = draw ? eMatch.e_Draw : win ? eMatch.e_Win : eMatch.e_Lose;
        gmain.Instance.firstResult = false;
        Node.SetActive(true);
        SetStringData();
        // Has to come before the streak and the routines: it records this result ahead of
        // ContinusWin, and on a win it fills dailyPay and wonKind, which CheckRewardBox shows.
        Settle(outcome, redPoints);
        ShowStreak(outcome == eMatch.e_Win ? WinPersent.Instance.ContinusWin() : 0);
        StartRoutine(RedCountCrown(redPoints, outcome == eMatch.e_Win, draw));
        StartRoutine(BlueCountCrown(bluePoints, outcome == eMatch.e_Lose));
    }

    public void SetStringData()
    {
        RedTeamID.Text = User.getUserInfo.mstrUserName is { Length: > 0 } name ? name : GameDataMgr.Text("id_You");
        blueTeamID.Text = tqAiName.Title("\n");
        mBtnCap_Sns?.Text = GameDataMgr.Text("id_Proud");
    }

    public IEnumerable<Wait> RedCountCrown(int crowns, bool upscoreboardplay, bool draw) =>
        CountCrowns(redteam, "prepabs/UI/ResultCrownRed", crowns, upscoreboardplay ? eMatch.e_Win : draw ? eMatch.e_Draw : null);

    public IEnumerable<Wait> BlueCountCrown(int crowns, bool upscoreboardplay) =>
        CountCrowns(blueteam, "prepabs/UI/ResultCrownBlue", crowns, upscoreboardplay ? eMatch.e_Lose : null);

    /// <summary>Shakes the board.</summary>
    public void AniPlay() => mAnimator.SetFlag("play", true);

    /// <summary>The board has stopped shaking.</summary>
    public void SetFirst()
    {
        mAnimator.SetFlag("play", false);
        // The board shakes for each crown, so the flag lets only the first stop schedule the
        // picture.
        if (misSnsProud && !misSnsShot)
        {
            misSnsShot = true;
            After(ScreenshotDelay, ScreenShotForSns);
        }
    }

    public void UpScoreBoard()
    {
        mAnimator.SetFlag("up", true);
        exitBtnTex.Text = GameDataMgr.Text("id_UIConfirm");
        mFooter.SetActive(true);
    }

    public void ScreenShotForSns() => gmain.Instance.SnsProud();

    /// <summary>The confirm button: back to the lobby, about every other time by way of an ad offer.</summary>
    public void LoadLobyScene()
    {
        // Runs first, so that the test for the tutorial's end reads the step it leaves behind.
        AdvanceTutorial();
        bool mayOffer = User.getTutorialType == eTutorialType.eTutorial_End && !User.isDeleteAds && !gmain.Instance.isAdsWatch;
        // The dice are thrown only for a player who may get an offer, and the window is asked for
        // only on a throw of 0 to 10. Without a window the lobby loads as usual.
        if (mayOffer
            && Dice.Int(0, 20) < OffersInTwenty
            && UiWindowMgr.Instance.GetUiGameObjInst(nameof(AdsWindow))?.Get<AdsWindow>() is { } offer)
        {
            // Expects a parent and a grandparent above this screen. This way out hides the screen
            // and returns without loading the lobby.
            offer.InitAdsWindow_InBattleEnd(Node.Parent!.Parent!, eAdsRewardType.eAdsRewardType_EndGame);
            Node.SetActive(false);
            return;
        }

        EffSoundMgr.Instance.GetAudio("EffSound_Click");
        tqLoadingScene.GoTo(LobyMain.SceneName);
    }

    public void OnClick_SnS_Proud()
    {
        // The gems are booked and saved before the sharing starts, whatever comes of it; hiding
        // the button afterwards keeps a second press from booking them again.
        User.addGems = TQ_Const.c_nRewardGems_8;
        User.mRewarGems += TQ_Const.c_nRewardGems_8;
        User.SaveUserCardData();

        // A quick player presses the button before the picture has been taken.
        if (!misSnsShot || IsCallPending(ScreenShotForSns))
        {
            misSnsShot = true;
            // Drops the delayed call, or a second picture would be taken later.
            CancelCalls(ScreenShotForSns);
            Platform.Current.Sharing.TakeScreenshot();
        }

        Platform.Current.Sharing.Share(Platform.Current.Setting(Settings.StoreUrl));
        mSnsSareBtn?.SetActive(false);
        Platform.Current.Analytics.LogEvent("Sns_Open");
    }

    protected override void OnStart() => EffSoundMgr.Instance.GetAudio("EffSound_Result");

    protected override void OnFrame()
    {
        if (check)
        {
            // Cleared first, so that one setting plays once. Settle isn't called, so the replay
            // pays and saves nothing.
            check = false;
            StartRoutine(RedCountCrown(3, upscoreboardplay: true, draw: false));
        }
    }

    // The first tutorial battle has moved on when it was settled.
    private static void AdvanceTutorial()
    {
        if (User.getTutorialType == eTutorialType.eTutorial_Occupymiddlecamp_UseSpforce)
        {
            TutorialObj.Instance.NextTutorial();
        }
    }

    private void ShowStreak(int winsInARow)
    {
        misSnsProud = winsInARow >= TQ_Const.c_n5Wins;
        mSnsSareBtn?.SetActive(misSnsProud);
        m5wins?.Node.SetActive(misSnsProud);
        mXiangkangImg?.Node.SetActive(misSnsProud);
        if (misSnsProud)
        {
            mXiangkangImg?.Sprite = PrefabMgr.Instance.GetSprite($"tqTK_{Dice.Int(0, StreakPictures)}");
            string cheer = GameDataMgr.Text(Dice.Int(0, 2) == 0 ? "id_Victory_1" : "id_Victory_2");
            m5wins?.Text = string.Format(CultureInfo.InvariantCulture, GameDataMgr.Text("id_5Wins"), winsInARow) + "\n" + cheer;
        }
    }

    /// <param name="verdict">What to announce after the last crown, if this row is the one to do so.</param>
    private IEnumerable<Wait> CountCrowns(Node row, string crownTemplate, int crowns, eMatch? verdict)
    {
        // Children 0 to 3 hold crowns, so a higher count shows four and leaves the mark alone; a
        // count of 0 goes straight to the verdict.
        for (int i = 0; i < Math.Min(crowns, WinnerMark); i++)
        {
            // Without a template only the crown is missing: the waits go on and the verdict still
            // comes.
            if (ResUtil.Load<Template>(crownTemplate) is { } template)
            {
                SetPos(template.Build(), row.Children[i]);
            }

            yield return Wait.Seconds(CrownFallSeconds);
            AniPlay();
            yield return Wait.Seconds(CrownRestSeconds);
        }

        if (verdict is { } outcome)
        {
            Announce(outcome);
            yield return Wait.Seconds(WinnerMarkDelay);
            // On a draw the red row still announces, but its mark stays off.
            row.Children[WinnerMark].SetActive(outcome != eMatch.e_Draw);
        }
    }

    private void Announce(eMatch outcome)
    {
        Reward.SetActive(outcome == eMatch.e_Win);
        if (outcome == eMatch.e_Win)
        {
            CheckRewardBox();
        }

        resultText.Node.SetActive(true);
        resultText.Color = outcome == eMatch.e_Win ? VictoryGold : Color.White;
        resultText.Text = GameDataMgr.Text(outcome switch
        {
            eMatch.e_Win => "id_UIWin",
            eMatch.e_Lose => "id_UIDefeat",
            _ => "id_UIDraw",
        });
        // The buttons appear here, half a second before the winner's mark.
        UpScoreBoard();
    }
}
