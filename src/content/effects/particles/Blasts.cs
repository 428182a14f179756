/*
 * Puts the recipes of Sprays together into arrays for whole blasts, scaled by the radius given.
 * The order in an array is the drawing order once Together plays it, so what lies on the ground
 * comes first. IceField also takes a time, and its parts are timed to end close together.
 */
using static Vornikade.Content.Palette;
using static Vornikade.Content.Sprays;

namespace Vornikade.Content;

/// <summary>The larger bursts, each filling the radius that it hurts.</summary>
internal static class Blasts
{
    private static readonly Color Char = Color.Hex(0x3A2A26, 0.55f);

    /// <summary>
    /// Counts are cut down to whole numbers: a radius of 2 gives 6 flames, 11 fireballs and 10
    /// sparks.
    /// </summary>
    public static ParticleRecipe[] Fire(float radius) =>
    [
        Mark(Decals.Scorch, radius * 0.85f, 1.4f, Char),
        Wave(radius, Lamplight),
        Flames((int)(radius * 3), 1.3f, radius * 0.85f) with { Delay = 0.1f },
        Fireballs(6 + (int)(radius * 2.5f), 1 + radius * 0.45f, radius * 0.85f),
        Flash(radius * 2.4f, Ember),
        Bang(radius * 1.5f, Lamplight),
        Sparks(6 + (int)(radius * 2), radius * 1.2f, Lamplight, Orange),
    ];

    public static ParticleRecipe[] Frost(float radius) =>
    [
        Wave(radius, Ice),
        Debris(Bits.Crystal, 6, 1.1f, radius, White),
        Puffs(9, 1.7f, radius * 0.8f, White, Ice),
        Bang(radius * 1.5f, White),
        Tossed(Stamps.Snowflake, 7, 0.9f, radius, White),
    ];

    /// <summary>A sheet of ice ringed by crystals, under falling snow.</summary>
    public static ParticleRecipe[] IceField(float radius, float seconds)
    {
        // The ice lasts this much longer than asked, about the time that Held takes to fall: for 4
        // seconds, Held(4.3) gives 29 stops and stays at 1 until about 4.
        const float Thaw = 0.3f;
        ParticleRecipe crystals = new()
        {
            Mesh = Bits.Crystal,
            Burst = (int)(radius * 3.2f),
            Shape = EmitterShape.Ring,
            Radius = radius * 0.9f,
            Size = (1.2f, 2.2f),
            Angle = (-18, 18),
            Life = seconds + Thaw,
            SizeOverLife = Held(seconds + Thaw),
        };
        // A flake falls from 3 to 0.4 in its one second. Its stream stops 0.7 seconds early, so
        // the last flake ends at seconds + 0.3, together with the ice; seconds has to be above 0.7
        // for that.
        ParticleRecipe snow = new()
        {
            Texture = Stamps.Snowflake,
            Shape = EmitterShape.Disc,
            Radius = radius * 0.9f,
            Offset = Vector3.UnitY * 3,
            Rise = -2.6f,
            Size = (0.5f, 0.9f),
            Life = 1,
            Spin = (-120, 120),
            AlphaOverLife = [0, 1, 1, 1, 0],
            Light = 0.1f,
        };
        return
        [
            Mark(Decals.IceSheet, radius, seconds + Thaw, White) with { AlphaOverLife = Held(seconds + Thaw) },
            crystals,
            snow.Streaming(radius * 3, seconds - 0.7f),
            snow.Streaming(radius * 2, seconds - 0.3f) with
            {
                Texture = Texture.Twinkle, Offset = Vector3.UnitY * 0.4f, Rise = 0, Life = 0.45f, Size = 1.3f,
                SizeOverLife = [0, 1, 0],
            },
        ];
    }

    public static ParticleRecipe[] Quake(float radius) =>
    [
        Mark(Decals.Cracks, radius, 1.5f, Bark.Darker().WithAlpha(0.8f)),
        Wave(radius, White),
        DustRing(14, 1.6f, radius),
        Debris(Bits.Chip, 7, 0.6f, radius, Wood, Bark, Stone),
    ];
}
