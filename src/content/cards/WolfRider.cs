/*
 * Supplies the WolfRider card with its picture, two sounds, unit and figure. Clips ties the
 * figure's Charge motion to the unit's IsRun state, and the RoosterKnight constructor is where
 * that motion is set. The constructor also places the muzzle mark by the lance, which Roster
 * passes to the unit as dummy, so remodelling the lance can affect the unit as well as its looks.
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

/// <summary>WolfRider, played by a rooster knight.</summary>
internal sealed class WolfRider : CardKit
{
    private static readonly Sound Lance = Once(Soft, Dry,
        Thud(260, 0.12f),
        Metal(820, 0.13f).Times(0.4f),
        Cry(620, 820, 1500, 0.08f).At(0.05f));

    /// <summary>
    /// The three cries start 0.11 seconds apart, at 0.08, 0.19 and 0.3, so shifting one of them
    /// breaks the even beat.
    /// </summary>
    private static readonly Sound RoosterCharge = Once(Plain, OnField,
        Thud(170, 0.3f),
        Metal(560, 0.35f).Times(0.5f),
        Snap(1800, 0.1f),
        Cry(560, 700, 1500, 0.09f).At(0.08f),
        Cry(700, 880, 1700, 0.09f).At(0.19f),
        Cry(980, 760, 2000, 0.3f).Wavering(26, 0.03f).At(0.3f));

    public override Figure Figure(Side side) => new RoosterKnight(side);

    public override IEnumerable<Sitting> Pictures =>
    [
        new("WolfRider", CardBackdrop.Sky) { Turn = -36, Zoom = 1.1f, Focus = new(0.46f, 0.5f) },
    ];

    public override IEnumerable<UnitDesign> Roster =>
    [
        new("WolfRider", 0.8f, parts => new Npc_WolfRider { dummy = parts.Muzzle, wolfHaveRunTime = 2.5f }, Clips),
    ];

    public override IEnumerable<(string Name, Sound Sound)> Sounds => [("EffSound_WolfAtt", Lance), ("EffSound_WolfRiderRun", RoosterCharge)];

    /// <summary>
    /// The charge clip gets 0.7 of the figure's stride. RoosterKnight sets no Stride of its own, so
    /// the base value comes from Figure.
    /// </summary>
    private static Repertoire Clips(Repertoire clips) =>
        clips.While(Anim.IsRun, clips.Figure.Clip(Motion.Charge, clips.Figure.Stride * 0.7f)).Fighting(0.8f, 0.3f);
}

/// <summary>A very small knight with a very long lance, on a big rooster.</summary>
internal sealed class RoosterKnight : Figure
{
    private static readonly Color Plume = Color.Hex(0x1F8A78);

    public RoosterKnight(Side side) : base(side)
    {
        Shape rooster = Ball(70, 64, 92, Cream).At(0, 128)
            + Tube(Cream, (0, 140, 52, 48), (0, 214, 88, 34)).Fading(Gold, 150, 210);
        // The gold ring repeats the cloth's radius, scaling and place so that it runs along the
        // hem. Change them together.
        Shape saddlecloth = Zone(76, 0, 90, Team).Scaled(1, 1, 0.9f).At(0, 124, -14)
            + Ring(76, 5, Gold).Scaled(1, 1, 0.9f).At(0, 124, -14).Fine();
        Shape helm = Ball(42, Steel) + Box(54, 11, 20, Ink).At(0, 4, 33) + Spot(4, White).Glowing().At(11, 4, 43).Paired().Fine()
            + Tube(Team, (0, 36, 4, 8), (0, 66, -14, 20), (0, 52, -58, 4));
        Shape shield = Slab(10, Team, (-32, 30), (32, 30), (30, -12), (0, -42), (-30, -12)) + Star(18, 14, Gold).Fine();
        Trunk(90, rooster + saddlecloth + Cone(36, 26, 56, Iron).At(0, 188, -22) + helm.Pitch(-10).At(0, 272, -20)
            + shield.Yaw(-60).At(-52, 216, -4));
        Legs(32, 80, 9, Gold, Gold, 28);

        Shape comb = Slab(18, Team, (-26, 0), (-44, 36), (-18, 28), (-10, 56), (6, 32), (26, 48), (28, 0)).Yaw(-90).At(0, 30, -2);
        Shape beak = Cone(19, 44, Orange).Ahead().At(0, -6, 34) + Ball(12, 20, 10, Team).At(0, -34, 34).Fine();
        Face(232, 98, Ball(43, Cream) + comb + beak + Eyes(43, 13, frown: 22, apart: 36, up: 14));
        Part(Tail, (0, 148, -74), Many(3, i =>
            Tube(Plume, (0, 0, 0, 12), (0, 66, -40, 24), (0, 70, -92, 16), (0, 24, -118, 0)).Roll(i * 36 - 36)));

        // Each cone starts where the one below ends, and with the same radius: 14 + 26 = 40, 40 +
        // 70 = 110, 110 + 56 = 166. The last is 76 long, which puts the tip at 242.
        Shape lance = Cone(30, 17, 26, Steel).At(0, 14) + Cone(17, 12, 70, Team).At(0, 40) + Cone(12, 8, 56, Cream).At(0, 110)
            + Cone(8, 76, Team).At(0, 166) + Tube(Bark, (0, -40, 0, 8), (0, 16, 0, 8));
        Part(ArmR, (30, 228, -20), Tube(Steel, (0, 0, 0, 13), (40, -18, 14, 13)));
        Part(Weapon, (72, 210, -4), lance.Pitch(24).Roll(-14), ArmR);
        // This is not measured along the lance: the hand is at height 210, and 242 units of lance,
        // tilted by 24 and 14 degrees, add about 214, so the tip is near 424, just above this
        // mark. Move the mark when the lance or its tilt changes.
        Muzzle(122, 408, 88, Weapon);

        Pose couched = Turn(Weapon, 64, -18) + Move(Head, y: -24, z: 20) + Turn(Tail, -20);
        Walk = phase => Gaits.March(phase) + Move(Head, z: 16 * Wave(2 * phase));
        // Only the march is enlarged by 1.4. Scaling the couched pose too would swing the lance to
        // about 90 degrees instead of 64.
        Charge = phase => Gaits.March(phase) * 1.4f + couched;
        Attack = new Blow(
            Turn(Torso, -22) + Turn(Weapon, 62, -14) + Move(ArmR, z: -30) + Move(Rig, y: 18, z: -18),
            Turn(Torso, 12) + couched + Move(ArmR, z: 40) + Blow.Lunge(50));
    }
}
