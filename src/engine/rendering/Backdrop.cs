namespace Vornikade.Engine;

/// <summary>
/// Marks a top node as scenery that never changes and lies behind everything else. It is drawn once, finely, and
/// again only when the camera or the window changes.
/// </summary>
public sealed class Backdrop : Component;
