using static Vornikade.Content.Palette;

namespace Vornikade.Content;

/// <summary>The recipes that effects are put together from. Sizes and reaches are in field units.</summary>
internal static class Sprays
{
    public static readonly Color Dust = Color.Hex(0xF3E2B8);
    public static readonly Color InkBlot = Color.Hex(0x3B2478);
    public static readonly Color Sap = Color.Hex(0xB8FF6A);
    public static readonly Color Fumes = Color.Hex(0xC6F23A);
    public static readonly Color[] Confetti = [Gold, Pink, Mana, Gem, White];

    private static readonly Spread AnyAngle = (0, 360);
    private static readonly float[] Swell = [0.45f, 0.95f, 1, 0.9f, 0.65f, 0];
    private static readonly float[] Solid = [1];

    /// <summary>A node that plays recipes together, drawn in this order.</summary>
    public static Node Together(params ParticleRecipe[] recipes) =>
        new Node("Particles").With([.. recipes.Select(recipe => new ParticleEmitter { Recipe = recipe })]);

    /// <summary>A trail that thins and fades to nothing.</summary>
    public static TrailRenderer Wake(float width, Color colour, float seconds) => new()
    {
        StartWidth = width,
        EndWidth = 0,
        StartColor = colour.WithAlpha(0.85f),
        EndColor = colour.WithAlpha(0),
        Time = seconds,
    };

    public static ParticleRecipe Flash(float size, Color colour, float seconds = 0.2f) => new()
    {
        Burst = 1,
        Size = size,
        Life = seconds,
        Colors = [colour.WithAlpha(0.6f)],
        Light = 0.4f,
        SizeOverLife = [0.7f, 1, 1],
    };

    /// <summary>A flickering light that stays with its emitter.</summary>
    public static ParticleRecipe Halo(float size, Color colour) =>
        Flash(size, colour) with { Loop = true, Duration = 0.1f, FollowsEmitter = true, AlphaOverLife = [1, 0.8f, 0] };

    public static ParticleRecipe Bang(float size, Color colour) => new()
    {
        Texture = Stamps.Bang,
        Burst = 1,
        Size = size,
        Life = 0.17f,
        Angle = AnyAngle,
        Colors = [colour],
        Light = 0.15f,
        SizeOverLife = [0.6f, 1, 0.85f, 0.2f],
        AlphaOverLife = Solid,
    };

    public static ParticleRecipe Sparks(int count, float reach, params Color[] colours) => new()
    {
        Texture = Stamps.Streak,
        Burst = count,
        Facing = ParticleFacing.Motion,
        Aspect = 2.6f,
        Colors = colours,
        Light = 0.2f,
        Size = (0.22f + reach * 0.03f, 0.3f + reach * 0.05f),
        Life = (0.22f, 0.3f + reach * 0.06f),
        Drag = 6,
        Speed = (reach * 5, reach * 8),
        Shape = EmitterShape.Dome,
        SizeOverLife = [1, 0.9f, 0],
        AlphaOverLife = Solid,
    };

    /// <summary>Round clouds that swell as they spread and then shrink to nothing.</summary>
    public static ParticleRecipe Puffs(int count, float size, float reach, params Color[] colours) => new()
    {
        Texture = Stamps.Puff,
        Burst = count,
        Colors = colours,
        Size = (size * 0.7f, size),
        Life = (0.42f, 0.65f),
        Angle = (-30, 30),
        Shape = EmitterShape.Dome,
        Radius = reach * 0.25f,
        Speed = (reach * 2.5f, reach * 5),
        Drag = 6,
        Gravity = -5,
        SizeOverLife = Swell,
        AlphaOverLife = Solid,
    };

    public static ParticleRecipe DustRing(int count, float size, float reach) => Puffs(count, size, reach, Dust, Cream) with
    {
        Shape = EmitterShape.Ring,
        Radius = reach * 0.4f,
        Speed = (reach * 3.4f, reach * 4),
        Gravity = -2,
        Offset = Vector3.UnitY * 0.2f,
    };

