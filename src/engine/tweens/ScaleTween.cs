/*
 * Blends linearly between From and To and writes the result to the node's LocalScale.
 */
namespace Vornikade.Engine;

/// <summary>Changes its node's local scale.</summary>
public sealed class ScaleTween : Tween<Vector3>
{
    protected override Vector3 Between(float share) => Vector3.Lerp(From, To, share);

    protected override void Show(Vector3 value) => Node.LocalScale = value;
}
