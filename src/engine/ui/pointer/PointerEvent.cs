namespace Vornikade.Engine;

/// <summary>What the pointer is doing, in screen coordinates. One instance is reused for every event.</summary>
public sealed class PointerEvent
{
    public Vector2 Position { get; set; }

    public Vector2 PressPosition { get; set; }

    /// <summary>The movement since the frame before.</summary>
    public Vector2 Delta { get; set; }

    /// <summary>The front object under the pointer.</summary>
    public Node? Hit { get; set; }

    /// <summary>The object that is being dragged.</summary>
    public Node? Dragged { get; set; }

    /// <summary>The pointer's place on the canvas, in world units.</summary>
    public Vector3 WorldPosition => Canvas.ToWorld(Position);
}
