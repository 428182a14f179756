namespace Vornikade.Game.Battle;

/// <summary>The battle proper, against the clock. It lasts until the scene is left.</summary>
public sealed class Idle_BattleScene() : FsmState<eScene_State>(eScene_State.eScene_Idle)
{
    public override void Enter() => UiWindowMgr.Instance.Get<TimeWindow>()?.StartTime();
}
