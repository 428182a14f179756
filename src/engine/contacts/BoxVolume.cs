/*
 * Turns the node's world matrix and the box's size into a world-space shape for contact tests.
 */
namespace Vornikade.Engine;

/// <summary>A box that turns and scales with its node.</summary>
public sealed class BoxVolume : Volume
{
    public Vector3 Size { get; set; } = Vector3.One;

    internal override Shape Place()
    {
        ref readonly Matrix4x4 matrix = ref Node.WorldMatrix;
        Vector3 half = Size / 2;
        // The matrix axes carry the scale: size 2 under scale 3 gives a half axis 3 long.
        return Shape.Box(
            Vector3.Transform(Center, matrix),
            matrix.X.AsVector3() * half.X,
            matrix.Y.AsVector3() * half.Y,
            matrix.Z.AsVector3() * half.Z);
    }
}
