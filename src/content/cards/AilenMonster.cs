/*
 * Supplies the picture, unit design and attack sound for the key AilenMonster, and models the
 * tortoise that goes with them. CardKits finds the kit by reflection and creates it without
 * arguments, so the class needs its parameterless constructor, and CardKit.File derives the source
 * path from the class name. Figure then builds a fresh Boulderback for the side asked for. Its
 * constructor does the whole job: shapes go onto joints first, then the gait, stride and blow that
 * move those joints are set.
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

/// <summary>AilenMonster, played by a boulderback.</summary>
internal sealed class AilenMonster : CardKit
{
    private static readonly Sound StoneStomp = Once(Plain, OnField,
        Thud(115, 0.35f),
        Knock(260, 0.14f).Times(0.6f),
        Rumble(1100, 0.35f).Fluttering(28, 0.7f));

    public override Figure Figure(Side side) => new Boulderback(side);

    public override IEnumerable<Sitting> Pictures =>
    [
        new("AilenMonster", CardBackdrop.Sun) { Turn = 22, Tilt = 12, Zoom = 1.08f, Focus = new(0.52f, 0.48f) },
    ];

    public override IEnumerable<UnitDesign> Roster =>
    [
        new("AilenMonster", 1.3f, _ => new NpcDragon(), clips => clips.Fighting(1.1f, 0.6f)),
    ];

    public override IEnumerable<(string Name, Sound Sound)> Sounds => [("EffSound_AilenMonsterAtt", StoneStomp)];
}

/// <summary>A sleepy old tortoise under a heap of mossy boulders, with its side's blanket and flag on top.</summary>
internal sealed class Boulderback : Figure
{
    private static readonly Color Hide = Color.Hex(0xC9A27A);
    private static readonly Color Moss = Color.Hex(0x5FA83A);

    public Boulderback(Side side) : base(side)
    {
        Shape rock = Ball(150, 124, 160, Slate).Faceted(8).Fading(Stone, 0, 110).At(0, 52);
        Shape cobbles = Ball(58, 48, 54, Stone).Faceted(6).At(0, 26, 122).Yaw(36).Around(5);
        // The big tufts get yaws of -24 and 12 for i = 0 and 1, and Around(2) repeats that uneven
        // pair on the far side. The five small ones share the 36 degree yaw of the cobbles below
        // them.
        Shape moss = Many(2, i => Ball(52, 22, 48, Moss).Pitch(40).At(0, 120, 104).Yaw(36 * i - 24)).Around(2)
            + Ball(44, 18, 40, Moss).At(0, 66, 130).Yaw(36).Around(5);
        // The cream hem follows the cut edge of the cloth: on a ball of radius 100 at 22 degrees
        // up, the height is 100 sin 22, about 38, and the radius 100 cos 22, about 93. Both are
        // joined before scaling, so the hem stretches with the blanket.
        Shape blanket = (Zone(100, 22, 90, Team) + Ring(93, 5, Cream).At(0, 38)).Scaled(1.5f, 1.3f, 0.85f).At(0, 58);
        Shape daisies = (Star(15, 4, White, points: 6) + Spot(6, Gold).At(0, 0, 3)).Pitch(-60).At(0, 86, 140).Yaw(36).Around(5);
        Shape flag = Pennant(84, 90, Team).At(0, 180, -10);
        Trunk(90, (rock + cobbles + moss + blanket + daisies.Fine() + flag).At(0, 88, -20));

        Shape leg = Tube(Hide, (0, 10, 0, 38), (14, -62, 0, 44)) + Spot(12, Stone).At(0, -66, 42).Around(8).At(14, 0).Fine();
        // One leg shape serves all four feet. The arm joints act as the front legs, at z 78
        // against -112 behind, so BothArms in the blow moves the front feet.
        Pair(LegR, LegL, (104, 84, -112), leg, Rig);
        Pair(ArmR, ArmL, (108, 84, 78), leg, Rig);
        Part(Tail, (0, 76, -175), Cone(26, 74, Hide).Pitch(-95));

        Shape beak = Ball(46, 28, 44, Hide.Lighter()).At(0, -20, 26) + Smile(56, 0.2f).At(0, -26, 69);
        Shape neck = Tube(Hide, (0, -10, -20, 36), (0, -40, -120, 44)) + Ring(42, 14, Team).Pitch(76).At(0, -20, -54);
        Face(156, 208, Ball(58, 54, 62, Hide) + neck + beak + Eyes(59, 18, frown: -12, apart: 30, up: 16));
        Muzzle(0, 130, 260, Head);
        Walk = Gaits.Plod;
        Stride = 1.2f;
        Attack = new Blow(
            Turn(Rig, -16) + Move(Rig, y: 36, z: -20) + Move(Head, z: -55) + BothArms(-35),
            Turn(Torso, 7) + Move(Rig, z: 45) + Move(Head, z: 55) + Turn(Head, 18) + Stretch(Rig, -0.08f));
    }
}
