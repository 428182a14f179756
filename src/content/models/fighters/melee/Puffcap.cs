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
        Shape cheeks = Ball(20, Pink).OnBall(52, 42, -16).Paired().Fine();
        Shape face = Eyes(62, 16, frown: -16, apart: 23, up: 14) + cheeks + Spot(8, Maw).OnBall(62, 0, -12);
        Trunk(40, Vase(Cream, (0, 28), (52, 36), (64, 90), (50, 150), (42, 190)) + face.At(0, 108)
            + Lathe(Team, (50, 34), (84, 36), (62, 74)));
        Legs(28, 40, 13, Cream, Sand, 25);
        Arms(54, 98, 40, 10, Cream, Cream);

        Shape bell = Tube(Purple, (0, 16, 0, 88), (0, 58, 0, 76), (0, 104, -4, 42), (10, 140, -18, 18), (32, 150, -32, 0));
        Shape brim = Lathe(Team, (0, 0), (112, -10), (116, 4), (84, 34));
        Shape warts = Spot(20, Spore).Pitch(-24).At(0, 54, 74).Around(5)
            + Spot(12, Spore).Pitch(-38).At(0, 96, 44).Yaw(36).Around(5).At(0, 0, -3).Fine();
        Face(176, -14, (bell + brim + warts.Glowing(0.3f)).Pitch(-10));
        Muzzle(0, 150, 80);
        Walk = Gaits.Waddle;
        Attack = Blow.Butt.With(Swell(Head, 0.2f), Turn(Head, 25));
        Always(1.2f, phase => Swell(Head, 0.035f * Wave(phase)));
    }
}
