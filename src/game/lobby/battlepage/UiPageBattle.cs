/*
 * Runs the lobby's battle page: it fills in the captions, name and trophies at start, then
 * refreshes the two reward badges about once a second. The ladder and raid buttons share one
 * season test before they hand the mode to LobyMain. Opening the ladder's window hides the top
 * panel and the bottom tab, and ReStorePage must be called to bring them back. The review prompt
 * ends in one of two handlers, and both mark the question as answered.
 */
namespace Vornikade.Game.Lobby;

/// <summary>
/// The lobby's start page: the battle buttons, the player's name and trophies, and the way to quests and the ladder.
/// </summary>
public sealed class UiPageBattle : Component
{
    private const float BadgeInterval = 1;
    private const float TrophyCountSeconds = 1;
    private const int FirstTeamPicture = 3;
    private const int LastTeamPicture = 11;
    private const float ReviewPromptDelay = 1.5f;
    private const int ReviewGems = 15;
    private const int ReviewGold = 200;

    public required Picture mImgQuestforNotify;
    public required Label mITextBtn;
    public required Button mCrownQuestBtn;
    public required Picture mImgChallengeNotify;
    public required Label mITextCrownQuest;
    public required Label mITextChallengeBtn;
    public required Label mTextBattle;
    public required Label mTextRaidMode;
    public required Picture mImgTeam;
    public required Node mgoChestSlots;
    public required Node mVIPBtn;
    public required Node mBattleBtn;
    public required Label mTrophyText;
    public required Label mUserName;

    private float mfTime;

    private static TqUser User => TqUser.Instance;

    /// <summary>
    /// UpdateTrophy is handed to the count, so that counted figures get the same format as the one
    /// written in OnStart.
    /// </summary>
    public void SetTrophy(int nBeforeTrophy, int nAfterTrophy) =>
        mTrophyText.Count(nBeforeTrophy, nAfterTrophy, TrophyCountSeconds, UpdateTrophy);

    public void UpdateUserName() => mUserName.Text = User.getUserInfo.mstrUserName;

    public void CheckVIPBtn() => mVIPBtn.SetActive(User.getUserInfo.mIsVip);

    public void OpenQuestWindow() => LobbyUi.Take<tqQueestWinodw>("TqQuestWindow")?.OpenWindow();

    public void OnClickAd() =>
        LobbyUi.Take<AdsWindow>(nameof(AdsWindow))?.InitAdsWindow(Node, eAdsRewardType.eAdsRewardType_Loby, true);

    public void OnClickChallengeAward()
    {
        // The panel and the tab are put away only when the window was really obtained; otherwise
        // nothing would be there to call ReStorePage.
        if (LobbyUi.Take<ChallengeWindow>(nameof(ChallengeWindow)) is { } ladder)
        {
            // The ladder's data is loaded before InitWindow sets up the window.
            tqChallengeMgr.Instance.LoadData();
            LobbyUi.TopPanel?.SetVisible(false);
            ladder.InitWindow(this);
            UIMain.Instance?.MoveDown_BottonTab();
        }
    }

    /// <summary>Brings back what the ladder's window put away.</summary>
    public void ReStorePage()
    {
        LobbyUi.TopPanel?.SetVisible(true);
        UIMain.Instance?.MoveUp_BottonTab();
    }

    public void OnClickChallengeBtn() => StartLadderBattle(eBattleMode.eMode_Challenge);

    public void OnClickRaidModeBtn() => StartLadderBattle(eBattleMode.eMode_Raid);

    public void OnClickBattleMode() => LobyMain.Instance.GoToBattleScene(eBattleMode.eMode_Challenge);

    public void OnClickRaidModeInfo() => InfoWindow.Show(eInfoType.eInfo_RaidMode);

    public void InvokeUserOpnion() => After(ReviewPromptDelay, OpenDlg_UserOpnion);

