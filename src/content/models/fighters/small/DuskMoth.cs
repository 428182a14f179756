/*
 * Builds the moth from a trunk that includes the head, and two wings. With no Head part, a pose
 * for that joint has no effect. The wing beat is a habit, so it is added to every motion, the
 * attack included.
 */
using static Vornikade.Content.Features;
using static Vornikade.Content.Joint;
using static Vornikade.Content.Palette;
using static Vornikade.Content.Pose;
using static Vornikade.Content.Shapes;

namespace Vornikade.Content;

/// <summary>A small, cross moth.</summary>
internal sealed class DuskMoth : Figure
{
    private static readonly Color Dusk = Color.Hex(0x7355B5);

    public DuskMoth(Side side) : base(side)
    {
        Shape head = Ball(36, Dusk) + Eyes(36, 14, frown: 18, apart: 30, white: Lamplight)
            + Leaf(52, 20, Gold).Roll(-28).Pitch(20).At(10, 26, 6).Paired() + Cone(4, 12, White).Pitch(170).At(8, -16, 31).Paired().Fine();
        Trunk(60, Ball(26, 26, 54, Dusk).Pitch(-20).At(0, 48, -34) + Ball(39, 36, 22, Cream).At(0, 62, 4)
            + head.Pitch(-14).At(0, 72, 32));

        Shape fore = Leaf(122, 84, Team, 0.1f) + Ball(20, 22, 7, Cream).At(0, 72);
        // Both leaves of a side form one part, so they flap together about the shoulder.
        Pair(WingR, WingL, (14, 72, -8), (fore.Roll(-72) + Leaf(84, 58, TeamShade, 0.1f).Roll(-135)).Pitch(62));
        Muzzle(0, 66, 68);
        Idle = Gaits.Hover;
        Walk = Gaits.Fly;
        Attack = Blow.Butt;
        // A clip of 0.65 seconds gets 3 whole beats, as 2.6 is rounded.
        Always(4, phase => Wings(12 + 36 * Wave(phase)));
    }
}
