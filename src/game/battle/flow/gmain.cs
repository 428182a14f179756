namespace Vornikade.Game.Battle;

/// <summary>The battle's driver: it loads the battle, runs its phases and is the switchboard between its parts.</summary>
public sealed partial class gmain : MonoSingletonBase<gmain>
{
    public const string SceneName = "BattleScene_1";

    /// <summary>The object that carries the driver. Whatever is put under it stands still during a pause.</summary>
    public const string RootName = "Gamemain";

    public Node? mgoRoadMiddleCamp;
    public Node? mgoOccupy;
    public Node? mgoAi;
    public Camp[] mCamp = [];
    public NpcMiddleCamp? mmiddleCamp;
    public GameCardWindow? mgcw;
    public mana_gage? managawindow;
    public ScreenshotShare? mSnsShare;
    public Button? mTestSnsBtn;
    public tqTextMsg? mTextMsg;
    public tqAdsImpact? mAdsImpackt;
    public tqAiName? AiName;

    public int mnRedPoints;
    public int mnBluePoints;
    public eTeamType whoBuildMiddleCamp = eTeamType.eNaturalTeam;

    /// <summary>True until the result screen shows a result.</summary>
    public bool firstResult = true;

    private readonly FsmClass<eScene_State> mStateMgr = new();
    private NpcBase? mSellectedNpc;
    private NpcBase? mReadyNpc;

    public RedTeam getRedTeam { get; private set; } = null!;

    public BlueTeam getBlueTeam { get; private set; } = null!;

    /// <summary>The hand; its absence is logged, and the caller does without.</summary>
    public GameCardWindow? getGameCardWindow => mgcw.IfAlive() ?? MissingHand();

    public string getRed_SellectedCardName => getRedTeam.GetSellectedCardName;

    public bool isGameStart { get; set; }

    public bool isGameEnd { get; set; }

    public bool isPause { get; private set; }

    /// <summary>Started, not paused and not decided: the time in which the player may act.</summary>
    public bool IsInPlay => isGameStart && !isPause && !isGameEnd;

    /// <summary>An answered offer has made the rest of the battle sudden death.</summary>
    public bool getExtraTime { get; private set; }

    public bool isAdsWatch { get; set; }

    public eScene_State State => mStateMgr.getcurStateType;

    /// <summary>The preview unit of the selected card.</summary>
    public NpcBase? SetSellectedNpc
    {
        get => mSellectedNpc.IfAlive();
        set => mSellectedNpc = value;
    }

    /// <summary>The preview unit that stays on the field while its card waits for mana.</summary>
    public NpcBase? SetReadyNpc
    {
        get => mReadyNpc;
        set
        {
            mReadyNpc = value;
            value.IfAlive()?.Node.SetActive(true);
            mSellectedNpc = null;
        }
    }

    public static bool IsRaid => TqUser.Instance.BattleMode == eBattleMode.eMode_Raid;

    public int getTeamLev(bool isMyTeam) => TeamOf(isMyTeam).CampLev;

    public void SetState(eScene_State state) => mStateMgr.SetState(state);

    public void DrawGizmos() => mStateMgr.DrawGizmos();

    /// <summary>Switches the opponent's thinking on or off, whichever kind this battle has.</summary>
    public void SetAiThinking(bool on)
    {
        Component mind = IsRaid ? AiRaidMode.Instance : Fuzzy_Danger.Instance;
        mind.Enabled = on;
    }

    public void Pause(bool paused)
    {
        isPause = paused;
        if (Node.Get<Pausable>() is { } pausable)
        {
            pausable.pausing = paused;
        }
        else
        {
            Log.Info("Pausable is null");
        }

        NpCEntityMgr.Instance.PauseAni(paused);
        SetAiThinking(!paused);
        managawindow?.PauseWindow(paused);
    }

    /// <summary>Freezes the named units of one side.</summary>
    public void PauseSkill(List<string> unitNames, bool isMyTeam, float seconds) => TeamOf(isMyTeam).PauseNpc(unitNames, seconds);

    /// <summary>Shows a toast; an empty text stands for the one about missing mana.</summary>
    public void Msg(string text)
    {
        if (text.Length > 0)
        {
            mTextMsg?.SetMsg(text);
        }
        else
        {
            mTextMsg?.NotEnoughMana();
        }
    }

    public void SnsProud()
    {
        const float DialogDelay = 0.4f;
        mSnsShare?.Node.SetActive(true);
        mSnsShare?.TakeScreenshot();
        After(DialogDelay, OnSnsBtn);
    }

    public void OnSnsBtn() => mSnsShare?.OpenDialog();

    protected override void OnFrame() => mStateMgr.Update();

    protected override void OnPhysicsStep() => mStateMgr.FixedUpdate();

    private static GameCardWindow? MissingHand()
    {
        Log.Error(" Can't find GameCardWindow");
        return null;
    }

    private Team TeamOf(bool isMyTeam) => isMyTeam ? getRedTeam : getBlueTeam;
}
