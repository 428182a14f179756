/*
 * Supplies the Skeleton and SkeletonArmy cards from one acorn model, one sound and one base unit
 * design. Roster derives both entries from Design, so a change to its size, actor or clips reaches
 * both cards. Acornling puts eyes and mouth on the trunk along with the nut, and leaves Attack as
 * Figure provides it.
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

/// <summary>Skeleton and SkeletonArmy, played by an acornling.</summary>
internal sealed class Skeleton : CardKit
{
    /// <summary>
    /// Internal, unlike the other field here, so code outside this class can use the same sound.
    /// </summary>
    internal static readonly Sound TwigSword = Once(Soft, Dry,
        Whoosh(2200, 4500, 0.06f).Times(0.4f),
        Knock(1150).At(0.04f),
        Snap(3500).At(0.04f));

    private static readonly UnitDesign Design =
        new("Skeleton", 0.55f, _ => new Npc_Skeleton(), clips => clips.Fighting(0.6f, 0.3f));

    public override Figure Figure(Side side) => new Acornling(side);

    public override IEnumerable<Sitting> Pictures =>
    [
        new("Skeleton", CardBackdrop.Meadow) { Count = 3, Zoom = 1.15f, Pose = Sitting.LookUp },
        new("SkeletonArmy", CardBackdrop.Sea) { Count = 7, Zoom = 1, Focus = new(0.5f, 0.48f), Pose = Sitting.LookUp },
    ];

    /// <summary>
    /// Each "with" makes a changed copy and leaves Design as it was. The first keeps the key
    /// "Skeleton" and sets a squad of 3; the second replaces the key too and sets 10.
    /// </summary>
    public override IEnumerable<UnitDesign> Roster =>
    [
        Design with { Squad = 3 },
        Design with { Key = "SkeletonArmy", Squad = 10 },
    ];

    public override IEnumerable<(string Name, Sound Sound)> Sounds => [("EffSound_ShortSword", TwigSword)];
}

/// <summary>A tiny soldier that is all acorn, with a twig for a sword and a leaf for a shield.</summary>
internal sealed class Acornling : Figure
{
    private static readonly Color Nut = Color.Hex(0xF0BE72);

    public Acornling(Side side) : base(side)
    {
        Shape nut = Ball(60, Nut).Fading(Wood, -15, -70) + Eyes(60, 17, frown: 16, up: 0) + Smile(22).OnBall(60, 0, -27);
        Shape cap = Vase(Team, (0, 0), (62, 0), (68, 18), (44, 46), (0, 56))
            + Ring(63, 9, Team).At(0, 8).Fine()
            + (Ring(60, 5, Team).At(0, 28) + Ring(42, 5, Team).At(0, 45) + Dome(20, 10, TeamShade).At(0, 52)).Fine()
            + Tube(Bark, (0, 50, 0, 10), (14, 86, -4, 12));
        // Cap and nut are joined before the pitch, so they tilt as one. At 28 above its centre the
        // 60-radius nut is about 53 wide, so the cap's 62 rim overhangs it.
        Trunk(45, (nut + cap.Pitch(-10).At(0, 28, -4)).Pitch(Nod).At(0, 98));
        Legs(24, 48, 8, Bark, Bark, 19);
        Arms(52, 88, 42, 8, Bark, Nut, inLeftHand: Leaf(80, 62, Foliage).At(0, -38, 14).Yaw(-20));

        Shape twig = Tube(Cream, (0, -14, 0, 8), (0, 70, 0, 13), (0, 118, 0, 0)) + Tube(Bark, (-22, 14, 0, 7), (22, 20, 0, 7));
        Brandish(twig, 100);
        Walk = Gaits.Scamper;
        Stride = 0.42f;
    }
}
