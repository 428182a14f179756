namespace Vornikade.Content;

/// <summary>Plays a tween from its start whenever its object appears.</summary>
public sealed class PlayWhenShown : Component
{
    public required Tween Tween { get; init; }

    protected override void OnEnable() => Tween.Restart();
}
