/*
 * Gives each blossom a joint that shared poses can move: the tallest is the head, and the outer
 * two are the arms. Stalk shapes all three from a colour and a height, measured from a pivot in
 * the pot. The attack snaps them together, while a habit adds a sway to the outer two in every
 * motion.
 */
using static Vornikade.Content.Features;
using static Vornikade.Content.Joint;
using static Vornikade.Content.Palette;
using static Vornikade.Content.Pose;
using static Vornikade.Content.Shapes;

namespace Vornikade.Content;

/// <summary>Three snapping blossoms that share one walking pot.</summary>
internal sealed class Snapdragon : Figure
{
    private static readonly Color Petal = Color.Hex(0xF06BC0);

    public Snapdragon(Side side) : base(side)
    {
        Shape pot = Lathe(Team, (0, 44), (72, 44), (96, 136), (110, 136), (112, 172), (92, 172), (90, 160))
            + Cone(92, 10, Bark).At(0, 158)
            + Star(18, 6, Cream, points: 4).Pitch(14).At(0, 94, 85).Around(8).Fine();
        Trunk(50, pot + Leaf(110, 62, Foliage).Pitch(66).At(0, 168, 46).Yaw(36).Around(5));
        Legs(44, 52, 19, Vine, Bark, 36);

        Part(Head, (0, 165, 0), Stalk(Petal, 176).Scaled(1.12f));
        // The outer two are added singly because Pair would give both the same colour, so the
        // signs of x, yaw and roll are reversed by hand.
        Part(ArmR, (36, 165, 0), Stalk(Gold, 128).Yaw(10).Roll(-36));
        Part(ArmL, (-36, 165, 0), Stalk(Purple.Lighter(0.15f), 128).Yaw(-10).Roll(36));
        Muzzle(0, 350, 110, Head);
        Walk = Gaits.Waddle;
        Stride = 0.8f;
        Attack = new Blow(
            Turn(Head, -32) + BothArms(-28) + Stretch(Rig, 0.08f),
            Turn(Head, 48) + BothArms(44, -14, 14) + Turn(Torso, 8) + Blow.Lunge(30));
        // The shift of 0.4 of a cycle keeps the two from swaying in step.
        Always(0.8f, phase => Turn(ArmR, 8 * Wave(phase)) + Turn(ArmL, 8 * Wave(phase + 0.4f)));
    }

    private Shape Stalk(Color colour, float height)
    {
        Shape teeth = Many(5, i => Cone(7, 17, White).Faceted(4).At(0, -1, 38).Yaw(i * 32 - 64)).Scaled(1, 1, 1.4f);
        Shape jaw = (Dome(46, 38, colour) + Cone(40, 3, Maw).Pitch(180)).Scaled(1, 1, 1.4f) + teeth.Roll(180);
        Shape eyes = (Ball(17, colour).Fine() + Eye(14, frown: 20).At(0, 0, 10)).Pitch(10).Yaw(16).At(22, 36, 16).Paired();
        // Each half moves 44 ahead before it is pitched, so it hinges at the origin. Pitches of
        // -24 and 14 open the mouth by 38 degrees.
        Shape blossom = (jaw + eyes).At(0, 0, 44).Pitch(-24) + jaw.Scaled(0.9f, 0.7f, 0.9f).Roll(180).At(0, 0, 44).Pitch(14)
            + Star(70, 12, Team, points: 7, waist: 0.62f).Pitch(-14);
        return Tube(Foliage, (0, 0, 0, 17), (0, height * 0.55f, -28, 14), (0, height, -6, 16)) + blossom.At(0, height, 0);
    }
}
