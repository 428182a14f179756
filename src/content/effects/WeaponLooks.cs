/*
 * Builds the node that makes a weapon visible, chosen by the weapon's name. Of puts it together
 * from small helpers: Body for a solid, Spinning for a node that turns it, Trail for the wake and
 * Together for particles, mostly under a Look node. The solids are lazy fields that Cut shapes
 * when a Body first asks for them, so each mesh is shared by the looks that use it, while Body,
 * Trail and Look make new nodes on each call.
 */
using static Vornikade.Content.Palette;
using static Vornikade.Content.Shapes;
using static Vornikade.Content.Sprays;

namespace Vornikade.Content;

/// <summary>What each weapon looks like, as a child for its template. Every look flies along +z.</summary>
public static class WeaponLooks
{
    // Each shape stands upright with its tip at the origin, and is laid ahead when it is cut.
    private static readonly Lazy<Mesh> Shot = Cut(() => Ball(0.33f, Iron) + Ball(0.11f, White).Glowing().At(0, 0, -0.27f));
    private static readonly Lazy<Mesh> Shell = Cut(() => Ball(0.45f, Soot) + Ring(0.42f, 0.09f, Ember).Glowing());

    /// <summary>
    /// Parts overlap a little so that no gap shows: the shaft runs from -1.6 up to -0.4, and the
    /// head's base lies at -0.45.
    /// </summary>
    private static readonly Lazy<Mesh> Arrow = Cut(() =>
        Cone(0.19f, 0.45f, Steel).At(0, -0.45f) + Cylinder(0.06f, 1.2f, Wood).At(0, -1.6f) + Fletching(Cream).At(0, -1.7f));

    /// <summary>
    /// At ends the chain of the vanes only, so the shaft stays put: a vane drawn from -0.2 to 1.5
    /// lands at -2.4 to -0.7, past the shaft's end at -1.7.
    /// </summary>
    private static readonly Lazy<Mesh> Quill = Cut(() =>
        Lathe(Wood, (0.07f, -1.7f), (0.09f, -0.3f), (0, 0.3f))
        + Slab(0.05f, White, (0, 1.5f), (0.42f, 0.6f), (0.46f, -0.2f), (0, 0.3f)).Fading(Orange, 0.6f, 0).Glowing(0.6f)
            .Around(4).At(0, -2.2f));

    private static readonly Lazy<Mesh> Bulrush = Cut(() =>
        Cone(0.06f, 0.3f, Straw).At(0, -0.3f) + Ball(0.18f, 0.45f, 0.18f, Bark).At(0, -0.65f)
            + Cylinder(0.06f, 1.2f, Foliage).At(0, -2.1f));

    private static readonly Lazy<Mesh> Acorn = Cut(() =>
        Vase(Gold, (0.32f, -0.15f), (0.3f, 0.2f), (0, 0.5f)).Glowing(0.5f) + Dome(0.4f, 0.3f, Bark).Pitch(180).At(0, -0.1f));

    private static readonly Lazy<Mesh> Melon = Cut(() =>
        Gored(5, Vine, Color.Hex(0x9BE05A), (0, -0.75f), (0.52f, -0.42f), (0.62f, 0), (0.52f, 0.42f), (0, 0.75f)));

    /// <summary>
    /// The plates climb in even steps of sine, which spreads them evenly over the ball: plate 0
    /// sits at asin(-0.92), about -67 degrees, and plate 12 at asin(0.926), about 68. A 14th would
    /// need asin(1.08), which is NaN, so the count and the 6.5 have to change together.
    /// </summary>
    private static readonly Lazy<Mesh> Comet = Cut(() =>
        Ball(0.95f, Gold).Fading(Ember, 0.6f, -0.6f).Glowing()
        + Many(13, i => Dome(0.42f, 0.24f, Color.Hex(0x5A3A44)).Faceted(5).Ahead()
            .OnBall(0.84f, i * 137.5f, MathF.Asin(i / 6.5f - 0.92f) * Maths.RadToDeg)));

    private static readonly Lazy<Mesh> Blob = Cut(() =>
        Vase(InkBlot, (0, -1), (0.3f, -0.45f), (0.45f, 0), (0, 0.45f)).Fading(Purple, 0, 0.8f));
    private static readonly Lazy<Mesh> Twinkler = Cut(() => Star(0.7f, 0.2f, Lamplight).Glowing().Ahead());

    private static readonly Lazy<Mesh> Rocket = Cut(() =>
        Cone(0.26f, 0.42f, Gold).At(0, -0.42f) + Cylinder(0.17f, 0.6f, Pink).At(0, -1)
            + Cylinder(0.035f, 0.6f, Wood).At(0, -1.6f));

