namespace Vornikade.Game.Lobby;

/// <summary>Builds the lobby step by step behind the loading screen, then plays what the last battle earned.</summary>
public sealed class LobyMain : MonoSingletonBase<LobyMain>
{
    public const string SceneName = "LobyScene";

    /// <summary>Battles a day that pay gold.</summary>
    public const int DailyBattleRewards = 20;

    private const int FrameRate = 40;
    private const float StepSeconds = 0.2f;
    private const int ReviewPromptLogin = 3;
    private static readonly Vector3 RewardChestStart = new(-56, 0, 0);

    public required Node Page_Battle;
    public required FadeOutLobyScene mFadeOutLobySecen;

    /// <summary>The main battle button comes first.</summary>
    public required Button[] mBattleBtns;

    public Button? mTestBtn;
    public eMatch Match = eMatch.eMatchMax;

    /// <summary>A developer's switch: runs the reward-chest step in the next frame.</summary>
    public bool test;

    private Event_inapp? mFreeUseMonsterInapp;
    private TutorialObj? mTutorialObj;

    public bool getisReady { get; private set; }

    public Event_inapp FreeUseMonsterInApp { set => mFreeUseMonsterInapp = value; }

    public TutorialObj? GetTutorialObj => mTutorialObj.IfAlive();

    private static TqUser User => TqUser.Instance;

    public void SetLoadingPanel(float percent) => tqLoadingScene.Inst?.Progress(percent / 100);

    public void LoadingStart() => StartRoutine(LoadInSteps());

    public void EnableBattleBtns(bool isEnable) => Array.ForEach(mBattleBtns, button => button.Interactable = isEnable);

    public void EnableBattleBtn(bool isEnable, int nid) =>
        (mBattleBtns.ElementAtOrDefault(nid) ?? mBattleBtns.FirstOrDefault())?.Interactable = isEnable;

    /// <summary>A position on the canvas, whatever the name says.</summary>
    public Vector3 GetBattleBtnWorldPos(int nid) => new(mBattleBtns[nid].Node.Rect.AnchoredPosition, 0);

    public void GoToBattleScene(eBattleMode mode) => mFadeOutLobySecen.PressBattle(mode);

    public void PreLoadding_CardPage()
    {
        LobbyUi.Find<CardCollectionWindow>()?.InitCardCollections();
        LobbyUi.Find<NotFindCard>()?.InitNotFindCard();
    }

    /// <summary>Pays the chest of a won battle.</summary>
    /// <summary>Flies in the chest that the battle won, which the battle has saved already.</summary>
    public void SetBox_()
    {
        if (User.mepregameResult == eMatch.e_Win)
        {
            User.mepregameResult = eMatch.eMatchMax;
            FlyWonChest();
            Match = eMatch.e_Win;
        }

        test = false;
    }

    /// <summary>Saves a chest into the first free slot and flies it in; with none free it is forfeited.</summary>
    public void SetBox_forTutorial_Skipbox()
    {
        User.mepregameResult = eMatch.eMatchMax;
        OpenBoxPersent.Instance.AddWonChest();
        FlyWonChest();
    }

    // The slot looks empty until the chest lands in it; a restart in mid-flight finds the chest there.
    private void FlyWonChest()
    {
        int slot = User.WonChestSlot;
        User.WonChestSlot = OpenBoxPersent.NoSlot;
        if (slot != OpenBoxPersent.NoSlot && LobbyUi.Take("RewardBox", Page_Battle, RewardChestStart) is { } chest)
        {
            chest.Require<RewardBox>().FlyTo(slot);
        }
    }

    /// <summary>Puts any chest that is still flying into its slot, before the player leaves the lobby.</summary>
    public void LandRewardChests() => Page_Battle.GetAllInChildren<RewardBox>().ForEach(chest => chest.AddBox());

    /// <summary>Shows what the battle added to the profile. It runs twice on each return; the fly-ins play once.</summary>
    public void EndBattelToLobyScene()
    {
        if (User.beforeTrophy != User.getTrophy)
        {
            LobbyUi.Find<UiPageBattle>()?.SetTrophy(User.beforeTrophy, User.getTrophy);
        }

        TopPanelWindow? topPanel = LobbyUi.TopPanel;
        if (Match == eMatch.e_Win && User.getUserInfo.mRewarGoldCnt < DailyBattleRewards)
        {
            topPanel?.GoldEff(mBattleBtns[0].Node.Position);
            Match = eMatch.eMatchMax;
        }

        if (User.mRewarGems > 0)
        {
            User.mRewarGems = 0;
            topPanel?.GemEff(mBattleBtns[0].Node.Position);
        }

        ServerMgr.Instance.SetGold_CashToServer();
    }

    /// <summary>The box is asked for again in every frame in which Escape is down; it is the same box each time.</summary>
    public void CheckQuitGame()
    {
        if (World.Current.Input.KeyHeld(Key.Escape))
        {
            string explain = SaveFile.IsFailing ? "id_Quit_Game_NotSaved" : "id_Quit_Game_Explain";
            LobbyUi.Ask("id_Quit_Game", GameDataMgr.Text(explain), "id_Yes", QuitGame, "id_No", ReturnGame);
        }
    }

    public void QuitGame() => World.Current.QuitRequested = true;

