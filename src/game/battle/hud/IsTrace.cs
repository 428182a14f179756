namespace Vornikade.Game.Battle;

/// <summary>Leaves one line in the log when its object starts.</summary>
public sealed class IsTrace : Component
{
    protected override void OnStart() => Log.Info("이전에 작업");
}
