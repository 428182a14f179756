/*
 * Supplies the Predator card's sounds, picture, unit entry and walking lighthouse model. The unit
 * has two attacks, and Clips keeps them apart: a near attack plays a blow, while the ranged one
 * plays the Cast motion and signals the actor to fire its laser. Lampwright defines the matching
 * Attack and Cast poses after building the parts they move.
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

/// <summary>Predator, played by a lampwright.</summary>
internal sealed class Predator : CardKit
{
    private static readonly Sound LampBash = Once(Plain, OnField,
        Thud(200, 0.16f),
        Chime(1240, 0.3f).Times(0.4f),
        Snap(1500));

    private static readonly Sound Beam = Once(Plain, OnField,
        Saw(220, 0.55f, to: 196).Below(4200, 600, 5).Fluttering(30, 0.4f).Shaped(0.03f, 1.2f).Times(0.5f),
        Sine(1760, 0.45f, to: 880).Clanging(0.5f, 2).Times(0.4f));

    public override Figure Figure(Side side) => new Lampwright(side);

    public override IEnumerable<Sitting> Pictures =>
    [
        new("Predator", CardBackdrop.Night) { Zoom = 1, Tilt = 6, Pose = Turn(ArmR, -60) },
    ];

    public override IEnumerable<UnitDesign> Roster =>
    [
        new("Predator", 0.8f, parts => new NpcPredator { mDummyTr = parts.Muzzle }, Clips),
    ];

    public override IEnumerable<(string Name, Sound Sound)> Sounds => [("EffSound_PredatorAtt", LampBash), ("EffSound_PredatorRay", Beam)];

    /// <summary>
    /// The signal runs AttLaserAnimation on the actor from within the Cast clip, so the clip's
    /// timing also governs when the beam is triggered.
    /// </summary>
    private static Repertoire Clips(Repertoire clips) => clips
        .While(Anim.IsNearAttack, clips.Blow(0.8f, 0.4f))
        .Fighting(clips.Signal<NpcPredator>(Motion.Cast, 1, npc => npc.AttLaserAnimation(), 0.5f));
}

/// <summary>A lighthouse that got up from its rock, with a beam for the far and a fist for the near.</summary>
internal sealed class Lampwright : Figure
{
    public Lampwright(Side side) : base(side)
    {
        // Four drums 42 high stack from y 62 to 230. The top radius of one is the bottom radius of
        // the next, 71 between the first two, so the wall has no steps; even drums take the side's
        // colour and odd ones are white.
        Shape tower = Many(4, i => Cone(78 - 7 * i, 71 - 7 * i, 42, i % 2 == 0 ? Team : White).At(0, 62 + 42 * i));
        Shape door = Ball(20, 28, 8, Bark).At(0, 86, 74) + Spot(3, Gold).At(9, 84, 82).Fine();
        Shape face = Eyes(62, 17, frown: 18, apart: 24, up: 0).At(0, 192) + Smile(34, -0.15f).At(0, 160, 63);
        Trunk(66, tower + door + face);
        Pair(LegR, LegL, (44, 66, 0), Box(58, 72, 76, Slate, bevel: 13, taper: 0.7f).At(4, -30, 8), Rig);
        Pair(ArmR, ArmL, (58, 182, 0), Tube(Iron, (0, 0, 0, 15), (46, -50, 16, 12)) + Ball(38, Stone).Faceted().At(54, -70, 24));

        Shape gallery = Cone(52, 64, 14, Gold).At(0, -44);
        // Yawing the bar by 45 before copying it puts the four bars at the corners, leaving the
        // front open for the ring and lamp.
        Shape lantern = Cone(50, 44, 88, Lamplight).Glowing().At(0, -30) + Box(7, 88, 7, Brass).At(0, 14, 48).Yaw(45).Around(4)
            + (Ring(26, 6, Brass).Ahead().Fine() + Spot(26, White).Glowing()).At(0, 8, 49);
        Face(272, 0, gallery + lantern + Lathe(Team, (0, 56), (56, 56), (28, 90), (0, 108)) + Ball(12, Gold).At(0, 114));
        // Tied to Head, so the beam's origin swings round with the lantern as Idle turns it.
        Muzzle(0, 272, 56, Head);

        Idle = phase => Gaits.Breathe(phase) + Turn(Head, 0, 50 * Wave(phase));
        Walk = Gaits.Waddle;
        Stride = 0.85f;
        // The torso twists from 35 to -35 between the two poses, which puts the body's turn behind
        // the punch of the right arm.
        Attack = new Blow(
            Turn(Torso, -10, 35) + Turn(ArmR, 50, 0, 30),
            Turn(Torso, 14, -35) + Turn(ArmR, -85) + Swell(ArmR, 0.3f) + Blow.Lunge(35));
        Cast = new Blow(
            Stretch(Rig, -0.14f) + Swell(Head, 0.25f) + BothArms(-20, 0, 50),
            Stretch(Rig, 0.08f) + Turn(Torso, -8) + BothArms(45, 0, 25) + Move(Rig, z: -16));
    }
}