    public void OpenDlg_UserOpnion() => LobbyUi.Ask(
        "id_UserOpnion_cap", GameDataMgr.Text("id_UserOpnion_desc"),
        "id_Write_Opnion", GotoStore_forOpnion, "id_UICancel", Cancle__forOpnion);

    public void GotoStore_forOpnion()
    {
        // Saved at once: the next login is no longer the one that asks, so a lost reward would stay lost.
        (User.isUserOpnion, User.addGems) = (true, ReviewGems);
        User.AddGoldGem(ReviewGold, isGold: true);
        Platform.Current.Store.OpenPage();
        Platform.Current.Analytics.LogEvent("Opnion");
    }

    /// <summary>
    /// Declining sets the same flag as accepting but pays nothing, and saves so that the answer is
    /// kept.
    /// </summary>
    public void Cancle__forOpnion()
    {
        User.isUserOpnion = true;
        User.SaveUserCardData();
    }

    protected override void OnCreate() => UiWindowMgr.Instance.AddUiObject(Node, nameof(UiPageBattle));

    protected override void OnStart()
    {
        WriteCaptions();
        mCrownQuestBtn.SetVisible(true);
        // Stays hidden until the first badge check in OnFrame, which waits for the lobby to be
        // ready.
        mImgChallengeNotify.SetVisible(false);
        // The added 1 treats the upper bound as exclusive, so the names run from tqsurportHk3 to
        // tqsurportHk11.
        mImgTeam.SetSprite($"tqsurportHk{Dice.Int(FirstTeamPicture, LastTeamPicture + 1)}");
        // The chest popup is created under this page and shared through UIMain. If it cannot be
        // obtained, the rest of the page is still set up.
        if (LobbyUi.Take<OpenAnimation>("OpenBox", Node) is { } chestPopup)
        {
            UIMain.Instance?.mOpenAnimation = chestPopup;
            chestPopup.ChestBoxParent = mgoChestSlots;
        }

        CheckVIPBtn();
        LobbyUi.TopPanel?.GoBattleBtn = mBattleBtn;
        UpdateUserName();
        UpdateTrophy(User.getTrophy);
    }

    protected override void OnFrame()
    {
        // Readiness is tested first, so time adds up only while the lobby is ready. The timer
        // restarts from 0 and drops what ran over: with frames of 0.3 seconds the check comes
        // after four frames, at 1.2 seconds.
        if (LobyMain.Instance.getisReady && (mfTime += GameTime.Delta) >= BadgeInterval)
        {
            mfTime = 0;
            mImgQuestforNotify.SetVisible(tqQusetMgr.Instance.CheckReceiveGetReward());
            mImgChallengeNotify.SetVisible(tqChallengeMgr.Instance.IsGetReward());
        }
    }

    private static void StartLadderBattle(eBattleMode mode)
    {
        // Both ladder modes depend on the same test. When it fails no battle is loaded, and the
        // player gets a message with c_nChallengeLimitLev filled in.
        if (tqChallengeMgr.Instance.IsBattle_ChallengeMode())
        {
            LobyMain.Instance.GoToBattleScene(mode);
            return;
        }

        LobbyUi.Tell("id_Challenge_mode_SeasonOut", LobbyUi.Format("id_Challenge_BuKeneng", TQ_Const.c_nChallengeLimitLev));
    }

    private void WriteCaptions()
    {
        mITextBtn.Text = GameDataMgr.Text("id_Quest");
        mITextChallengeBtn.Text = GameDataMgr.Text("id_Challenge");
        mITextCrownQuest.Text = GameDataMgr.Text("id_Challenge_Reward");
        mTextBattle.Text = GameDataMgr.Text("id_UIBattle");
        mTextRaidMode.Text = GameDataMgr.Text("id_RaidModeCap");
    }

    private void UpdateTrophy(long trophies) => mTrophyText.Text = LobbyUi.Figures(trophies);
}
