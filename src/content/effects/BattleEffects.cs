/*
 * Registers the game's one-shot effects with the catalog under the paths by which they are played.
 * Each entry pairs a path with a delegate that lists particle recipes, and Together joins these
 * into one node when the delegate is called. Blasts that stand for an area of damage take their
 * radius from the card tables through Reach, while the others have fixed sizes. Register also
 * calls SpellLooks, so a single call covers the spells as well.
 */
using static Vornikade.Content.Palette;
using static Vornikade.Content.Sprays;

namespace Vornikade.Content;

/// <summary>The one-shot effects that the game plays by path: hits, deaths, muzzle flashes and blasts.</summary>
public static class BattleEffects
{
    public static void Register(Catalog catalog)
    {
        // The recipes stay behind a delegate, so the card tables are read when the catalog calls
        // it and not by these lines. The name must match the path the game asks for, spelling
        // included.
        void Add(string name, Func<ParticleRecipe[]> recipes) =>
            catalog.AddTemplate($"prepabs/Effects/{name}", () => Together(recipes()));

        Add("Hitted_fx", () => [Sparks(4, 1.3f, Gold, White), Bang(2, Orange), Bang(1.4f, White)]);
        Add("DeathEffect 1", () => [Puffs(7, 1.5f, 1.2f, White, Cream), Tossed(Stamps.Star, 3, 0.85f, 1.6f, Gold)]);
        Add("CFX2_Blood_", Spores);
        Add("CFX2_Mana", ManaFountain);
        Add("CFX2_RockHit", MelonSplash);
        Add("KingKongEff", () => Blasts.Quake(Reach.OfSplash("KingKong")));
        Add("PSExploFire", () => Blasts.Fire(Reach.OfSplash("FireSpirit")));
        // The key is compared exactly with the table's Namekey, and Reach uses First, so a key
        // without a row throws when the effect is built.
        Add("PSExploIce", () => Blasts.Frost(Reach.OfSplash("IceSprit")));
        Add("FX_iceClouds", () => Blasts.IceField(Reach.OfSplash("IceSprit"), Reach.Extras("IceSprit").Durationtime));
        Add("SniperFire", MusketFlash);
        Add("SummonSkeleton", Sprouting);
        Add("Tank_Dead", () => [.. Blasts.Fire(2.4f), Debris(Bits.Chip, 7, 0.8f, 2.4f, Copper, Brass, Iron)]);
        Add("WolfRiderSwordTrail", LanceThrust);
        Add("eff_bomb_black_s", () => [Fireballs(6, 1.5f, 1.3f), Bang(2.8f, Lamplight), Sparks(6, 2, Lamplight, Orange)]);
        Add("eff_bomb_small_01", () => [Puffs(5, 1.1f, 0.9f, White, Steel), Bang(1.8f, Lamplight)]);
        Add("tqblackPoison", InkSplash);
        // This bypasses Add because its path lies under actors. Its radius is the spell's Range
        // from SpownType, not a Splashrange from SubStat as for the blasts above.
        catalog.AddTemplate("prepabs/actors/eff_bomb", () =>
            Together([.. Blasts.Fire(Reach.OfSpell("FireBall").Range), Debris(Bits.Chip, 6, 0.7f, 3.2f, Soot, Iron)]));
        // UnitCues plays this by the same constant and passes its DustSize as the size, so the
        // radii here are the look at size 1.
        catalog.AddTemplate(UnitCues.Landing, () => Together(Wave(2, White), DustRing(7, 1.05f, 1.9f)));
        SpellLooks.Register(catalog);
    }

    // Played at the size of its radius, so everything here is for a radius of 1.
    private static ParticleRecipe[] Spores() =>
    [
        Wave(1, Pink),
        Puffs(13, 0.62f, 0.85f, Pink, Color.Hex(0xD9A0F0), Cream) with { Life = (0.55f, 0.9f), Gravity = -2 },
        Bang(1.3f, Cream),
        Tossed(Texture.Disc, 14, 0.13f, 1, White, Lamplight) with { Rise = (1, 3), Gravity = 3, Life = (0.7f, 1.1f) },
    ];

