/*
 * Takes the battle from scene creation to the Ready phase. OnCreate loads the data and settles the
 * opponent's level, OnStart spawns the teams, and two delayed steps initialise camps and teams and
 * then register the phases. Ready_BattleScene finishes the job through DeletePreLoad and
 * EndPreload. The steps share mlev_AI, which is an offset until ChooseAiLevel overwrites it with a
 * level, so AILevel_Weight yields an offset only before that.
 */
namespace Vornikade.Game.Battle;

// Bringing a battle up, in stages that let the loading bar move.
public sealed partial class gmain
{
    /// <summary>As <see cref="mlev_AI"/>: the opponent's level follows the player's recent results.</summary>
    public const int AdaptiveLevel = -1;

    /// <summary>
    /// Marks an mlev_AI that the scene left alone; SetAILevel then draws an offset instead of
    /// returning the field.
    /// </summary>
    private const int NoLevelSet = -100;
    private const int FramesPerSecond = 40;
    private const float StageDelay = 0.3f;
    private const float FullyLoaded = 100;

    /// <summary>In the scene, how many levels the opponent is above the player; once created, the opponent's level.</summary>
    public int mlev_AI = NoLevelSet;

    public int Lev_AI => mlev_AI;

    public float mfLoadValue { get; private set; } = 10;

    /// <summary>
    /// Steps of -5 and -4 give -2, while -3 to -1 give -1. Steps from 0 to 4 and those above 7
    /// change nothing.
    /// </summary>
    public int AILevel_Weight => mlev_AI != AdaptiveLevel ? mlev_AI : WinPersent.Instance.CalculateAiLevel_step() switch
    {
        < -5 => -3,
        <= -4 => -2,
        <= -1 => -1,
        >= 5 and <= 7 => 1,
        _ => 0,
    };

    /// <summary>A level offset from -1 to 2, drawn with the given weights.</summary>
    public static int SetAILev(int low, int middle, int high, int veryHigh)
    {
        // Each unit of weight is one lot: weights 3, 5, 2, 0 make ten lots, of which five hold 0
        // and none holds 2. At least one weight must be positive, or there is no lot to pick.
        int[] lots =
            [.. SetRandomLev(low, -1), .. SetRandomLev(middle, 0), .. SetRandomLev(high, 1), .. SetRandomLev(veryHigh, 2)];
        return lots[Dice.Int(0, lots.Length)];
    }

    /// <summary>
    /// A count of 0 gives an empty list; a negative one throws.
    /// </summary>
    public static List<int> SetRandomLev(int count, int value) => [.. Enumerable.Repeat(value, count)];

    /// <summary>
    /// Math.Max turns a drawn -1 into 0, so in the lowest band eight of the ten lots mean no extra
    /// level.
    /// </summary>
    public int SetAILevel() => mlev_AI != NoLevelSet ? mlev_AI : Math.Max(0, WinPersent.Instance.mPersentWin switch
    {
        <= 2 => SetAILev(3, 5, 2, 0),
        <= 4 => SetAILev(1, 4, 4, 1),
        _ => SetAILev(0, 1, 5, 4),
    });

    /// <summary>Moves the loading bar on by so many percent.</summary>
    public void SetLoadingPanel_(float percent)
    {
        // The cap matters at the end: the bar starts at 10, the stages and Ready_BattleScene bring
        // it to 85, and EndPreload's 20 would make 105.
        mfLoadValue = MathF.Min(mfLoadValue + percent, FullyLoaded);
        tqLoadingScene.Inst?.Progress(mfLoadValue / FullyLoaded);
    }

    public void DeletePreLoad()
    {
        NpCEntityMgr.Instance.DeletePreload();
        SpellEntiretyMgr.Instance.DeletePreloadSpell();
    }

    public void EndPreload()
    {
        SetLoadingPanel_(20);
        Enable_Ai();
    }

    public void Enable_Ai() => mgoAi?.SetActive(true);

