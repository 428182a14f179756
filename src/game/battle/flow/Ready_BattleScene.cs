namespace Vornikade.Game.Battle;

/// <summary>The last moments of loading, in which every card's unit has been made once and is cleared away again.</summary>
public sealed class Ready_BattleScene() : FsmState<eScene_State>(eScene_State.eScene_Ready)
{
    private const float WarmUpSeconds = 1;
    private const float ReadySeconds = 1.5f;

    private float mfTimeIdle;
    private bool misDeletePreload;

    /// <summary>The phase that takes the place of the timed battle at the profile's tutorial step, if any.</summary>
    public static eScene_State? TutorialPhase => TqUser.Instance.getTutorialType switch
    {
        >= eTutorialType.eTutorial_DestroyTower and <= eTutorialType.eTutorial_Victory => eScene_State.eScene_Tutorial_1th,
        eTutorialType.eTutorial_Occupymiddlecamp_UseSpforce => eScene_State.eScene_Tutorial_2th,
        _ => null,
    };

    public override void Enter()
    {
        mfTimeIdle = 0;
        misDeletePreload = false;
        gmain.Instance.SetLoadingPanel_(10);
    }

    public override void Update()
    {
        mfTimeIdle += GameTime.Delta;
        if (mfTimeIdle > WarmUpSeconds && !misDeletePreload)
        {
            gmain.Instance.DeletePreLoad();
            misDeletePreload = true;
        }

        if (mfTimeIdle >= ReadySeconds)
        {
            gmain.Instance.EndPreload();
            InitSpecialForceWindow();
        }
    }

    public override void End()
    {
        gmain battle = gmain.Instance;
        UiWindowMgr.Instance.GetUiGameObj(nameof(SpecialForceWindow))?.SetActive(false);
        battle.isGameStart = true;
        if (TutorialPhase is { } phase)
        {
            battle.SetState(phase);
        }

        if (TqUser.Instance.getTutorialType == eTutorialType.eTutorial_End)
        {
            battle.SetAiThinking(true);
        }
    }

    // The special force is picked in the lobby, so there is nothing to wait for here.
    private static void InitSpecialForceWindow() => gmain.Instance.SetState(eScene_State.eScene_Idle);
}
