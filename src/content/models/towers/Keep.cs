/*
 * Assembles the tower in its constructor from a fixed trunk, a turret part on top and a gun barrel
 * that hangs on the turret. Turning the turret therefore carries the barrel and the muzzle point
 * along. Positions are in the figure's own space.
 */
using static Vornikade.Content.Features;
using static Vornikade.Content.Joint;
using static Vornikade.Content.Palette;
using static Vornikade.Content.Pose;
using static Vornikade.Content.Shapes;

namespace Vornikade.Content;

/// <summary>A side's tower: a round stone keep, and on it a roofed turret that turns with its gun.</summary>
internal sealed class Keep : Figure
{
    public Keep(Side side) : base(side)
    {
        Shape wall = Lathe(Stone, (176, 30), (160, 70), (150, 196), (186, 226), (186, 250), (0, 250))
            .Fading(Masonry.Ashlar, 60, 260);
        Shape door = Ball(44, 62, 14, Bark).At(0, 62, 163)
            + Ring(50, 9, Masonry.Ashlar).Ahead().Scaled(1, 1.3f, 1).At(0, 62, 166);
        Shape banners = Masonry.Banner(66, 140, Team).At(0, 236, 190).Yaw(45).Around(4);
        Trunk(0, Cone(218, 204, 34, Slate).Faceted(8).Yaw(22.5f) + wall + Masonry.Stones(153, 84, 176) + door.Around(2) + banners
            + Masonry.Battlements(188, 8).At(0, 248) + Cone(150, 4, Wood).At(0, 250));

        Shape roof = Gored(4, Team, Color.Lerp(Team, TeamShade, 0.35f), (124, 0), (72, 44), (30, 100), (0, 146))
            + Ring(122, 9, Gold) + Pennant(84, 78, Team).At(0, 130);
        Part(Gun, (0, 252, 0), Cone(98, 92, 112, Cream) + roof.At(0, 110, -8));

        Shape gun = Lathe(Soot, (44, 0), (35, 128), (46, 134), (46, 158), (30, 158), (0, 130)) + Ring(41, 8, Gold).At(0, 66);
        Part(Barrel, (0, 326, 60), gun.Pitch(86), Gun);
        // Follows from the barrel: 158 long and pitched 86 degrees, it reaches 11 up and 158 ahead
        // of (326, 60), which gives 337 and 218.
        Muzzle(0, 337, 218, Gun);
        Idle = Gaits.Still;
        Attack = Blow.Recoil;
    }
}
