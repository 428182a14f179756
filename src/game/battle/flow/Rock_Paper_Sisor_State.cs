namespace Vornikade.Game.Battle;

/// <summary>Holds the battle while a match of rock, paper, scissors is played for the special force.</summary>
public sealed class Rock_Paper_Sisor_State() : FsmState<eScene_State>(eScene_State.eScene_RockPaperScissors)
{
    public override void Enter()
    {
        gmain.Instance.Pause(true);
        ShowMatch(true);
    }

    public override void End() => ShowMatch(false);

    private static void ShowMatch(bool show)
    {
        UiWindowMgr windows = UiWindowMgr.Instance;
        windows.GetUiGameObj(Rock_Paper_Sisor_Window.Key)?.Get<Rock_Paper_Sisor_Window>()?.OpenWindow(show);
        windows.Get<mana_gage>()?.PauseWindow(show);
        windows.Get<TimeWindow>()?.PauseWindow(show);
    }
}
