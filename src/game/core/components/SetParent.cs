namespace Vornikade.Game.Core;

/// <summary>Moves its object under another at creation, keeping its place in the world.</summary>
public sealed class SetParent : Component
{
    public required Node parent;

    protected override void OnCreate() => Node.SetParent(parent);
}