    // A player who is never told would trust the progress to the next start.
    private void TellOnceThatNothingIsSaved()
    {
        var told = World.Current.Shared<Warnings>();
        if (!SaveFile.IsFailing)
        {
            // Saving works again; should it fail once more, the player hears it once more.
            told.NotSaved = false;
        }
        else if (getisReady && !told.NotSaved)
        {
            told.NotSaved = true;
            told.Troubles.Add(SaveFile.Trouble);
            tqNotify.Instance.Notification_NotSaved();
        }

        if (getisReady)
        {
            TellOnceWhatTheRunMustKnow(told);
        }
    }

    // Saving may work, but a player who finds the tutorial again, or a chest gone, must hear why, and where the file went;
    // and a folder that can't be held stays so for the run, saving or not.
    private static void TellOnceWhatTheRunMustKnow(Warnings told)
    {
        IEnumerable<SaveTrouble> due = SaveFile.Unlocked is { } unlocked ? [unlocked, .. SaveFile.NotRead] : SaveFile.NotRead;
        var untold = due.Where(told.Troubles.Add).OrderBy(trouble => trouble.File != TqUser.ProfileFile).ToList();
        foreach (var (order, trouble) in untold.Index())
        {
            tqNotify.Instance.Notification_Once(trouble, told.OnceCount++, order);
        }
    }

    /// <summary>The box closes itself, but shows its second button only when that has an action.</summary>
    public void ReturnGame() { }

    protected override void OnCreate()
    {
        Log.Info("tqlog - LobyMain created");
        World.Current.TargetFrameRate = FrameRate;
        SetLoadingPanel(30);
    }

    protected override void OnStart()
    {
        Log.Info("tqlog - LobyMain started");
        mTestBtn?.SetVisible(false);
        LoadingStart();
    }

    protected override void OnFrame()
    {
        CheckQuitGame();
        TellOnceThatNothingIsSaved();
        if (test)
        {
            SetBox_();
        }
    }

    protected override void OnAppQuit() => LandRewardChests();

    private static void ShowPage(int page) => UIMain.Instance?.SetSellectPageGroup(page);

    private static void LoadPlayer()
    {
        User.LoadUserCardData();
        tqQusetMgr.Instance.InitQuest();
        tqChallengeMgr.Instance.LoadData();
        SetBox.Instance.InitChestImage();
    }

    private static void LoadChestsAndAds()
    {
        OpenBoxPersent.Instance.SetBoxInfo();
        tqAds_Video.Instance.AdsInPostion(eStateLoadScene.eS_Lobby);
    }

    // Each page is shown once on the way, so that it has started before the player sees it.
    private IEnumerable<Wait> LoadInSteps()
    {
        (Action? Work, int Percent)[] steps =
        [
            (GameDataMgr.Instance.InitGameDataMgr, 40),
            (LoadPlayer, 45),
            (LoadChestsAndAds, 55),
            (() => ShowPage(UIMain.ShopPage), 60),
            (null, 65),
            (PreLoadding_CardPage, 65),
            (() => ShowPage(UIMain.BattlePage), 70),
            (() => ShowPage(UIMain.TitlePage), 80),
        ];
        foreach ((Action? work, int percent) in steps)
        {
            work?.Invoke();
            SetLoadingPanel(percent);
            yield return Wait.Seconds(StepSeconds);
        }

        FinishLoading();
    }

    private void FinishLoading()
    {
        eTutorialType step = User.getTutorialType;
        SetBox_();
        SetLoadingPanel(90);
        ShowPage(UIMain.BattlePage);
        if (User.getUserInfo.mstrUserName == "" && step == eTutorialType.eTutorial_End)
        {
            LobbyUi.TakeModal<SetUserID>(nameof(SetUserID), Page_Battle)?.InitSetUserID(mFadeOutLobySecen);
        }

        SetLoadingPanel(100);
        if (step != eTutorialType.eTutorial_End)
        {
            StartTutorial(step);
        }

        getisReady = true;
        if (step is >= eTutorialType.eTutorial_DestroyTower and <= eTutorialType.eTutorial_Victory)
        {
            GoToBattleScene(eBattleMode.eMode_Normal);
        }

        EndBattelToLobyScene();
        mFreeUseMonsterInapp.IfAlive()?.Show(true);
        if (User.getLogInCnt == ReviewPromptLogin && !User.isUserOpnion)
        {
            LobbyUi.Find<UiPageBattle>()?.InvokeUserOpnion();
        }
    }

    private void StartTutorial(eTutorialType step)
    {
        mTutorialObj = LobbyUi.Take<TutorialObj>(nameof(TutorialObj));
        EnableBattleBtns(step == eTutorialType.eTutorial_End_Desc);
        if (step == eTutorialType.eTutorial_Start)
        {
            EnableBattleBtn(true, 0);
        }
        else if (step == eTutorialType.eTutorial_UpgradeCard)
        {
            ShowPage(UIMain.CardsPage);
        }
    }

    private sealed class Warnings
    {
        public bool NotSaved { get; set; }

        // What has been told, so that a file that could not be read and whose save was then refused is told once.
        public HashSet<SaveTrouble?> Troubles { get; } = [];

        public int OnceCount { get; set; }
    }
}
