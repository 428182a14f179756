/*
 * Builds the looks of four spells from the range and duration in the spell table, so that what is
 * seen covers the area and time of the spell. Register wraps each builder in a catalog template,
 * and the builder is handed both numbers when the template is made. Freeze is put together from
 * shared blasts, while the others mix ground marks, bursts and streams of their own. The Zap and
 * FireDragon effects also carry an extra child node: a line for the spell to use, and a kite that
 * Swoop flies down.
 */
using static Vornikade.Content.Palette;
using static Vornikade.Content.Shapes;
using static Vornikade.Content.Sprays;

namespace Vornikade.Content;

/// <summary>The spells that play an effect of their own. Quill Storm and Comet are seen through their missiles.</summary>
internal static class SpellLooks
{
    /// <summary>
    /// The mesh is built on first use and then shared by every kite, so it must not be altered for
    /// a single one.
    /// </summary>
    private static readonly Lazy<Mesh> Kite = new(() => KiteShape().Ahead().Scaled(1.25f).ToMesh());

    public static void Register(Catalog catalog)
    {
        void Add(string key, Func<float, float, Node> build) =>
            catalog.AddTemplate($"prepabs/Spell/fx_{key}", () =>
                build(Reach.OfSpell(key).Range, Reach.OfSpell(key).Durationtime));

        Add("Freeze", (radius, seconds) => Together([.. Blasts.IceField(radius, seconds), .. Blasts.Frost(radius)]));
        Add("Poison", Stinkweed);
        Add("Zap", Thunderclap);
        Add("FireDragon", BlazingKite);
    }

    private static Node Stinkweed(float radius, float seconds)
    {
        // Base for the three streams below. Each with expression works on a copy, so a change here
        // reaches all three and a change there only one.
        ParticleRecipe rising = new()
        {
            Shape = EmitterShape.Disc,
            Radius = radius * 0.85f,
            Offset = Vector3.UnitY * 0.4f,
            Rise = (1, 2),
            Life = (0.9f, 1.3f),
            Colors = [Fumes],
            AlphaOverLife = [0, 1, 1, 0],
        };
        // Fumes stop early because each lives on for 0.9 to 1.3 seconds. In a spell of 8 seconds
        // the last start at 7.3 and are gone by 8.6. The spell has to last longer than 0.7 seconds
        // for any to stream.
        float fumeSeconds = seconds - 0.7f;
        // The mire and the plants outlast the spell by 0.2 seconds. Held must be given the same
        // length as the life it shapes, so change the two together.
        return Together(
            Mark(Decals.Mire, radius, seconds + 0.2f, White) with { Spin = 9, AlphaOverLife = Held(seconds + 0.2f) },
            Wave(radius, Fumes),
            new()
            {
                Mesh = Bits.Stinkweed,
                Burst = 7,
                Shape = EmitterShape.Ring,
                Radius = radius * 0.78f,
                Size = (1.4f, 1.9f),
                Angle = (-12, 12),
                Life = seconds + 0.2f,
                SizeOverLife = Held(seconds + 0.2f),
            },
            Puffs(10, 2, radius * 0.85f, Fumes, Purple.Lighter()),
            rising.Streaming(7, fumeSeconds) with
            {
                Texture = Stamps.Puff,
                Size = (1.6f, 2.4f),
                Colors = [Fumes.WithAlpha(0.5f), Purple.Lighter().WithAlpha(0.5f)],
                SizeOverLife = [0.4f, 1, 1.2f],
                Spin = (-30, 30),
            },
            rising.Streaming(6, fumeSeconds) with { Texture = Stamps.Whiff, Size = 1, Aspect = 1.7f, Rise = (2, 3) },
            rising.Streaming(7, fumeSeconds) with { Texture = Stamps.Bubble, Size = (0.4f, 0.8f), SizeOverLife = [0.3f, 1] });
    }

