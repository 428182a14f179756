namespace Vornikade.Game.Core;

/// <summary>
/// A body's motion before a pause. Bodies here carry no velocity of their own, so that is whether it was asleep.
/// </summary>
public readonly struct RigidbodyVelocity(Body body)
{
    private readonly bool wasSleeping = body.IsSleeping;

    public void Restore() => body.IsSleeping = wasSleeping;
}
