/*
 * Supplies the Tank card's picture, unit entry and kettle model, and borrows its firing sound from
 * Cannon. Actor gives NpcTank the Gun joint as its turret and a steam effect placed on the Exhaust
 * joint. KettleWagon therefore has to create both joints, though neither has a shape of its own.
 */
using static Vornikade.Content.Features;
using static Vornikade.Content.Joint;
using static Vornikade.Content.Palette;
using static Vornikade.Content.Pose;
using static Vornikade.Content.Shapes;

namespace Vornikade.Content;

/// <summary>Tank, played by a kettle wagon.</summary>
internal sealed class Tank : CardKit
{
    public override Figure Figure(Side side) => new KettleWagon(side);

    public override IEnumerable<Sitting> Pictures =>
    [
        new("Tank", CardBackdrop.Sky) { Turn = 38, Zoom = 1, Pose = Move(Lid, y: 26) + Turn(Lid, roll: 14) },
    ];

    public override IEnumerable<UnitDesign> Roster =>
    [
        new("Tank", 1.1f, Actor, clips => clips.Recoiling().Walking()),
    ];

    public override IEnumerable<(string Name, Sound Sound)> Sounds => [("EffSound_CannonAtt", Cannon.Cork)];

    private static NpcTank Actor(UnitParts parts) =>
        new() { mgoTurretNode = parts[Joint.Gun], TankSmoke = parts[Joint.Exhaust].AddChild(UnitLooks.Steam()) };
}

/// <summary>A copper kettle on a cart, whose spout is a gun.</summary>
internal sealed class KettleWagon : Figure
{
    public KettleWagon(Side side) : base(side)
    {
        Shape stack = Tube(Iron, (-56, 90, -112, 13), (-56, 140, -128, 17));
        Trunk(60, Box(176, 54, 244, Team, bevel: 14).At(0, 76) + stack + Spot(16, Lamplight).Glowing().At(52, 78, 122).Paired());
        // An empty joint just above the chimney's mouth at y 140, there to hold the steam.
        Part(Exhaust, (-56, 150, -130), Shape.None);
        Shape axle = Wheel(52, 28, Bark, Straw).At(86, 0).Paired();
        Part(FrontWheels, (0, 52, 70), axle, Rig);
        Part(BackWheels, (0, 52, -70), axle, Rig);

        Shape kettle = Vase(Copper, (0, 0), (84, 4), (98, 52), (80, 112), (48, 136)).Fading(Copper.Lighter(), 60, 140)
            + Spot(5, Gold).At(0, 22, 94).Around(18).Fine() + Eyes(96, 22, frown: 20, apart: 28, up: 24).At(0, 50);
        Shape spout = Tube(Copper, (0, 36, 74, 32), (0, 46, 128, 23), (0, 74, 168, 20))
            + (Cone(20, 32, 26, Gold) + Cone(23, 2, Ink).At(0, 26)).Pitch(72).At(0, 72, 164);
        Shape handle = Tube(Bark, (76, 100, 0, 7), (68, 142, -66, 8), (0, 158, -102, 14), (-68, 142, -66, 8), (-76, 100, 0, 7));
        // Gun and Barrel share one pivot but have separate jobs: the actor is given Gun to aim,
        // while the animation stretches Barrel beneath it, so the two do not overwrite each other.
        Part(Gun, (0, 102, 0), Shape.None);
        Part(Barrel, (0, 102, 0), kettle + spout + handle, Gun);
        Part(Lid, (0, 234, 0), Dome(58, 28, Team) + Ball(15, Gold).At(0, 36), Barrel);
        // Tied to Gun, so it follows the aim but not the movements of Barrel.
        Muzzle(0, 184, 194, Gun);
        // Taking the absolute value keeps the lid at or above its seat; a plain wave would push it
        // down into the kettle for half of the time.
        Idle = phase => Move(Lid, y: 7 * MathF.Abs(Wave(2 * phase))) + Stretch(Barrel, 0.025f * Wave(phase));
        Walk = Gaits.Drive;
        Stride = 0.5f;
        Attack = Blow.Recoil;
    }
}