    private static Node Thunderclap(float radius, float seconds)
    {
        // Shared by the cloud puffs and the afterglow, so that the line ends at the clouds.
        const float CloudHeight = 12;
        Color spark = Color.Hex(0x8FDCFF);
        // Eight alpha values over 0.42 seconds are 0.06 apart, so the bolt flickers down to 0.3 at
        // 0.12 and 0.3 seconds before it goes out. The three lesser bolts below are copies with a
        // shorter life, and flicker faster.
        ParticleRecipe bolt = new()
        {
            Texture = Stamps.Bolt,
            Burst = 1,
            Facing = ParticleFacing.Standing,
            Size = 3.6f,
            Aspect = 2.1f,
            Life = 0.42f,
            Light = 0.1f,
            AlphaOverLife = [1, 1, 0.3f, 1, 1, 0.3f, 1, 0],
        };
        return Together(
            Mark(Decals.Scorch, radius * 0.6f, seconds, Color.Hex(0x232850, 0.5f)),
            Mark(Texture.Disc, radius * 1.04f, seconds, Color.Hex(0x2A3CC8, 0.4f)),
            Mark(Decals.Area, radius, seconds, spark),
            Wave(radius, White),
            Flash(radius * 2.2f, Blue, 0.3f),
            bolt with { Burst = 3, Shape = EmitterShape.Ring, Radius = radius * 0.7f, Size = 1.7f, Delay = 0.08f, Life = 0.3f },
            bolt,
            Bang(radius * 0.8f, White),
            Sparks(10, radius, Lamplight, White),
            Puffs(7, 2.8f, 2, Slate, Color.Hex(0x5D6288)) with
            {
                Shape = EmitterShape.Disc,
                Offset = Vector3.UnitY * CloudHeight,
                Gravity = 0,
                Life = (0.7f, 0.9f),
            },
            new()
            {
                Texture = Stamps.Crackle,
                Rate = 30,
                Duration = seconds * 0.85f,
                Shape = EmitterShape.Disc,
                Radius = radius * 0.85f,
                Offset = Vector3.UnitY * 0.6f,
                Size = (1, 1.7f),
                Life = 0.16f,
                Angle = (0, 360),
                Light = 0.15f,
                AlphaOverLife = [1],
            }).With(Afterglow(CloudHeight));
    }

    // The spell looks for this on the effect's first child. Its points run about 150 units along z and lie 11 off along y.
    private static Node Afterglow(float height)
    {
        // The pitch stands the z axis upright. For a height of 12 the z scale is 0.08, which turns
        // 150 units into 12, and the tiny y scale shrinks the offset of 11 to about 0.01.
        Node beam = new Node("Afterglow").Turned(pitch: -90);
        beam.LocalScale = new Vector3(0.9f, 0.001f, height / 150);
        // The points must stay in local space, or the turn and scale above would not act on them.
        return beam.With(new LineRenderer { Points = [Vector3.Zero], InWorldSpace = false, StartWidth = 0.15f, EndWidth = 0.3f },
            new UW { ScrollY = 0 });
    }

    // The damage comes at the end of the spell's time, so that is when the kite strikes.
    private static Node BlazingKite(float radius, float seconds)
    {
        var paper = new MeshRenderer { Mesh = Kite.Value };
        // Both trails run once for the length of the flight, so they stop feeding when the kite
        // lands.
        Node kite = Together(
            Fireballs(0, 1.7f, 0).Trailing(46, 0.5f) with { Loop = false, Duration = seconds, Offset = -Vector3.UnitZ * 2.2f },
            Flames(0, 1.5f, 0).Trailing(26, 0.25f) with { Loop = false, Duration = seconds, Radius = 1.8f });
        // Swoop hides the paper at the end of the same seconds that delay the blast below, so the
        // kite gives way to the fire. It starts its spiral at 1.1 times the radius, just outside
        // the sigil.
        kite.With(paper, new Swoop { Body = paper, Seconds = seconds, Radius = radius * 1.1f });
        return Together(
        [
            Mark(Decals.Sigil, radius, seconds + 0.1f, Ember) with { Spin = 50, AlphaOverLife = Held(seconds + 0.1f) },
            .. Blasts.Fire(radius).Select(recipe =>
                recipe with { Delay = recipe.Delay + seconds, Life = Within(recipe.Life, 0.85f) }),
        ]).With(kite);
    }

    /// <summary>
    /// Caps both ends of a range: a life of 0.6 to 1.2 capped at 0.85 becomes 0.6 to 0.85, and a
    /// shorter one is unchanged.
    /// </summary>
    private static Spread Within(Spread life, float seconds) => (MathF.Min(life.Min, seconds), MathF.Min(life.Max, seconds));

    private static Shape KiteShape()
    {
        // The signs of x and y pick the quarter of the kite, and all four panels meet along the
        // crossbar at 0.5.
        Shape Panel(Color colour, float x, float y) => Slab(0.08f, colour, (0, 0.5f), (x, 0.5f), (0, y)).Glowing(0.4f);
        Shape bow = Slab(0.08f, Gold, (0, 0), (0.45f, 0.25f), (0.45f, -0.25f)).Paired();
        // The upright spar is 6 long around -1, so it runs from 2 down to -4. The panels end at
        // -2, which leaves a tail for the two bows.
        return Panel(Gold, 1.7f, 2) + Panel(Red, -1.7f, 2) + Panel(Red, 1.7f, -2) + Panel(Gold, -1.7f, -2)
            + Box(3.5f, 0.12f, 0.2f, Bark).At(0, 0.5f) + Box(0.12f, 6, 0.2f, Bark).At(0, -1)
            + bow.At(0, -2.7f) + bow.At(0, -3.6f);
    }
}
