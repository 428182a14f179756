namespace Vornikade.Engine;

/// <summary>Something drawn in a UI object's rectangle.</summary>
public abstract class Graphic : Component, ITinted
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether its rectangle stops the pointer, however transparent it is.</summary>
    public bool TakesPointer { get; set; }

    public UiRect Rect => field ??= Node.Rect;

    // Drawing must find the rectangle in place, since it may not change the scene.
    protected override void OnCreate() => _ = Rect;
}
