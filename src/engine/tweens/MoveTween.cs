/*
 * Blends linearly between From and To and writes the result to the node's world or local position,
 * as InWorldSpace says at each update.
 */
namespace Vornikade.Engine;

/// <summary>Moves its node in a straight line.</summary>
public sealed class MoveTween : Tween<Vector3>
{
    public bool InWorldSpace { get; set; }

    protected override Vector3 Between(float share) => Vector3.Lerp(From, To, share);

    protected override void Show(Vector3 value)
    {
        if (InWorldSpace)
        {
            Node.Position = value;
        }
        else
        {
            Node.LocalPosition = value;
        }
    }
}
