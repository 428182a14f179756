/*
 * Gives the flame a part of its own on the head, so that it follows the head yet flickers in every
 * motion.
 */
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
        Trunk(36, Box(46, 86, 46, Straw, bevel: 5).At(0, 72));
        Legs(20, 36, 7, Soot, Team, 22);
        Arms(22, 82, 66, 7, Soot, Straw);
        Face(146, 0, (Ball(50, Team) + Eyes(50, 15, frown: 18, up: 2)
            + Ball(15, 10, 6, Maw).OnBall(47, 0, -28)).Scaled(1.2f, 1.25f, 1.2f));
        // Must come after Face: Assemble seeks the parent among the nodes made so far, and
        // otherwise hangs the part on the model's root.
        Part(Flame, (0, 192, -12), Fire(40, 120).Pitch(Nod * 1.5f), Head);
        Muzzle(0, 138, 50);
        Walk = Gaits.Scamper;
        Stride = 0.36f;
        Attack = Blow.Butt;
        // The roll runs 0.3 of a cycle ahead of the stretch.
        Always(4, phase => Stretch(Flame, 0.18f * Wave(phase)) + Turn(Flame, roll: 8 * Wave(phase + 0.3f)));
    }
}
