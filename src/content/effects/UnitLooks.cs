using static Vornikade.Content.Palette;
using static Vornikade.Content.Sprays;

namespace Vornikade.Content;

/// <summary>The effects that fighters carry with them.</summary>
public static class UnitLooks
{
    /// <summary>The gathering of a spell, for a caster's hand.</summary>
    public static Node Magic(Color colour) => Together(
        Flash(2.4f, colour, 0.45f) with { FollowsEmitter = true, Light = 0.3f },
        Tossed(Texture.Twinkle, 0, 0.8f, 0, White, colour).Streaming(22, 0.35f) with
        {
            Shape = EmitterShape.Ring, Radius = 1.2f, Speed = -4, Rise = 0, Gravity = 0, Life = 0.3f,
        });

    public static Node Embers() => Together(Tossed(Texture.Disc, 0, 0.28f, 0, Lamplight, Ember).Trailing(8, 0.6f) with { Rise = (1.5f, 3), Light = 0.2f });

    public static Node Frost() => Together(Tossed(Stamps.Snowflake, 0, 0.55f, 0, White, Ice).Trailing(5, 0.8f) with { Radius = 0.6f });

    public static Node Exhaust() => Together(Puffs(0, 0.85f, 0, White, Steel).Trailing(4, 0.9f) with { Rise = (4, 5), Drag = 2 });

    /// <summary>The dust of a landing.</summary>
    public static Node Landing(float radius) => Together(Wave(radius + 0.9f, White), DustRing(7, 0.6f + radius * 0.4f, radius + 0.7f));
}
