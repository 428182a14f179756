namespace Vornikade.Game.App;

/// <summary>Tells the loading screen which kind of scene has arrived.</summary>
public sealed class tqgoScene : Component
{
    public required eStateLoadScene meStateScene;

    protected override void OnCreate() => tqLoadingScene.Inst?.ShowManual_(meStateScene);
}