    public static ParticleRecipe Fireballs(int count, float size, float reach) => Puffs(count, size, reach, White) with
    {
        Texture = Stamps.Blaze,
        Light = 0.07f,
        ColorOverLife = [White, White, Color.Hex(0xFFC890), Color.Hex(0xF09070), Color.Hex(0x90586A), Color.Hex(0x504860)],
        Life = (0.45f, 0.75f),
        Gravity = -11,
    };

    /// <summary>Tongues of fire that stand on the ground within a radius.</summary>
    public static ParticleRecipe Flames(int count, float size, float radius) => new()
    {
        Texture = Stamps.Flame,
        Burst = count,
        Facing = ParticleFacing.Standing,
        Aspect = 1.35f,
        Shape = EmitterShape.Disc,
        Light = 0.08f,
        Radius = radius,
        Size = (size * 0.6f, size),
        Life = (0.5f, 0.9f),
        Rise = (0, 0.6f),
        Angle = (-8, 8),
        SizeOverLife = [0.2f, 1, 0.8f, 1, 0.7f, 0.8f, 0],
        AlphaOverLife = Solid,
    };

    /// <summary>Small pictures that are tossed up, spinning, and fall.</summary>
    public static ParticleRecipe Tossed(Texture picture, int count, float size, float reach, params Color[] colours) => new()
    {
        Texture = picture,
        Burst = count,
        Colors = colours,
        Size = (size * 0.65f, size),
        Life = (0.5f, 0.8f),
        Angle = AnyAngle,
        Spin = (-300, 300),
        Shape = EmitterShape.Disc,
        Speed = (reach, reach * 2.6f),
        Rise = (5, 9),
        Gravity = 17,
        Drag = 2,
        SizeOverLife = [0.6f, 1, 1, 1, 0],
        AlphaOverLife = Solid,
    };

    public static ParticleRecipe Debris(Mesh mesh, int count, float size, float reach, params Color[] colours) =>
        Tossed(Texture.Disc, count, size, reach, colours) with
        {
            Mesh = mesh,
            Life = (0.8f, 1.1f),
            Rise = (8, 14),
            Gravity = 38,
            Drag = 1,
            Bounce = 0.4f,
            Spin = (300, 700),
        };

    /// <summary>A ring that races out over the ground to a radius.</summary>
    public static ParticleRecipe Wave(float radius, Color colour) => Mark(Decals.Wave, radius, 0.4f, colour) with
    {
        SizeOverLife = [0.2f, 0.7f, 0.92f, 0.99f, 1],
        AlphaOverLife = [1, 1, 1, 0.7f, 0],
        Light = 0.15f,
    };

    /// <summary>A picture on the ground that fades at the end of its time.</summary>
    public static ParticleRecipe Mark(Texture picture, float radius, float seconds, Color colour) => new()
    {
        Texture = picture,
        Burst = 1,
        Facing = ParticleFacing.Ground,
        Size = radius * 2,
        Life = seconds,
        Colors = [colour],
        Angle = AnyAngle,
    };

    /// <summary>The same particles as a steady stream, for some seconds or without end.</summary>
    public static ParticleRecipe Streaming(this ParticleRecipe recipe, float rate, float? seconds = null) =>
        recipe with { Burst = 0, Rate = rate, Duration = seconds ?? 1, Loop = seconds is null };

    /// <summary>The same particles left behind by something that flies.</summary>
    public static ParticleRecipe Trailing(this ParticleRecipe recipe, float rate, float life) => recipe.Streaming(rate) with
    {
        Shape = EmitterShape.Ball,
        Radius = recipe.Size.Max * 0.15f,
        Speed = (0, 1.2f),
        Rise = 0,
        Gravity = 0,
        Life = (life * 0.7f, life),
        SizeOverLife = [0.85f, 1, 0.6f, 0],
    };

    /// <summary>Stops that rise from 0 to 1 in a moment, hold, and fall again in the last moment of so many seconds.</summary>
    public static float[] Held(float seconds)
    {
        const float Moment = 0.15f;
        return [0, .. Enumerable.Repeat(1f, (int)(seconds / Moment) - 2), 0.6f, 0];
    }
}
