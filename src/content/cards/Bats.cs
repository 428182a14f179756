/*
 * Answers for two card keys, Bats and Bats_s, with one moth, one wing pose and one sound. The
 * roster differs just in number, four against one, and CardKits sorts the kit by the first roster
 * key, Bats. DuskMoth puts its head into the trunk and its wings on a mirrored pair of joints,
 * which the picture pose and the constant flapping both turn.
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

/// <summary>Bats and Bats_s, played by a dusk moth.</summary>
internal sealed class Bats : CardKit
{
    private static readonly Sound MothFlutter = Once(Soft, Dry,
        Whoosh(900, 1600, 0.18f).Fluttering(38),
        Sine(2700, 0.05f, to: 3600).At(0.1f).Times(0.25f));

    /// <summary>
    /// The pitch of -70 is the same for both wings, but the roll changes sign, 14 and -14, to keep
    /// the pose symmetrical. Both pictures use it.
    /// </summary>
    private static readonly Pose SpreadWings = Sitting.LookUp + Turn(WingR, -70, 0, 14) + Turn(WingL, -70, 0, -14);

    public override Figure Figure(Side side) => new DuskMoth(side);

    public override IEnumerable<Sitting> Pictures =>
    [
        new("Bats", CardBackdrop.Sea) { Count = 3, Turn = 10, Zoom = 1.15f, Pose = SpreadWings },
        new("Bats_s", CardBackdrop.Rose) { Turn = 10, Zoom = 1.2f, Pose = SpreadWings },
    ];

    /// <summary>
    /// Four at once just reaches CardKits.Swarm, so a count of 4 passed to TriangleBudgetOf allows
    /// this figure 450 triangles.
    /// </summary>
    public override IEnumerable<UnitDesign> Roster =>
    [
        UnitKinds.Swarm("Bats", 4), UnitKinds.Swarm("Bats_s", 1),
    ];

    public override IEnumerable<(string Name, Sound Sound)> Sounds => [("EffSound_BatsAtt", MothFlutter)];
}

/// <summary>A small, cross moth.</summary>
internal sealed class DuskMoth : Figure
{
    private static readonly Color Dusk = Color.Hex(0x8F6FD8);

    public DuskMoth(Side side) : base(side)
    {
        Shape head = Ball(36, Dusk) + Eyes(36, 14, frown: 18, apart: 30, white: Lamplight)
            + Feeler(62).At(8, 28, 6).Paired() + Smile(14, -0.2f).OnBall(36, 0, -28);
        Trunk(60, Ball(26, 26, 54, Dusk).Pitch(-20).At(0, 48, -34) + Ball(39, 36, 22, Cream).At(0, 62, 4)
            + head.Pitch(Nod).At(0, 72, 32));

        Shape fore = Leaf(122, 84, Team, 0.1f) + Ball(20, 22, 7, Cream).At(0, 72);
        Pair(WingR, WingL, (14, 72, -8), (fore.Roll(-72) + Leaf(84, 58, TeamShade, 0.1f).Roll(-135)).Pitch(85 - Nod * 2));
        Muzzle(0, 66, 68);
        Idle = Gaits.Hover;
        Walk = Gaits.Fly;
        Attack = Blow.Butt;
        // The beat is centred on 12 rather than 0: a wave from -1 to 1 takes the wings from -24 to
        // 48, higher above the rest position than below it.
        Always(4, phase => Wings(12 + 36 * Wave(phase)));
    }
}