    /// <summary>
    /// A count of 0 does no harm to what trails, because Trailing swaps the burst for a rate and
    /// sets its own radius, speed and life. Size, picture and colours carry over: puffs of size 0.9
    /// come out 0.63 to 0.9 large, with a radius of 0.135.
    /// </summary>
    public static Node Of(string weapon) => weapon switch
    {
        "gun_bullet_pf" => Look(Body(Shot), Trail(0.6f, White, 0.14f)),
        "ArrowArcher" => Look(Body(Arrow), Trail(0.3f, White, 0.16f)),
        "ArrowElf" or "ArrowElf_copy" => Look(LobbedQuill(), Trail(0.45f, Cream, 0.14f)),
        "Goblin_Spear" => Look(Body(Bulrush), Trail(0.3f, White, 0.16f)),
        "TankCannonBall" => Look(Body(Shell), Together(Puffs(0, 0.9f, 0, White, Steel).Trailing(44, 0.3f))),
        "Mortar_bullet" =>
            Look(new Node("Axle").Turned(yaw: 90).With(Spinning(Body(Melon).Turned(yaw: 90), 500)), Trail(0.9f, Cream, 0.2f)),
        "NecromancerAttackBall" => Look(
            Body(Acorn), Trail(0.9f, Sap, 0.16f), Together(Tossed(Stamps.Leaf, 0, 0.7f, 0, Foliage, Orange).Trailing(26, 0.4f))),
        "BabyDragonFire" => Look(Together(Fireballs(0, 1.3f, 0).Trailing(50, 0.34f), Halo(2.4f, Ember), Halo(1.4f, Lamplight))),
        "fx_FireBall_pf" => Look(
            Spinning(Body(Comet), 400),
            Trail(2.6f, Ember, 0.3f),
            Together(Fireballs(0, 2.5f, 0).Trailing(55, 0.5f) with { Offset = -Vector3.UnitZ * 2.6f },
                Sparks(0, 3, Lamplight).Trailing(30, 0.5f))),
        "hr_Effect23" => Look(
            new Node("Axle").Turned(pitch: 90).With(Spinning(Body(Twinkler), 720)),
            Trail(0.9f, Lamplight, 0.2f),
            Together(Tossed(Texture.Twinkle, 0, 0.9f, 0, White, Lamplight, Pink).Trailing(34, 0.4f))),
        "tqSorcerBlackBall" => Look(
            Body(Blob), Trail(0.8f, Purple, 0.2f),
            Together(Tossed(Texture.Disc, 0, 0.45f, 0, InkBlot, Purple).Trailing(34, 0.35f))),
        "tqCurveBullet" => Look(
            Body(Rocket),
            Together(Tossed(Texture.Twinkle, 0, 0.8f, 0, Confetti).Trailing(24, 0.35f) with { Offset = -Vector3.UnitZ })),
        "Predator_Att" => Beams.Flare(),
        "Gozilla_Att" => Look(Together(Breath())),
        "SplashRange" => Look(Together(SplashRing())),
        _ => throw new ArgumentException($"No weapon is called {weapon}.", nameof(weapon)),
    };

    /// <summary>
    /// Nothing is cut until Value is first read; Lazy remembers a cut that throws and throws again
    /// on each later read.
    /// </summary>
    private static Lazy<Mesh> Cut(Func<Shape> shape) => new(() => shape().Ahead().ToMesh());

    private static Shape Fletching(Color colour) =>
        Slab(0.04f, colour, (0, 0.55f), (0.26f, 0.2f), (0.26f, -0.1f), (0, 0.1f)).Paired();

    private static Node LobbedQuill()
    {
        Node quill = Body(Quill);
        // AutoPlay is off, so the dust does not start by itself; Plunge is handed this same
        // emitter.
        var dust =
            new ParticleEmitter { Recipe = Puffs(3, 1, 0.9f, Dust, Cream) with { Shape = EmitterShape.Ball }, AutoPlay = false };
        return quill.With(dust, new Plunge { Dust = dust });
    }

    private static Node Look(params ReadOnlySpan<Node> parts) => new Node("Look").With(parts);

    private static Node Body(Lazy<Mesh> mesh) => new Node("Body").With(new MeshRenderer { Mesh = mesh.Value });

    /// <summary>
    /// The spin has a node of its own, so a turn on its parent tilts the axis, while a turn on the
    /// child only changes how the body lies on it. The melon uses both.
    /// </summary>
    private static Node Spinning(Node node, float degreesASecond) =>
        new Node("Spin").With(new IdleMotion { Spin = degreesASecond }).With(node);

    private static Node Trail(float width, Color colour, float seconds) => new Node("Trail").With(Wake(width, colour, seconds));

    /// <summary>
    /// A reach of 0 leaves Fireballs without speed, so the speed is set here. A rate of 48 for 0.5
    /// seconds gives about 24 clouds, and the stream does not loop.
    /// </summary>
    private static ParticleRecipe Breath() => Fireballs(0, 2.1f, 0).Streaming(48, 0.5f) with
    {
        Shape = EmitterShape.Cone,
        ConeAngle = 14,
        Speed = (15, 18),
        Drag = 2.2f,
        Life = (0.42f, 0.5f),
        Gravity = -4,
        SizeOverLife = [0.25f, 0.65f, 0.95f, 1.15f, 1, 0],
    };

    // The game scales the ring to the blast and holds it at a height of 1; as a mark it lies on the ground all the same.
    private static ParticleRecipe SplashRing() =>
        Mark(Decals.Area, 0.5f, 0.5f, White.WithAlpha(0.9f)) with { FollowsEmitter = true };
}
