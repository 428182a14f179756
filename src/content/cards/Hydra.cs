/*
 * Defines a melee unit with three heads, and the model that gives them their movement. The side
 * heads are mounted on the ArmR and ArmL joints and the middle one on Head, so ordinary arm poses,
 * in the picture and in the attack, move the side heads. Snapdragon builds them through one chain:
 * the constructor asks Stalk for a stem and buds, and Stalk asks Blossom for the flower on top.
 * Colour and height are passed down that chain, so the three differ without separate code.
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

/// <summary>Hydra, played by a snapdragon.</summary>
internal sealed class Hydra : CardKit
{
    // Its three heads bite one after another, each a little higher.
    private static readonly Sound ThreeSnaps = Once(Plain, Dry,
        Whoosh(500, 2400, 0.12f).Times(0.4f),
        Knock(520, 0.08f), Snap(3000),
        Knock(610, 0.08f).At(0.07f), Snap(3500).At(0.07f),
        Knock(720, 0.08f).At(0.14f), Snap(4100).At(0.14f));

    public override Figure Figure(Side side) => new Snapdragon(side);

    public override IEnumerable<Sitting> Pictures =>
    [
        new("Hydra", CardBackdrop.Sea) { Zoom = 1.2f, Turn = 12, Focus = new(0.5f, 0.6f), Pose = BothArms(roll: 10) + Turn(Head, 16) },
    ];

    public override IEnumerable<UnitDesign> Roster =>
    [
        new("Hydra", 1, _ => new Npc_Cerberos(), clips => clips.Fighting(0.85f, 0.45f)),
    ];

    public override IEnumerable<(string Name, Sound Sound)> Sounds => [("EffSound_HydraAtt", ThreeSnaps)];
}

/// <summary>Three spikes of snapdragon blossom, maned with petals, that share one walking pot.</summary>
internal sealed class Snapdragon : Figure
{
    private static readonly Color Petal = Color.Hex(0xFF7FC4);

    public Snapdragon(Side side) : base(side)
    {
        Shape pot = Lathe(Team, (0, 44), (72, 44), (96, 136), (110, 136), (112, 172), (92, 172), (90, 160))
            + Cone(92, 10, Bark).At(0, 158)
            + Star(18, 6, Cream, points: 4).Pitch(14).At(0, 94, 85).Around(8).Fine();
        Trunk(50, pot + Leaf(110, 62, Foliage).Pitch(66).At(0, 168, 46).Yaw(36).Around(5));
        Legs(44, 52, 19, Vine, Bark, 36);

        Part(Head, (0, 165, 0), Stalk(Petal, 150).Scaled(1.1f));
        // The shorter side stalks share the middle one's root height of 165, and a roll of 44
        // degrees leans them outward to either side.
        Part(ArmR, (36, 165, 0), Stalk(Orange, 124).Scaled(0.9f).Yaw(10).Roll(-44));
        Part(ArmL, (-36, 165, 0), Stalk(Purple.Lighter(0.2f), 124).Scaled(0.9f).Yaw(-10).Roll(44));
        Muzzle(0, 350, 110, Head);
        Walk = Gaits.Waddle;
        Stride = 0.8f;
        // The heads draw back and the body stretches; then they snap forward while the side heads
        // close in and the body lunges by 30.
        Attack = new Blow(
            Turn(Head, -32) + BothArms(-28) + Stretch(Rig, 0.08f),
            Turn(Head, 48) + BothArms(44, -14, 14) + Turn(Torso, 8) + Blow.Lunge(30));
        // The left head reads the wave 0.4 ahead, so the two side heads do not sway in step. The
        // middle one is left out.
        Always(0.8f, phase => Turn(ArmR, 8 * Wave(phase)) + Turn(ArmL, 8 * Wave(phase + 0.4f)));
    }

    /// <summary>
    /// Builds one stalk with its root at the origin, so it can be hung on a joint and turned there.
    /// The flower sits at the given height, and the middle of the stem bends back by 24.
    /// </summary>
    private Shape Stalk(Color colour, float height)
    {
        Shape stem = Tube(Foliage, (0, 0, 0, 15), (0, height * 0.55f, -24, 12), (0, height, -14, 13));
        // The buds alternate sides while they shrink and pale: x is -6, 6, -6, the height 76, 98,
        // 120 and the radius 19, 15, 11. These heights do not follow the height argument, so a
        // stalk much shorter than 124 would push the top bud into the flower.
        Shape buds = Many(3, i => Ball(19 - 4 * i, colour.Lighter(0.2f * i)).At(i % 2 * 12 - 6, 76 + 22 * i, -16 - 4 * i));
        return stem + (Blossom(colour).Pitch(Nod) + buds.Fine()).At(0, height, 0);
    }

    // As on the real flower: two upright lobes, a pouting yellow palate, and a three-lobed frill below it.
    private Shape Blossom(Color colour)
    {
        Shape petal = Slab(6, Team, (0, -34), (20, 10), (9, 28), (-9, 28), (-20, 10)) + Ball(24, 33, 9, Team).Fine();
        // Eight petals at 45 degrees close the ring. They are set 14 back, so the mane stays
        // behind the face.
        Shape mane = Many(8, i => petal.At(0, 54, -14).Roll(45 * i));
        Shape lobes = Ball(27, 38, 12, colour).At(0, 32, 6).Roll(-26).Paired();
        Shape lobe = Ball(20, 28, 10, colour.Lighter()).At(0, -26).Pitch(-30);
        // One lobe hangs straight down, and its copy, rolled by 52 and mirrored, adds the two at
        // its sides.
        Shape frill = (lobe + lobe.Roll(52).Paired().Fine()).At(0, -12, 24);
        Shape palate = Ball(19, 15, 22, Lamplight).At(12, -8, 38).Paired() + Spot(3.5f, Maw).At(11, -2, 57).Paired().Fine();
        // The eyes take the same radius of 36 as the ball they sit on.
        return mane + lobes + Ball(36, colour) + frill + palate + Eyes(36, 12, frown: 14, apart: 26, up: 26);
    }
}
