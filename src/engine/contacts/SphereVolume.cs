namespace Vornikade.Engine;

/// <summary>A sphere that grows with its node's largest scale.</summary>
public sealed class SphereVolume : Volume
{
    public float Radius { get; set; } = 0.5f;

    internal override Shape Place()
    {
        Vector3 scale = Vector3.Abs(Node.Scale);
        return Shape.Sphere(Node.ToWorld(Center), Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
    }
}