    protected override void OnCreate()
    {
        World.Current.TargetFrameRate = FramesPerSecond;
        AnnounceMode();
        mTestSnsBtn?.Node.SetActive(false);
        mgoRoadMiddleCamp?.SetActive(false);
        SetLoadingPanel_(10);

        GameDataMgr.Instance.InitGameDataMgr();
        // Comes before ChooseAiLevel because it runs SetData on the win record, from which an
        // adaptive level is worked out.
        ChooseAiClass();
        SetLoadingPanel_(10);

        TqUser.Instance.LoadUserCardData();
        tqChallengeMgr.Instance.LoadData();
        ChooseAiLevel();
        tqQusetMgr.Instance.InitQuest();
        UiWindowMgr.Instance.InitWindows();
        RallyPointsMgr.Instance.InitPath();
        SetLoadingPanel_(10);

        tqTileMgr grid = tqTileMgr.Instance;
        grid.InitTiles();
        // The spawn maker is given the grid's measures, so the tiles are set up first.
        MonsterAiSpawnPosMaker.Instance.Init_(grid.GetMaxZ / 2, grid.GetMaxX);
        SetLoadingPanel_(5);
        TqUser.Instance.SaveUserCardData();
        SetLoadingPanel_(5);
    }

    protected override void OnStart()
    {
        tqAds_Video.Instance.mePos = eStateLoadScene.eS_Battle_Lobby;
        getRedTeam = Scene.Spawn(new Node(nameof(RedTeam))).Add<RedTeam>();
        SetLoadingPanel_(10);
        getBlueTeam = Scene.Spawn(new Node(nameof(BlueTeam))).Add<BlueTeam>();
        // A hand already assigned is kept; the window manager is asked only when there is none.
        mgcw ??= UiWindowMgr.Instance.Get<GameCardWindow>();
        After(StageDelay, LoadingStep1_TeamInfo);
    }

    private static void AnnounceMode()
    {
        eBattleMode mode = TqUser.Instance.BattleMode;
        if (mode == eBattleMode.eMode_Normal)
        {
            Platform.Current.Analytics.LogEvent("InBattleScene");
        }
        else if (mode is eBattleMode.eMode_Challenge or eBattleMode.eMode_Raid)
        {
            Platform.Current.Analytics.LogEvent(IsRaid ? "RaidMode" : "ChallengeMode");
            tqChallengeMgr ladder = tqChallengeMgr.Instance;
            ladder.LoadData();
            ladder.mnPreChallengeID = ladder.ChallegeId;
        }
    }

    private static void ChooseAiClass()
    {
        WinPersent record = WinPersent.Instance;
        record.SetData();
        if (IsRaid)
        {
            AiRaidMode.Instance.SetAiClass(record.GetGamePlayCnt(), record.AiLevelValue_Latest());
        }
        else
        {
            Fuzzy_Danger.Instance.SetAiClass(record.GetGamePlayCnt(), record.AiLevelValue_Latest());
        }
    }

    private void ChooseAiLevel()
    {
        int level = TqUser.Instance.getLev;
        int weighted = level + AILevel_Weight;
        // At player level 3, an offset of -2 gives 1, but -3 gives 0 and falls back to 3. An unset
        // field, at -100, likewise ends up at the player's own level up to level 100.
        mlev_AI = weighted > 0 ? weighted : level;
    }

    private void LoadingStep1_TeamInfo()
    {
        SetLoadingPanel_(10);
        int level = TqUser.Instance.getLev;
        foreach (Camp camp in mCamp)
        {
            camp.TheFirstInitCamp();
        }

        getRedTeam.initTeam(level);
        if (TqUser.Instance.BattleMode == eBattleMode.eMode_Challenge)
        {
            // A challenge is fought at equal levels, so the level chosen in OnCreate is replaced
            // before the blue team is built with it.
            mlev_AI = level;
        }

        getBlueTeam.initTeam(mlev_AI);
        AiName?.SetAiName();
        After(StageDelay, LoadingStep2_SetStatge);
    }

    private void LoadingStep2_SetStatge()
    {
        mStateMgr.AddFsm(new Ready_BattleScene());
        mStateMgr.AddFsm(new Idle_BattleScene());
        // Ready_BattleScene tests the same TutorialPhase when it ends, so the phase it switches to
        // has to be registered here.
        if (Ready_BattleScene.TutorialPhase is not null)
        {
            mStateMgr.AddFsm(new Tutorial_First());
            mStateMgr.AddFsm(new Tutorial_Second());
            mStateMgr.AddFsm(new Tutorial_EndScene());
        }

        // The opponent stays off through the Ready phase. EndPreload brings back this object, but
        // a mind thinks again only once SetAiThinking or Pause enables it.
        mgoAi?.SetActive(false);
        Fuzzy_Danger.Instance.Enabled = false;
        AiRaidMode.Instance.Enabled = false;
        SetState(eScene_State.eScene_Ready);
        SetLoadingPanel_(5);
        mSnsShare?.Node.SetActive(false);
    }
}
