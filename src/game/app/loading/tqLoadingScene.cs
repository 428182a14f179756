namespace Vornikade.Game.App;

// PENDING
public sealed class tqLoadingScene : Component
{
    public static tqLoadingScene? Inst => null;

    public void StartLoading() { }

    public void Progress(float share) { } // PENDING

    public void Show(SceneLoad load) { } // PENDING
}
