namespace Vornikade.Game.App;

/// <summary>Plants a flag in a test scene.</summary>
public sealed class main : Component
{
    protected override void OnCreate() => ResUtil.Create("flag_med", null);
}
