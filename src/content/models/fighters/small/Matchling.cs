using static Vornikade.Content.Features;
using static Vornikade.Content.Joint;
using static Vornikade.Content.Palette;
using static Vornikade.Content.Pose;
using static Vornikade.Content.Shapes;

namespace Vornikade.Content;

/// <summary>A lit matchstick in a great hurry.</summary>
internal sealed class Matchling : Figure
{
    public Matchling(Side side) : base(side)
    {
        Trunk(36, Box(38, 86, 38, Straw, bevel: 5).At(0, 72));
        Legs(14, 36, 6, Soot, Team, 18);
        Arms(18, 86, 40, 5, Soot, Soot);
        Face(138, 0, (Ball(50, Team) + Eyes(50, 15, frown: 18, up: 2) + Ball(15, 10, 6, Maw).OnBall(47, 0, -28)).Scaled(1, 1.1f, 1));
        Part(Flame, (0, 172, -12), Fire(42, 124).Pitch(Nod * 1.5f), Head);
        Muzzle(0, 138, 50);
        Walk = Gaits.Scamper;
        Stride = 0.36f;
        Attack = Blow.Butt;
        Always(4, phase => Stretch(Flame, 0.18f * Wave(phase)) + Turn(Flame, roll: 8 * Wave(phase + 0.3f)));
    }
}
