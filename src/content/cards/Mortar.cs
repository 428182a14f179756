/*
 * Supplies the Mortar card's sounds, picture, building entry and model. Mortar's members hand
 * these out on request, and its Figure method makes a new MelonLobber for a side. That constructor
 * chains the moving parts, Gun holding Barrel and Barrel holding Weapon, then sets Idle and Attack
 * as poses of the same joints.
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

/// <summary>Mortar, played by a melon lobber.</summary>
internal sealed class Mortar : CardKit
{
    private static readonly Sound MelonLob = Once(Plain, OnField,
        Thud(180, 0.22f),
        Noise(0.25f).Around(260, 620, 7).Times(0.9f),
        Sine(600, 0.45f, to: 1300).Shaped(0.15f, 2).At(0.08f).Times(0.1f));

    private static readonly Sound MelonSplat = Once(Plain, OnField,
    [
        Thud(140, 0.3f),
        Noise(0.3f).Around(2200, 350, 3).Fluttering(45, 0.6f),
        .. Scatter(6, 0.3f, 300, 700, hertz => Bubble(hertz).At(0.08f).Times(0.25f)),
    ]);

    public override Figure Figure(Side side) => new MelonLobber(side);

    public override IEnumerable<Sitting> Pictures =>
    [
        new("Mortar", CardBackdrop.Sky) { Turn = 115, Tilt = 20, Zoom = 0.95f },
    ];

    public override IEnumerable<UnitDesign> Roster =>
    [
        UnitKinds.Building("Mortar", UnitKinds.Mortar, clips => clips.While(Anim.IsAttack, clips.Blow(1, 0.45f))),
    ];

    public override IEnumerable<(string Name, Sound Sound)> Sounds => [("EffSound_MortarAtt", MelonLob), ("EffSound_MortarBomb", MelonSplat)];
}

/// <summary>A catapult whose arm is a great spoon, with a melon in it.</summary>
internal sealed class MelonLobber : Figure
{
    public MelonLobber(Side side) : base(side)
    {
        Trunk(0, Cone(156, 146, 20, Stone).Faceted(8) + Cone(132, 124, 20, Team).At(0, 18));

        Shape frame = Box(30, 32, 230, Wood, bevel: 6).At(66, 16) + Spot(15, Gold).Yaw(90).At(80, 44, 30).Fine()
            + Slab(26, Wood, (-50, 0), (50, 0), (20, 140), (-14, 140)).Yaw(90).At(66, 20, 44);
        Shape buffer = Tube(Team, (-82, 158, 42, 27), (82, 158, 42, 27)) + Tube(Straw, (-56, 40, 24, 22), (56, 40, 24, 22));
        Part(Gun, (0, 38, 0), frame.Paired() + buffer + Melon(30).At(106, 30, -40).Fine());

        Shape bowl = Lathe(Team, (0, -22), (46, -12), (66, 26), (54, 26), (0, -8));
        Part(Barrel, (0, 78, 24), (Tube(Cream, (0, 0, 0, 14), (0, 0, -140, 12)) + bowl.At(0, 0, -170)).Pitch(32), Gun);
        // Hung from Barrel, so the melon travels with the arm. The position is in whole-figure
        // space: the bowl sits near y 78 + 170 sin 32° = 168, and the melon rests above it.
        Part(Weapon, (0, 212, -94), Melon(60), Barrel);
        // Held by Gun rather than Barrel, so the arm's swing does not carry the firing point with
        // it.
        Muzzle(0, 280, 20, Gun);
        Idle = phase => Turn(Barrel, 2 * Wave(phase));
        Attack = new Blow(Turn(Barrel, -24), Turn(Barrel, 56) + Swell(Weapon, -0.95f) + Stretch(Torso, -0.08f));
    }

    /// <summary>
    /// The profile reaches 100 from its centre, so radius / 100 is the scale: Melon(60) scales by
    /// 0.6, and the 1.15 stretch then gives a half-length of 69. Rolling last tips that longer axis
    /// over.
    /// </summary>
    private static Shape Melon(float radius) =>
        Gored(5, Color.Hex(0x9BE06A), Vine, (0, -100), (72, -72), (100, 0), (72, 72), (0, 100)).Scaled(radius / 100)
            .Scaled(1, 1.15f, 1).Roll(70);
}
