/*
 * Supplies the Necromancer card's two sounds, picture, unit entry and tree-like model. The roster
 * entry ties them to the game: Actor wires an Npc_Necromancer to points on the built model, and
 * the clip lambda has the cast call aniCheck on that same actor type. OakElder builds its shapes
 * from small pieces upward, hangs them on joints, then picks its gait and attack.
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

/// <summary>Necromancer, played by an oak elder.</summary>
internal sealed class Necromancer : CardKit
{
    private static readonly Sound OakStaff = Once(Soft, OnField,
        Knock(230, 0.16f),
        Triangle(330, 0.3f, to: 660).Wavering(13, 0.04f).Shaped(0.07f, 2).Times(0.6f));

    /// <summary>
    /// The brackets are needed because the notes are spread in with "..", which works inside a
    /// collection expression but not in a plain argument list.
    /// </summary>
    private static readonly Sound AcornCall = Once(Soft, OnField,
    [
        Noise(0.45f).Above(2500).Fluttering(22, 0.7f).Shaped(0.12f, 2).Times(0.2f),
        .. Notes("G4 C5 E5 G5", 0.08f, hertz => Knock(hertz, 0.16f)),
    ]);

    public override Figure Figure(Side side) => new OakElder(side);

    public override IEnumerable<Sitting> Pictures =>
    [
        new("Necromancer", CardBackdrop.Sun) { Zoom = 1.15f, Turn = 16, Tilt = 2 },
    ];

    public override IEnumerable<UnitDesign> Roster =>
    [
        new("Necromancer", 0.75f, Actor, clips => clips.Fighting(UnitKinds.Cast<Npc_Necromancer>(clips, npc => npc.aniCheck()))),
    ];

    public override IEnumerable<(string Name, Sound Sound)> Sounds => [("EffSound_NecromancerAtt", OakStaff), ("EffSound_SummonSkeleton", AcornCall)];

    private static Npc_Necromancer Actor(UnitParts parts) =>
        new() { mgoDown = parts.Muzzle, spawnPos = parts.Ahead("SpawnPos", 2) };
}

/// <summary>An old stump with a beard of moss, whose last boughs are in his side's leaf.</summary>
internal sealed class OakElder : Figure
{
    private static readonly Color Oak = Color.Hex(0xA9713F);
    private static readonly Color Lichen = Color.Hex(0xD5E8BC);

    public OakElder(Side side) : base(side)
    {
        // Five moss strands stand 72° apart. Yawing by 64 and then back by 28 puts them at 36,
        // 108, 180, 252 and 324, which leaves the front clear for the face.
        Shape stump = Lathe(Oak, (0, 24), (84, 24), (66, 70), (62, 170), (70, 226), (58, 228)) + Cone(60, 4, Sand).At(0, 226)
            + (Ring(40, 2, Wood) + Ring(20, 2, Wood)).At(0, 229).Fine()
            + Tube(Bark, (0, 40, 76, 4), (4, 100, 64, 4), (-3, 210, 66, 3)).Yaw(64).Around(5).Yaw(-28).Fine();
        Shape face = Eyes(64, 15, up: 0, white: Lamplight).At(0, 182) + Tube(Wood, (0, 176, 62, 9), (0, 160, 88, 13))
            + Leaf(50, 22, Lichen, 0.8f).Roll(-76).Yaw(22).At(6, 198, 68).Paired();
        Shape beard = Leaf(116, 84, Lichen, 0.5f).Pitch(168).At(0, 156, 62)
            + Leaf(62, 26, White, 0.7f).Roll(-125).At(2, 156, 80).Paired().Fine();
        Trunk(40, stump + face + beard + Lathe(Team, (78, 52), (66, 104)));
        Legs(44, 36, 20, Oak, Bark, 32);
        Arms(62, 150, 62, 13, Oak, Oak);

        Shape leaves = (Ball(50, 34, 42, Team) + Many(7, i => Leaf(44, 28, Team).Pitch(20).At(0, 22, 14).Roll(i * 51)).Fine())
            .Fading(Team.Lighter(0.3f), -10, 60);
        // Uses the leaves shape above, so that must be built first. The foliage centre sits 10
        // past the branch end, hiding the tip at whatever length is asked for.
        Shape Bough(float length) => Tube(Oak, (0, 0, 0, 15), (0, length, 0, 9)) + leaves.At(0, length + 10);
        Shape crown = Bough(70).Scaled(1.55f) + Bough(66).Scaled(1.25f).Roll(-40).At(12, 0, 8).Paired();
        // The crown is what goes on the head here. Eyes and beard were added to the trunk, so a
        // turn of the head moves the boughs and leaves the face still.
        Face(214, -36, crown);

        Shape acorn = Ball(23, 28, 23, Gem).Glowing(0.8f) + Dome(28, 20, Bark).At(0, 10);
        // The acorn's height and the last argument are both 116; move them together.
        Brandish(Tube(Wood, (0, -100, 0, 7), (6, 30, 0, 8), (0, 92, 0, 11)) + acorn.At(0, 116), 116);
        Walk = Gaits.Waddle;
        Stride = 0.95f;
        Attack = Blow.Conjure;
    }
}
