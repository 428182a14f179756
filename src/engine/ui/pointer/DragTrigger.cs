namespace Vornikade.Engine;

/// <summary>Lets a scene bind actions to the dragging of an object.</summary>
public sealed class DragTrigger : Component, IDraggable
{
    public Action? Began { get; set; }

    public Action? Moved { get; set; }

    public Action? Ended { get; set; }

    public void OnBeginDrag(PointerEvent pointer) => Began?.Invoke();

    public void OnDrag(PointerEvent pointer) => Moved?.Invoke();

    public void OnEndDrag(PointerEvent pointer) => Ended?.Invoke();
}
