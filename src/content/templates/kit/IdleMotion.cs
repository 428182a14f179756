namespace Vornikade.Content;

/// <summary>Keeps a piece of decoration turning, floating or breathing.</summary>
public sealed class IdleMotion : Component
{
    private float time;
    private float lift;

    /// <summary>Degrees a second, clockwise.</summary>
    public float Spin { get; init; }

    public float Bob { get; init; }

    /// <summary>The share by which its size swings.</summary>
    public float Pulse { get; init; }

    public float Period { get; init; } = 1;

    protected override void OnAnimate()
    {
        time += GameTime.Delta;
        float wave = MathF.Sin(time * MathF.Tau / Period);
        if (Spin != 0)
        {
            Node.Turned(roll: -Spin * time % 360);
        }

        if (Pulse != 0)
        {
            Node.Scaled(1 + Pulse * wave);
        }

        if (Bob != 0)
        {
            Node.LocalPosition += Vector3.UnitY * (Bob * wave - lift);
            lift = Bob * wave;
        }
    }
}
