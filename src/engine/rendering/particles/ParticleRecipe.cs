namespace Vornikade.Engine;

/// <summary>Where particles are born, within the recipe's radius, and which way their speed carries them.</summary>
public enum EmitterShape
{
    /// <summary>In a ball, outwards.</summary>
    Ball,

    /// <summary>In the upper half of a ball, outwards.</summary>
    Dome,

    /// <summary>On a level disc, outwards.</summary>
    Disc,

    /// <summary>Evenly around a level circle, outwards.</summary>
    Ring,

    /// <summary>In a ball, forwards within the cone angle.</summary>
    Cone,

    /// <summary>On an upright disc, outwards: for bursts over the UI.</summary>
    Wheel,
}

/// <summary>How a particle's picture is turned.</summary>
public enum ParticleFacing
{
    Camera,

    /// <summary>Flat on the ground, however high the particle is.</summary>
    Ground,

    /// <summary>Towards the camera, the picture's top pointing the way it moves.</summary>
    Motion,

    /// <summary>Towards the camera, standing on the middle of its bottom edge.</summary>
    Standing,
}

/// <summary>Describes one kind of particle. Lengths are world units, also over the UI, where one is 100 canvas units.</summary>
public sealed record ParticleRecipe
{
    public Texture Texture { get; init; } = Texture.Glow;

    /// <summary>A solid toon mesh to show in place of the texture, scaled by the size and tumbling by the spin.</summary>
    public Mesh? Mesh { get; init; }

    /// <summary>The path of a UI sprite to show in place of the texture, for emitters under a canvas.</summary>
    public string? Sprite { get; init; }

    /// <summary>0 covers what lies behind like paint; 1 only adds light to it. Light blooms.</summary>
    public float Light { get; init; }

    public ParticleFacing Facing { get; init; }

    /// <summary>The picture's height as a multiple of its width, which is the size.</summary>
    public float Aspect { get; init; } = 1;

    /// <summary>Seconds from Play to the burst and the start of the stream.</summary>
    public float Delay { get; init; }

    /// <summary>Particles born at once.</summary>
    public int Burst { get; init; }

    /// <summary>Particles born each second, through the duration.</summary>
    public float Rate { get; init; }

    public float Duration { get; init; } = 0.1f;

    /// <summary>Starts over, burst and all, whenever the duration ends.</summary>
    public bool Loop { get; init; }

    public EmitterShape Shape { get; init; }
    public float Radius { get; init; }
    public float ConeAngle { get; init; } = 15;

    /// <summary>The middle of the shape, in the emitter's space.</summary>
    public Vector3 Offset { get; init; }

    public Spread Life { get; init; } = 0.5f;
    public Spread Size { get; init; } = 1;
    public Spread Speed { get; init; }

    /// <summary>Upward speed, added to the speed along the shape's direction.</summary>
    public Spread Rise { get; init; }

    public Spread Angle { get; init; }

    /// <summary>Degrees a second.</summary>
    public Spread Spin { get; init; }

    public float Gravity { get; init; }

    /// <summary>How quickly speed dies away, per second.</summary>
    public float Drag { get; init; }

    /// <summary>The share of its speed that a particle keeps when it meets the ground; null falls through.</summary>
    public float? Bounce { get; init; }

    /// <summary>Particles move with the emitter instead of staying where they were born.</summary>
    public bool FollowsEmitter { get; init; }

    /// <summary>Each particle takes one of these colours.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>This and the next two are factors at evenly spaced moments of a particle's life.</summary>
    public Color[] ColorOverLife { get; init; } = [Color.White];

    public float[] SizeOverLife { get; init; } = [1];
    public float[] AlphaOverLife { get; init; } = [1, 1, 0];

    /// <summary>The most particles that can be alive together.</summary>
    public int Capacity =>
        Burst * (Loop ? 1 + (int)MathF.Ceiling(Life.Max / Duration) : 1) + (int)MathF.Ceiling(Rate * Life.Max) + 1;

    public float SizeOf(in Particle particle) => particle.Size * Ramp.At(SizeOverLife, particle.Progress);

    public Color ColorOf(in Particle particle) =>
        particle.Color * Ramp.At(ColorOverLife, particle.Progress)
            * Color.White.WithAlpha(Ramp.At(AlphaOverLife, particle.Progress));
}
