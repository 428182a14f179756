/*
 * Builds the gun as a chain of parts and then sets its motions. The tub is the fixed trunk; Barrel
 * hangs on Gun and the cork, as Weapon, on Barrel, so a turn of the barrel carries the cork along.
 * Part positions count from the ground, not from the parent.
 */
using static Vornikade.Content.Features;
using static Vornikade.Content.Joint;
using static Vornikade.Content.Palette;
using static Vornikade.Content.Pose;
using static Vornikade.Content.Shapes;

namespace Vornikade.Content;

/// <summary>A giant pop gun on a barrel, its cork tied on with string.</summary>
internal sealed class CorkGun : Figure
{
    public CorkGun(Side side) : base(side)
    {
        Shape tub = Gored(6, Wood, Wood.Darker(0.15f), (112, 10), (124, 56), (110, 100)) + Cone(110, 4, Straw).At(0, 98)
            + (Ring(119, 6, Iron).At(0, 30) + Ring(118, 6, Iron).At(0, 80)).Fine();
        Trunk(0, Cone(150, 138, 18, Stone).Faceted(8) + tub);

        Shape cheek = Slab(18, Bark, (-62, 0), (62, 0), (28, 84), (-28, 84)).Yaw(90).At(66, 0)
            + Spot(20, Gold).Yaw(90).At(75, 62);
        Shape tube = Vase(Team, (0, -112), (48, -96), (62, -40), (52, 40), (46, 112)) + Ring(48, 12, Gold).At(0, 112)
            + Cone(64, 60, 22, Cream).At(0, -20) + Tube(Wood, (0, -100, 0, 10), (0, -156, 0, 10))
            + Tube(Wood, (-44, -156, 0, 14), (44, -156, 0, 14));
        Shape cork = Cone(36, 50, 62, Sand) + Many(9, i => Spot(4, Wood).At(0, 22 + i * 13 % 32, 43).Yaw(i * 40)).Fine();
        Shape cord = Tube(Cream, (42, 0, 150, 3), (62, -52, 118, 3), (46, -6, 84, 3)).Fine();
        Part(Gun, (0, 100, 0), cheek.Paired());
        // The tube is drawn upright and laid forward by Ahead; the cord's points already run along
        // z, so it joins afterwards.
        Part(Barrel, (0, 168, 0), (tube.Ahead() + cord).Pitch(-8), Gun);
        // The mouth, 112 ahead and tilted by 8, lies near (184, 111) in y and z, so the cork sits
        // in it. Its pitch is 90 - 8.
        Part(Weapon, (0, 183, 108), cork.Pitch(82), Barrel);
        Muzzle(0, 190, 165, Gun);
        Idle = phase => Turn(Barrel, 2 * Wave(phase));
        Attack = Blow.Recoil.With(Move(Weapon, z: 14), Swell(Weapon, -0.95f));
    }
}
