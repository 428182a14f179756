/*
 * Supplies the Rocketeer card's sound, picture, unit entry and mouse model. The roster entry gives
 * an NpcMissileGirl the model's muzzle and drives its fighting clip through the "Attack|0" action.
 * FireworkPip puts the rocket rack on the Barrel joint along with the muzzle, so the walk and the
 * attack can tilt the rack and carry the launch point with it.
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

/// <summary>Rocketeer, played by a firework pip.</summary>
internal sealed class Rocketeer : CardKit
{
    /// <summary>
    /// The snaps are held back to 0.3, so the crackle begins while the rising whistle, 0.42 long,
    /// is still fading.
    /// </summary>
    private static readonly Sound Firework = Once(Plain, OnField,
    [
        Noise(0.35f).Above(2500, 6000).Shaped(0.02f, 2).Times(0.5f),
        Sine(1100, 0.42f, to: 2700).Wavering(18, 0.02f).Shaped(0.06f, 1).Times(0.35f),
        .. Scatter(6, 0.2f, 2000, 5000, hertz => Snap(hertz, 0.02f).At(0.3f)),
    ]);

    public override Figure Figure(Side side) => new FireworkPip(side);

    public override IEnumerable<Sitting> Pictures =>
    [
        new("Rocketeer", CardBackdrop.Night) { Zoom = 1.1f, Focus = new(0.5f) },
    ];

    public override IEnumerable<UnitDesign> Roster =>
    [
        new("Rocketeer", 0.65f, parts => new NpcMissileGirl { mDummyTr = parts.Muzzle }, Clips),
    ];

    public override IEnumerable<(string Name, Sound Sound)> Sounds => [("EffSound_MissileGirl", Firework)];

    private static Repertoire Clips(Repertoire clips) => clips.Fighting(UnitKinds.Action(clips, "Attack|0", 1, 0.45f));
}

/// <summary>A mouse who can barely carry her rack of fireworks.</summary>
internal sealed class FireworkPip : Figure
{
    private static readonly Color Fur = Color.Hex(0xD9CFD6);

    public FireworkPip(Side side) : base(side)
    {
        // Built upward from the base of the paper tube: the cone starts where the 96-high cylinder
        // ends and reaches 158, and the stick hangs 90 below.
        Shape Rocket(Color paper) => Cylinder(27, 96, paper) + Cone(37, 62, Team).At(0, 96)
            + (Ring(27, 4, Team).At(0, 28) + Ring(27, 4, Team).At(0, 66)).Fine() + Tube(Wood, (0, 0, 0, 5), (0, -90, 0, 5));
        // One upright rocket and one leaning one, mirrored, make three. The middle one stands 12
        // higher.
        Shape rockets = Rocket(Gold).At(0, 124) + Rocket(Cream).At(0, 112).Roll(-24).Paired();

        Trunk(42, Ball(46, 50, 42, Team).At(0, 78)
            + Tube(Bark, (22, 116, 26, 5), (24, 84, 38, 5), (30, 54, 24, 5)).Paired().Fine());
        Part(Barrel, (0, 100, -58), (rockets.At(0, -30) + Box(170, 22, 66, Wood).At(0, 92)).Pitch(Nod));
        Muzzle(0, 320, -40, Barrel);
        Legs(22, 42, 9, Fur, Pink, 20);
        Arms(38, 100, 46, 8, Team, Pink, inLeftHand: Tube(Bark, (0, -8, 0, 4), (0, 44, 8, 4))
            + Star(20, 6, Lamplight, 6).Glowing().At(0, 52, 10));

        Shape ears = (Ball(36, 38, 10, Fur) + Spot(26, Pink).At(0, 0, 4)).Yaw(14).At(54, 42, -4).Paired();
        // The two passes end at heights -8 and -24, and mirroring turns them into four whiskers.
        Shape whiskers = Many(2, i => Tube(Ink, (12, -16, 66, 1.5f), (54, -8 - 16 * i, 62, 1))).Paired().Fine();
        Face(154, 18, Ball(50, Fur) + ears + Eyes(50, 14, frown: -12, up: 10) + Snout(22, 40, Fur, Pink).At(0, -14, 40) + whiskers
            + Box(13, 13, 4, White).At(0, -34, 56).Fine() + Zone(53, 36, 90, Team));
        Part(Tail, (0, 50, -36), Tube(Pink, (0, 0, 0, 6), (20, -24, -50, 5), (56, 0, -76, 3)));
        // The rack rolls with the wave taken 0.2 of a phase late, so it sways after the body as a
        // loose load would.
        Walk = phase => Gaits.Waddle(phase) + Turn(Barrel, roll: 7 * Wave(phase - 0.2f));
        Stride = 0.5f;
        // The first pose squashes the body under the rack; the second drives the rack down and
        // back while the whole mouse is thrown up and backward, which reads as recoil.
        Attack = new Blow(
            Turn(Torso, 16) + Turn(Barrel, 14) + BothArms(-110) + Stretch(Rig, -0.14f),
            Turn(Torso, 4) + Turn(Barrel, 26) + Move(Barrel, y: -22, z: -14) + BothArms(-120) + Move(Rig, y: 20, z: -24));
    }
}
