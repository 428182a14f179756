namespace Vornikade.Game.App;

/// <summary>Leads on to the lobby as soon as the boot has finished: at the start, and again after a change of language.</summary>
public sealed class RestartScene : Component
{
    public const string SceneName = "RestartScene";

    private const float PollSeconds = 0.3f;

    public void GoToLobyScene()
    {
        CancelCalls();
        if (tqLoadingScene.Inst is { isInit: false })
        {
            After(PollSeconds, GoToLobyScene);
        }
        else
        {
            tqLoadingScene.GoTo(LobyMain.SceneName);
        }
    }

    protected override void OnStart() => After(PollSeconds, GoToLobyScene);
}
