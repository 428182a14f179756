namespace Vornikade.Game.App;

/// <summary>The loading screen, kept for the whole run: it boots the game, and then covers every change of scene.</summary>
public sealed class tqLoadingScene : Component
{
    public const string ShowTrigger = "Show";
    public const string HideTrigger = "Hide";

    private const float mfMIN_TIME_TO_SHOW = 1;
    private const float FirstProgress = 0.2f;
    private const float DoneProgress = 0.95f;

    public required Picture mLoadingPanelAmount;
    public required Label mpercentLoadedText;
    public required Animator animator;
    public bool mishidePercentageText;
    public tqSnsLoginWindow? msnsLoginWindow;

    private eStateLoadScene meStateScene = eStateLoadScene.eS_None;
    private SceneLoad? mcurrentLoadingOperation;
    private float mftimeElapsed;

    public static tqLoadingScene? Inst => World.Current.Shared<Kept>().Screen.IfAlive();

    /// <summary>The boot has finished.</summary>
    public bool isInit { get; private set; }

    private bool misLoading => mcurrentLoadingOperation is not null;

    /// <summary>Loads a scene behind the screen, or at once when there is no screen.</summary>
    public static void GoTo(string scene)
    {
        SceneLoad load = Scene.Load(scene);
        Inst?.Show(load);
    }

    public void StartLoading()
    {
        Configure();
        isInit = true;
    }

    public void StartLoading_forDBLogin()
    {
        StartLoading();
        GoTo(RestartScene.SceneName);
    }

    public void Configure() => mpercentLoadedText.SetVisible(!mishidePercentageText);

    /// <summary>
    /// Covers a scene load and holds it back for a moment. Its clip takes the place of a hide that is still playing.
    /// </summary>
    public void Show(SceneLoad load)
    {
        Node.SetActive(true);
        mcurrentLoadingOperation = load;
        load.AllowActivation = false;
        mftimeElapsed = 0;
        SetProgress(FirstProgress);
        animator.Trigger(ShowTrigger);
    }

    public void SetProgress(float p)
    {
        // Without the rounding, float noise would lift 0.3 to 31.
        const int MeaningfulDigits = 3;
        mLoadingPanelAmount.FillAmount = p;
        mpercentLoadedText.Text = $"{(int)Math.Ceiling(Math.Round(p * 100.0, MeaningfulDigits))}%";
    }

    /// <summary>A new scene's report on its own loading; the last of them sends the screen away.</summary>
    public void Progress(float p)
    {
        if (misLoading)
        {
            return;
        }

        Node.SetActive(true);
        SetProgress(p);
        if (p > DoneProgress)
        {
            animator.Trigger(HideTrigger);
        }
    }

    public void ShowManual_(eStateLoadScene state)
    {
        meStateScene = state;
        Node.SetActive(true);
    }

    /// <summary>Called by the end of the hiding clip.</summary>
    public void Hide()
    {
        if (misLoading)
        {
            return;
        }

        Node.SetActive(false);
        if (meStateScene == eStateLoadScene.eS_Lobby)
        {
            LobyMain.Existing?.EndBattelToLobyScene();
        }
    }

    public void GoToLobyScene() => GoTo(LobyMain.SceneName);

    public void GoToRestartScene() => GoToLobyScene();

    protected override void OnCreate()
    {
        msnsLoginWindow?.SetVisible(false);
        if (Inst is not null)
        {
            Node.Discard();
            return;
        }

        World.Current.Shared<Kept>().Screen = this;
        Node.KeepAcrossScenes();
        Boot();
    }

    protected override void OnFrame()
    {
        if (mcurrentLoadingOperation is { IsDone: false } load)
        {
            mftimeElapsed += GameTime.Delta;
            load.AllowActivation = mftimeElapsed >= mfMIN_TIME_TO_SHOW;
        }
        else
        {
            mcurrentLoadingOperation = null;
        }
    }

    private static void RecordOnlineStart()
    {
        IAnalytics analytics = Platform.Current.Analytics;
        analytics.SetCollectionEnabled(true);
        analytics.SetUserProperty("sign_up_method", "Google");
        analytics.LogEvent("Login");
        if (TqUser.Instance.IncreaseLogincnt() is (5 or 10 or 20) and var count)
        {
            analytics.LogEvent($"Login_{count}th");
        }
    }

    private void Boot()
    {
        GameDataMgr.Instance.InitGameDataMgr();
        if (SaveFile.IsOpenElsewhere)
        {
            TellAlreadyOpen();
            return;
        }

        tqChallengeMgr.Instance.LoadData();
        tqChallengeMgr.Instance.mnPreChallengeID = tqChallengeMgr.Instance.mInfo.mnChallengeID;
        tqSnsLogin.Instance.LoadFileData();
        tqNotify.Instance.Initialize();
        if (Platform.Current.Http.IsReachable)
        {
            RecordOnlineStart();
            SignInAsChosen();
        }
        else
        {
            Log.Info("tqlog - NetworkReachability.NotReachable : ");
            StartLoading();
        }
    }

    // A second game on the same folder would undo the first one's saves, so this one goes no further than saying so,
    // over the loading screen, whose bar has nothing more to show.
    private void TellAlreadyOpen()
    {
        (mLoadingPanelAmount.Node.Parent ?? mLoadingPanelAmount.Node).SetActive(false);
        mpercentLoadedText.Node.SetActive(false);
        Node.Descendant("id_Loading")?.SetActive(false);
        UIMsgBox? box = UIPopupMgr.Instance.OpenMsgBox(
            GameDataMgr.Format("id_Already_Open_Explain", Platform.Current.DataFolder), UIMsgBox.eBTN_TYPE.OK_BTN,
            () => World.Current.QuitRequested = true, null, GameDataMgr.Text("id_UIConfirm"), "",
            GameDataMgr.Text("id_Already_Open"));
        if (box?.Node.Get<Canvas>() is { } boxCanvas && Node.Get<Canvas>() is { } screen)
        {
            // The boot scene has no lobby to hang the box on.
            ResUtil.SetAttach(box.Node, Node);
            boxCanvas.SortOrder = screen.SortOrder + 1;
        }
    }

    // The prompt and the sign-in each finish the boot themselves, however they end.
    private void SignInAsChosen()
    {
        switch (tqSnsLogin.Instance.AutoLogin)
        {
            case tqSnsLogin.NeverAsked when msnsLoginWindow is not null:
                msnsLoginWindow.InitSnsLoginWindow(Node, isLobby: false);
                break;
            case tqSnsLogin.Automatic:
                tqSnsLogin.Instance.SnsSignIn(eCallScene.eCallScene_RestartScene);
                break;
            default:
                StartLoading();
                break;
        }
    }

    private sealed class Kept
    {
        public tqLoadingScene? Screen { get; set; }
    }
}
