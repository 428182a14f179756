/*
 * Builds a still trunk of vat and house, with a head on top that carries the spinner. The idle
 * gait is still because the motion given to Always turns the sails, and the attack squeezes and
 * stretches the torso.
 */
using static Vornikade.Content.Features;
using static Vornikade.Content.Joint;
using static Vornikade.Content.Palette;
using static Vornikade.Content.Pose;
using static Vornikade.Content.Shapes;

namespace Vornikade.Content;

/// <summary>A windmill that churns a vat of mana.</summary>
internal sealed class ManaMill : Figure
{
    public ManaMill(Side side) : base(side)
    {
        Shape vat = Lathe(Wood, (132, 0), (148, 72), (130, 72), (126, 50)) + Ring(141, 9, Team).At(0, 36)
            + Cone(130, 6, Mana).Glowing(0.8f).At(0, 54) + Ball(16, Ice).Glowing().At(0, 62, 104).Yaw(25).Around(5);
        Shape house = Cone(76, 56, 170, Cream).At(0, 52) + Lathe(Team, (0, 216), (82, 216), (56, 270), (0, 312))
            + Ball(17, 24, 8, Bark).At(0, 120, 67).Around(4) + Ball(12, Gold).At(0, 316).Fine();
        Trunk(0, vat + house);

        Shape sail = Slab(6, Cream, (-8, 30), (8, 30), (25, 112), (-25, 112))
            + Slab(8, Team, (-25, 112), (25, 112), (32, 150), (-32, 150))
            + Box(7, 156, 12, Wood).At(0, 78);
        Part(Head, (0, 250, 0), Tube(Bark, (0, 0, 0, 12), (0, 0, 96, 12)));
        // The sails are laid flat, spread around the upright axis and then stood up to face +z, so
        // the order matters. Six sails stand 60 degrees apart, the angle of one cycle in Always,
        // so changing their number means changing that angle too.
        Part(Spinner, (0, 250, 96), sail.Ahead().Around(6).Pitch(-90) + Ball(22, Gold), Head);
        Muzzle(0, 200, 0);
        Idle = Gaits.Still;
        Attack = new Blow(Stretch(Torso, -0.16f), Stretch(Torso, 0.14f));

        // The sails lean back, to be seen from above.
        Always(0.9f, phase => Turn(Spinner, roll: 60 * phase) + Turn(Head, Nod * 1.5f - 8));
    }
}
