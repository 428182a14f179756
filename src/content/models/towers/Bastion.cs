/*
 * Builds the tower in its constructor: a fixed trunk first, then moving parts, each naming the
 * part it hangs on, from mount to gun to barrel. Positions are in the figure's own space, not
 * relative to the parent. The attack poses at the end move only the barrel.
 */
using static Vornikade.Content.Features;
using static Vornikade.Content.Joint;
using static Vornikade.Content.Palette;
using static Vornikade.Content.Pose;
using static Vornikade.Content.Shapes;

namespace Vornikade.Content;

/// <summary>The squat tower that rises from the middle camp, with a quick-firing gun of many barrels.</summary>
internal sealed class Bastion : Figure
{
    private const string Mount = "machine_gun";

    public Bastion(Side side) : base(side)
    {
        Shape wall = Cone(178, 150, 170, Stone).Fading(Masonry.Ashlar, 0, 190).Faceted(8).Yaw(22.5f);
        Shape corner = Cone(50, 44, 156, Masonry.Ashlar) + Lathe(Team, (0, 156), (60, 156), (0, 226));
        Trunk(0, wall + corner.At(0, 0, 168).Yaw(45).Around(4) + Masonry.Banner(84, 126, Team).Pitch(-9).At(0, 164, 146).Around(4)
            + Cone(128, 116, 22, Wood).At(0, 170));

        Shape cupola = Dome(104, 112, Team) + Ring(102, 11, Gold).At(0, 8) + Pennant(110, 80, Team).At(0, 96, -30);
        Shape barrels = Cylinder(14, 140, Soot).At(0, 0, 24).Around(5) + Cylinder(44, 18, Gold).At(0, 104)
            + Cylinder(50, 46, Iron);
        Part(Mount, (0, 192, 0), Shape.None, Model);
        Part(Gun, (0, 192, 0), cupola, Mount);
        Part(Barrel, (0, 250, 66), barrels.Ahead(), Gun);
        Muzzle(0, 250, 210, Gun);
        Idle = Gaits.Still;
        // Five barrels stand 72 degrees apart, so a roll of 72 brings each to its neighbour's
        // place; another number of barrels needs another angle.
        Attack = new Blow(Turn(Barrel, roll: -36), Move(Barrel, z: -22) + Turn(Barrel, roll: 72));
    }
}
