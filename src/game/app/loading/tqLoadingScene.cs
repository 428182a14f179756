namespace Vornikade.Game.App;

// PENDING
public sealed class tqLoadingScene : Component
{
    public static tqLoadingScene? Inst => null;

    public void StartLoading() { }
}
