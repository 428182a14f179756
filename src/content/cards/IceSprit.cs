/*
 * Defines a card for a small frosty unit that shares its actor type and clips with other spirits
 * through UnitKinds, the frost look being what this kit passes in. Its shatter sound mixes two
 * fixed hits with a scattered handful of chimes. SnowChick is built around a round head and body,
 * with a scarf tail on a joint of its own that can swing behind it.
 */
using static Vornikade.Content.Features;
using static Vornikade.Content.Foley;
using static Vornikade.Content.Joint;
using static Vornikade.Content.Mixdown;
using static Vornikade.Content.Palette;
using static Vornikade.Content.Pose;
using static Vornikade.Content.Shapes;
using static Vornikade.Content.Voice;

namespace Vornikade.Content;

/// <summary>IceSprit, played by a snow chick.</summary>
internal sealed class IceSprit : CardKit
{
    /// <summary>
    /// The list form lets the spread place Scatter's nine chimes beside the two hits. Scatter
    /// passes a pitch in hertz to the lambda, which makes one short, quiet chime of it.
    /// </summary>
    private static readonly Sound IceShatter = Once(Plain, OnField,
    [
        Snap(5000, 0.12f),
        Thud(320, 0.1f).Times(0.6f),
        .. Scatter(9, 0.32f, 1900, 4400, hertz => Chime(hertz, 0.16f).Times(0.45f)),
    ]);

    public override Figure Figure(Side side) => new SnowChick(side);

    public override IEnumerable<Sitting> Pictures =>
    [
        new("IceSprit", CardBackdrop.Sky) { Zoom = 0.95f },
    ];

    public override IEnumerable<UnitDesign> Roster =>
    [
        new("IceSprit", 0.6f, parts => UnitKinds.Spirit(parts, UnitLooks.Frost()), UnitKinds.SpiritClips),
    ];

    public override IEnumerable<(string Name, Sound Sound)> Sounds => [("BGM_IceSprit", IceShatter)];
}

/// <summary>A downy penguin chick in a scarf and earmuffs, who carries an ice cube on its head.</summary>
internal sealed class SnowChick : Figure
{
    private static readonly Color Down = Color.Hex(0xB4BCD0);

    public SnowChick(Side side) : base(side)
    {
        Shape scarf = Ring(48, 19, Team).At(0, 98) + Box(32, 54, 12, Team).Pitch(-22).At(26, 68, 58);
        Trunk(24, Ball(60, 54, 56, Down).At(0, 62) + scarf);
        // The box is 62 long and centred 28 below the joint, so its upper end meets the pivot and
        // the tail swings from the neck.
        Part(Cape, (0, 100, -52), Box(40, 62, 12, Team).At(0, -28).Pitch(38));
        Legs(24, 18, 7, Orange, Orange, 20);
        Pair(ArmR, ArmL, (52, 84, 0), Leaf(62, 34, Soot, 0.5f).Roll(-125));

        Shape face = Spot(27, White).OnBall(42, 24, -2).Paired() + Eyes(52, 12, up: 0)
            + Cone(10, 22, Orange).Ahead().At(0, -14, 48);
        // The star lies at 34, one in front of the cube's face at 33, which keeps it from sinking
        // into the ice.
        Shape cube = Box(66, 62, 66, Ice, bevel: 9).Fading(Mana, 10, -60).Glowing(0.3f)
            + Star(18, 3, White, points: 6, waist: 0.35f).Glowing().At(0, 0, 34).Fine();
        // The cube is 62 high and centred 76 up, so its base is at 45, pressed 5 into the head of
        // radius 50. Without that overlap the tilt of 8 degrees would show a gap.
        Face(138, 4, Ball(50, Soot) + face + Ball(16, 24, 24, Team).At(52, 2).Paired() + cube.Yaw(20).Roll(8).At(0, 76, -4));
        Muzzle(0, 130, 55);
        Walk = Gaits.Waddle;
        Stride = 0.38f;
        Attack = Blow.Butt;
    }
}
