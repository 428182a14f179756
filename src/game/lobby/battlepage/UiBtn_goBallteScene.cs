namespace Vornikade.Game.Lobby;

/// <summary>A developer's shortcut into the battle, past every check and the loading screen.</summary>
public sealed class UiBtn_goBallteScene : Component
{
    public void OnClickBtn() => Scene.Load(gmain.SceneName);
}
