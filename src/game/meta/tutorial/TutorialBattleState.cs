namespace Vornikade.Game.Meta;

/// <summary>A battle under the tutorial's overlay. It takes the place of the idle state, so the clock never starts.</summary>
public abstract class TutorialBattleState(eScene_State key) : FsmState<eScene_State>(key)
{
    public override void Enter()
    {
        UiWindowMgr.Instance.GetUiGameObjInst(nameof(TutorialObj));
        UiWindowMgr.Instance.Get<TimeWindow>()?.SetVisible(false);
        gmain.Instance.SetLoadingPanel_(10);
    }
}
