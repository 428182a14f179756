namespace Vornikade.Engine;

/// <summary>Takes a press on its object, and the release that follows wherever that happens.</summary>
public interface IPressable
{
    void OnPress(PointerEvent pointer);

    void OnRelease(PointerEvent pointer);
}

/// <summary>Takes a press and release on its object with no drag in between.</summary>
public interface IClickable
{
    void OnClick(PointerEvent pointer);
}

/// <summary>Takes a drag that starts on its object.</summary>
public interface IDraggable
{
    void OnBeginDrag(PointerEvent pointer);

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer);
}

/// <summary>Learns when the held pointer comes over its object and when it leaves.</summary>
public interface IHoverable
{
    void OnPointerEnter(PointerEvent pointer);

    void OnPointerExit(PointerEvent pointer);
}

/// <summary>Takes a drag that ends on its object, before the dragged object learns of the end.</summary>
public interface IDropTarget
{
    void OnDrop(PointerEvent pointer);
}

/// <summary>Finds and calls the components that take a kind of pointer event.</summary>
internal static class Handlers
{
    /// <summary>The object itself or its nearest ancestor with an enabled component of this kind.</summary>
    public static Node? Nearest<T>(Node? node)
    {
        for (; node is not null; node = node.Parent)
        {
            for (int i = 0; i < node.Components.Count; i++)
            {
                if (node.Components[i] is { Enabled: true } and T)
                {
                    return node;
                }
            }
        }
        return null;
    }

    public static void Tell<T>(Node? node, PointerEvent pointer, Action<T, PointerEvent> call)
    {
        for (int i = 0; node.IsAlive() && i < node.Components.Count; i++)
        {
            if (node.Components[i] is { Enabled: true } and T handler)
            {
                try
                {
                    call(handler, pointer);
                }
                catch (Exception exception)
                {
                    Log.Exception(exception);
                }
            }
        }
    }
}
