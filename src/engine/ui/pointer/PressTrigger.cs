namespace Vornikade.Engine;

/// <summary>Lets a scene bind actions to the press and the release of an object.</summary>
public sealed class PressTrigger : Component, IPressable
{
    public Action? Pressed { get; set; }

    public Action? Released { get; set; }

    public void OnPress(PointerEvent pointer) => Pressed?.Invoke();

    public void OnRelease(PointerEvent pointer) => Released?.Invoke();
}
