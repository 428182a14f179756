/*
 * Gives the key Dwarf its picture, unit design and pickaxe sound, and models the mole who swings
 * it. The actor factory ignores the unit parts and returns a new NpcDragon, with the fighting
 * clips timed in the roster line. MoleMiner layers clothes and gear over plain balls, then gives
 * the finished pickaxe to Brandish. The picture's pose turns that same weapon joint.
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

/// <summary>Dwarf, played by a mole miner.</summary>
internal sealed class Dwarf : CardKit
{
    /// <summary>
    /// Scatter yields four small snaps, which are spread into the list so that they sound as chips
    /// after the ring and the thud.
    /// </summary>
    private static readonly Sound Pickaxe = Once(Plain, OnField,
    [
        Metal(1480, 0.2f).Times(0.6f),
        Thud(220, 0.12f),
        .. Scatter(4, 0.15f, 1500, 3000, hertz => Snap(hertz).At(0.04f).Times(0.5f)),
    ]);

    public override Figure Figure(Side side) => new MoleMiner(side);

    public override IEnumerable<Sitting> Pictures =>
    [
        new("Dwarf", CardBackdrop.Sea) { Zoom = 1.08f, Turn = 30, Pose = Turn(Weapon, -16, 20, 20) },
    ];

    public override IEnumerable<UnitDesign> Roster =>
    [
        new("Dwarf", 0.8f, _ => new NpcDragon(), clips => clips.Fighting(0.85f, 0.45f)),
    ];

    public override IEnumerable<(string Name, Sound Sound)> Sounds => [("EffSound_DwarfAtt", Pickaxe)];
}

/// <summary>A stout mole in a lamp helmet, with a pickaxe as large as himself.</summary>
internal sealed class MoleMiner : Figure
{
    private static readonly Color Velvet = Color.Hex(0x80688A);

    public MoleMiner(Side side) : base(side)
    {
        // The overalls overlap the fur on purpose. They reach up to 20 degrees where the fur
        // starts at 15, and their radius is 76 against 74, so the cloth lies outside and no gap
        // opens at the waist.
        Shape overalls = Zone(76, -90, 20, Team) + Box(60, 44, 14, Team, bevel: 4).Pitch(-24).At(0, 34, 62).Fine()
            + Spot(7, Gold).Pitch(-24).At(19, 46, 66).Paired().Fine();
        Trunk(45, (Zone(74, 15, 90, Velvet) + overalls).At(0, 98));
        Legs(38, 42, 17, TeamShade, Bark, 30);
        Arms(64, 134, 58, 17, Velvet, Pink);

        Shape lamp = Cone(17, 24, 22, Brass).Ahead() + Spot(20, Lamplight).Glowing().At(0, 0, 22);
        Shape helmet = Lathe(Team, (0, 0), (82, -2), (66, 12), (54, 42), (28, 58), (0, 62)) + lamp.Pitch(-8).At(0, 34, 48)
            + Ring(66, 5, Gold).At(0, 13).Fine();
        Shape goggles = (Ring(17, 4, Gold).Ahead().Fine() + Eye(15, white: Ice)).OnBall(62, 24, 4).Paired();
        Shape teeth = Box(11, 17, 5, White).At(6, -44, 66).Paired().Fine();
        Shape whiskers = Many(2, i => Tube(Cream, (18, -20, 76, 2), (62, -12 - 18 * i, 72, 1))).Paired().Fine();
        Face(186, 12, Ball(62, Velvet) + Snout(32, 48, Sand, Pink).At(0, -22, 48) + goggles + teeth + whiskers
            + helmet.Pitch(-10).At(0, 24, -4));

        // A radius of 0 at both ends draws the head out to points, and the thickest place, 21, is
        // where the shaft goes through. The arms are uneven, 92 long on one side and 108 on the
        // other.
        Shape pick = Tube(Steel, (0, -38, -92, 0), (0, -6, -48, 15), (0, 2, 0, 21), (0, -6, 52, 16), (0, -44, 108, 0));
        // The head sits at 156, the height that Brandish is also given, and the shaft ends 20
        // above it. Keep the two numbers equal.
        Brandish(Tube(Wood, (0, -30, 0, 9), (0, 176, 0, 10)) + pick.Yaw(50).At(0, 156), 156);
        // Walk is the one motion assigned here; Idle and Attack stay as the base class and the
        // calls above leave them.
        Walk = Gaits.Waddle;
    }
}
