namespace Vornikade.Engine;

/// <summary>One live particle. Its size and colour are those before the recipe's changes over its life.</summary>
public struct Particle
{
    /// <summary>Unique within its emitter.</summary>
    public int Id;

    /// <summary>In the world, or in the emitter's space when the recipe follows the emitter.</summary>
    public Vector3 Position;

    public Vector3 Velocity;
    public float Size;
    public Color Color;
    public float Angle;
    public float Spin;
    public float Age;
    public float Life;

    /// <summary>From 0 at birth to 1 at death.</summary>
    public readonly float Progress => Age / Life;
}
