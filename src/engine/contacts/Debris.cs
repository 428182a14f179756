namespace Vornikade.Engine;

/// <summary>Makes a piece tumble and bounce on the ground, for show: it touches nothing.</summary>
public sealed class Debris : Component
{
    private const float Gravity = 24;
    private const float Bounce = 0.35f;
    private const float Friction = 0.55f;

    public Vector3 Velocity { get; set; }

    /// <summary>Degrees a second about each axis.</summary>
    public Vector3 Spin { get; set; }

    /// <summary>The height of the node when the piece lies on the ground.</summary>
    public float RestHeight { get; set; }

    /// <summary>Throws the piece up and away from a blast, fastest at its centre and not at all beyond its radius.</summary>
    public void Blast(Vector3 origin, float speed, float radius)
    {
        Vector3 away = Node.Position - origin;
        Vector3 push = (away.Flat().Normalized() * 0.6f + Vector3.UnitY) * speed * Maths.Clamp01(1 - away.Length() / radius);
        Velocity += push;
        Spin += Vector3.Cross(Vector3.UnitY, push) * Maths.RadToDeg * 2;
    }

    protected override void OnAnimate()
    {
        float delta = GameTime.Delta;
        Velocity -= Vector3.UnitY * Gravity * delta;
        Vector3 position = Node.Position + Velocity * delta;
        if (position.Y < RestHeight)
        {
            position.Y = RestHeight;
            Velocity *= new Vector3(Friction, -Bounce, Friction);
            Spin *= Friction;
        }

        Node.Position = position;
        Node.Rotation = Quaternion.Normalize(Maths.Euler(Spin * delta) * Node.Rotation);
    }
}
