/*
 * Gives the key Cannon its picture, building design and shot sound, and models the pop gun. The
 * unit is a building, so it has recoil clips in place of a fighting set. CorkGun leaves its stand
 * on the trunk and chains the moving pieces: the barrel hangs on the gun mount and the cork on the
 * barrel. Turning the mount carries them all, while tilting the barrel takes the cork along and
 * leaves the mount still.
 */
using static Vornikade.Content.Features;
using static Vornikade.Content.Foley;
using static Vornikade.Content.Joint;
using static Vornikade.Content.Mixdown;
using static Vornikade.Content.Palette;
using static Vornikade.Content.Pose;
using static Vornikade.Content.Shapes;
using static Vornikade.Content.Voice;

namespace Vornikade.Content;

/// <summary>Cannon, played by a cork gun.</summary>
internal sealed class Cannon : CardKit
{
    /// <summary>
    /// Internal rather than private, so other classes in the assembly can play it too; look for
    /// other uses before changing it.
    /// </summary>
    internal static readonly Sound Cork = Once(Plain, Dry,
        Sine(680, 0.09f, to: 170).Shaped(0.001f, 2),
        Snap(1400),
        Rumble(1200, 0.16f).Times(0.35f));

    public override Figure Figure(Side side) => new CorkGun(side);

    public override IEnumerable<Sitting> Pictures =>
    [
        new("Cannon", CardBackdrop.Meadow) { Turn = 55, Tilt = 20, Zoom = 0.92f, Pose = Turn(Barrel, -18) },
    ];

    public override IEnumerable<UnitDesign> Roster =>
    [
        UnitKinds.Building("Cannon", UnitKinds.Gun, clips => clips.Recoiling()),
    ];

    public override IEnumerable<(string Name, Sound Sound)> Sounds => [("EffSound_CannonAtt", Cork)];
}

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
        // The flecks look random but are fixed. The remainder is taken before the sum, so i from 0
        // to 8 gives heights 22, 35, 48, 29, 42, 23, 36, 49 and 30, within the cork's length of
        // 62, and nine steps of 40 degrees make one full turn.
        Shape cork = Cone(36, 50, 62, Sand) + Many(9, i => Spot(4, Wood).At(0, 22 + i * 13 % 32, 43).Yaw(i * 40)).Fine();
        Shape cord = Tube(Cream, (42, 0, 150, 3), (62, -52, 118, 3), (46, -6, 84, 3)).Fine();
        Part(Gun, (0, 100, 0), cheek.Paired());
        // The tube is modelled upright and laid forward by Ahead. The cord is drawn in forward
        // coordinates already, so it is added after that step.
        Part(Barrel, (0, 168, 0), (tube.Ahead() + cord).Pitch(-8), Gun);
        Part(Weapon, (0, 183, 108), cork.Pitch(82), Barrel);
        // The muzzle hangs on the mount, so the idle sway of the barrel does not shift it.
        Muzzle(0, 190, 165, Gun);
        Idle = phase => Turn(Barrel, 2 * Wave(phase));
        // The cork first slides 14 forward, then shrinks by 0.95 to almost nothing, as if it had
        // been shot away.
        Attack = Blow.Recoil.With(Move(Weapon, z: 14), Swell(Weapon, -0.95f));
    }
}
