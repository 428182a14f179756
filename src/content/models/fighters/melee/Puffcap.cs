/*
 * Splits the toadstool so that the cap alone is the head, while the face belongs to the torso.
 * Swelling or turning Head therefore moves the cap without distorting the eyes. The habit and the
 * attack both do this, and their poses add up.
 */
using static Vornikade.Content.Features;
using static Vornikade.Content.Joint;
using static Vornikade.Content.Palette;
using static Vornikade.Content.Pose;
using static Vornikade.Content.Shapes;

namespace Vornikade.Content;

/// <summary>A waddling toadstool, swollen with spores and about to burst.</summary>
internal sealed class Puffcap : Figure
{
    private static readonly Color Spore = Color.Hex(0xD6F55A);

    public Puffcap(Side side) : base(side)
    {
        // Blush uses a ball 1 smaller than it is given, so 63 puts the cheeks on the same ball of
        // 62 as the mouth.
        Shape cheeks = Blush(63, 11, 42, -6);
        Shape face = Eyes(62, 16, frown: -16, apart: 23, up: 10) + cheeks + Spot(8, Maw).OnBall(62, 0, -12);
        Trunk(40, Vase(Cream, (0, 28), (52, 36), (64, 90), (50, 150), (42, 190)) + face.At(0, 108)
            + Lathe(Team, (50, 34), (84, 36), (62, 74)));
        Legs(28, 40, 13, Cream, Sand, 25);
        Arms(54, 98, 40, 10, Cream, Cream);

        Shape cap = Vase(Purple, (104, 14), (106, 48), (72, 88), (0, 104)).Fading(Purple.Lighter(0.2f), 40, 104);
        Shape brim = Cone(104, 4, Sand) + Ring(104, 17, Team).At(0, 10) + Box(3, 6, 56, Wood).At(0, 0, 68).Around(18).Fine();
        Shape warts = Ball(24, 12, 24, Spore).Pitch(48).At(0, 72, 86).Around(5) + Ball(30, 12, 30, Spore).At(0, 102);
        // This tilt adds to Nod, giving -4 degrees for red and -26 otherwise.
        Face(166, -10, (cap + brim + warts.Glowing(0.2f)).Pitch(-12));
        Muzzle(0, 150, 80);
        Walk = Gaits.Waddle;
        Attack = Blow.Butt.With(Swell(Head, 0.2f), Turn(Head, 25));
        Always(1.2f, phase => Swell(Head, 0.035f * Wave(phase)));
    }
}
