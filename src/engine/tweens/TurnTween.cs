namespace Vornikade.Engine;

/// <summary>Changes its node's local pitch, yaw and roll, so that it can make whole turns.</summary>
public sealed class TurnTween : Tween<Vector3>
{
    protected override Vector3 Between(float share) => Vector3.Lerp(From, To, share);

    protected override void Show(Vector3 value) => Node.LocalRotation = Maths.Euler(value);
}
