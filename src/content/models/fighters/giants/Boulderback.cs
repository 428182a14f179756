/*
 * Builds the tortoise from rigid parts around a shell that serves as the torso, and uses the arm
 * joints for the front legs, so that poses such as BothArms lift them. The attack draws head and
 * body back, then throws both forwards.
 */
using static Vornikade.Content.Features;
using static Vornikade.Content.Joint;
using static Vornikade.Content.Palette;
using static Vornikade.Content.Pose;
using static Vornikade.Content.Shapes;

namespace Vornikade.Content;

/// <summary>A great tortoise whose shell is a mossy crag, with crystals growing from it.</summary>
internal sealed class Boulderback : Figure
{
    private static readonly Color Hide = Color.Hex(0xD2B574);

    public Boulderback(Side side) : base(side)
    {
        Shape shell = Vase(Slate, (0, 0), (150, 0), (152, 60), (112, 136), (50, 172), (0, 176)).Faceted(9).Fading(Stone, 20, 150);
        Shape moss = Ball(62, 26, 56, Foliage).Pitch(30).At(0, 144, 74).Yaw(20).Around(3);
        Shape crystal = Lathe(Team, (26, 0), (40, 84), (0, 132)).Faceted(5).Fading(Team.Lighter(0.35f), 70, 132);
        Shape crystals = crystal.Scaled(1.15f).Pitch(-8).At(0, 150)
            + crystal.Scaled(0.8f).Pitch(36).At(0, 140, 36).Yaw(75).Around(3);
        // Moved 126 out before Around turns it, or the seven copies would crowd together in the
        // middle.
        Shape outcrops = crystal.Scaled(0.8f, 0.55f, 0.8f).Pitch(52).At(0, 58, 126).Yaw(50).Around(7);
        Trunk(90, (shell + moss + crystals + outcrops + Ring(152, 22, Team).At(0, 4)).Scaled(1, 1, 1.08f).At(0, 82, -20));

        Shape leg = Tube(Hide, (0, 10, 0, 38), (14, -62, 0, 44)) + Spot(12, Cream).At(0, -66, 42).Around(8).At(14, 0).Fine();
        // Both pairs hang on Rig instead of Pair's default, Torso, so the shell's tilt in the
        // strike leaves the feet alone.
        Pair(LegR, LegL, (104, 84, -112), leg, Rig);
        Pair(ArmR, ArmL, (108, 84, 78), leg, Rig);
        Part(Tail, (0, 76, -175), Cone(26, 74, Hide).Pitch(-95));

        Shape jaw = Ball(58, 30, 60, Hide.Lighter()).At(0, -32, 16) + Smile(70, 0.1f).At(0, -16, 69);
        Shape brow = Box(46, 16, 30, Slate, bevel: 4).Roll(14).Yaw(22).At(30, 42, 46).Paired();
        // The neck reaches 110 behind the head's pivot, which keeps it joined to the shell when
        // the strike moves the head 55 forwards.
        Face(140, 196, Ball(66, Hide) + Tube(Hide, (0, -10, -20, 44), (0, -20, -110, 48)) + jaw + brow
            + Eyes(66, 18, apart: 30, up: 18) + Dome(40, 18, Foliage).At(0, 54, -10));
        // Hung on Head so that it follows the head's thrust.
        Muzzle(0, 130, 260, Head);
        Walk = Gaits.Plod;
        Stride = 1.2f;
        Attack = new Blow(
            Turn(Rig, -16) + Move(Rig, y: 36, z: -20) + Move(Head, z: -55) + BothArms(-35),
            Turn(Torso, 7) + Move(Rig, z: 45) + Move(Head, z: 55) + Turn(Head, 18) + Stretch(Rig, -0.08f));
    }
}