    /// <summary>
    /// The curve values are spread evenly over the life. The drop lives 1 second with six sizes, so
    /// it swells to 1.15 by 0.2 seconds and settles at 1 by 0.4, and its five alphas make it fade
    /// in the last quarter.
    /// </summary>
    private static ParticleRecipe[] ManaFountain() =>
    [
        Wave(2, Mana),
        Flash(4, Mana, 0.4f),
        Tossed(Texture.Twinkle, 7, 0.9f, 1.5f, White, Ice),
        new()
        {
            Texture = Stamps.Drop, Burst = 1, Size = 2, Life = 1, Offset = Vector3.UnitY * 2, Rise = 9, Drag = 3,
            SizeOverLife = [0.3f, 1.15f, 1, 1, 1, 1], AlphaOverLife = [1, 1, 1, 1, 0],
        },
    ];

    // The shell plays this at 1.7 times its size.
    private static ParticleRecipe[] MelonSplash() =>
    [
        Mark(Decals.Splat, 1.5f, 1.2f, Color.Hex(0xF5475E, 0.8f)) with { SizeOverLife = [0.5f, 1, 1, 1, 1, 1, 1, 1, 1, 1] },
        DustRing(8, 0.7f, 1.5f),
        Debris(Bits.MelonSlice, 6, 0.55f, 1.5f, White) with { Rise = (5, 8) },
        Tossed(Texture.Disc, 10, 0.25f, 1.8f, Pink, Color.Hex(0xF5475E), Soot) with { Rise = (3, 6) },
        Bang(2, Cream),
    ];

    /// <summary>
    /// The cone shapes give smoke and sparks a direction, so the effect has to be turned the way
    /// the shot goes.
    /// </summary>
    private static ParticleRecipe[] MusketFlash() =>
    [
        Puffs(5, 1, 1.8f, White, Steel) with { Shape = EmitterShape.Cone, Radius = 0.1f },
        Sparks(5, 2.4f, Lamplight, Orange) with { Shape = EmitterShape.Cone, ConeAngle = 20 },
        Bang(1.9f, Lamplight),
    ];

    private static ParticleRecipe[] Sprouting() =>
    [
        Mark(Decals.Sigil, 2.2f, 0.8f, Lamplight) with { Spin = 120, SizeOverLife = [0.3f, 1, 1, 1, 1], Light = 0.2f },
        Flash(4.5f, Sap, 0.4f),
        Tossed(Stamps.Leaf, 9, 0.85f, 2, Foliage, Gold, Orange) with { Gravity = 10 },
        Tossed(Texture.Twinkle, 5, 0.9f, 1.4f, White),
    ];

    private static ParticleRecipe[] LanceThrust() =>
    [
        Sparks(9, 3.6f, White, Lamplight) with { Shape = EmitterShape.Cone, ConeAngle = 24, Radius = 0.5f, Aspect = 5 },
        Bang(4, Gold),
        Bang(2.6f, White),
        Tossed(Stamps.Leaf, 4, 0.8f, 1.6f, White, Orange),
    ];

    /// <summary>
    /// The repeated 1s set how fast the blot opens: nine values over 1.1 seconds make the first
    /// step about 0.14 seconds. Dropping some would slow the spread.
    /// </summary>
    private static ParticleRecipe[] InkSplash() =>
    [
        Mark(Decals.Splat, 1.8f, 1.1f, InkBlot.WithAlpha(0.8f)) with { SizeOverLife = [0.4f, 1, 1, 1, 1, 1, 1, 1, 1] },
        Puffs(5, 1.3f, 1.1f, InkBlot, Purple),
        Tossed(Texture.Disc, 9, 0.45f, 1.8f, InkBlot, Purple),
    ];
}
