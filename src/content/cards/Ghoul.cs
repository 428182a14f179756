/*
 * Defines a card for a small melee unit that climbs out of the ground before it fights. The kit
 * joins a rising clip to the ordinary fighting clips, and the model supplies the poses and shapes
 * they play on. Gourdling has no separate head: its face is built into the trunk, so the legs and
 * arms are its moving limbs and the face follows the torso.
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

/// <summary>Ghoul, played by a gourdling.</summary>
internal sealed class Ghoul : CardKit
{
    /// <summary>
    /// Snap and knock land at 0.08, just before the whoosh of 0.1 runs out, so the lash ends in the
    /// hit.
    /// </summary>
    private static readonly Sound VineLash = Once(Soft, Dry,
        Whoosh(700, 3200, 0.1f).Times(0.6f),
        Snap(2600).At(0.08f),
        Knock(310, 0.15f).At(0.08f));

    public override Figure Figure(Side side) => new Gourdling(side);

    public override IEnumerable<Sitting> Pictures =>
    [
        new("Ghoul", CardBackdrop.Night) { Zoom = 1.15f, Turn = 14, Tilt = 4 },
    ];

    public override IEnumerable<UnitDesign> Roster =>
    [
        new("Ghoul", 0.7f, _ => new Npc_Ghoul(), Clips),
    ];

    public override IEnumerable<(string Name, Sound Sound)> Sounds => [("EffSound_GhoulAtt", VineLash)];

    /// <summary>
    /// While IsOutOfGrave holds, the rising clip of length 1 plays, wrapped by Ending. Fighting
    /// then adds a blow of 0.7 that strikes at 0.35.
    /// </summary>
    private static Repertoire Clips(Repertoire clips) =>
        clips.While(Anim.IsOutOfGrave, Repertoire.Ending(clips.Figure.Clip(Motion.Rise, 1))).Fighting(0.7f, 0.35f);
}

/// <summary>A grinning pumpkin in a nightcap, on legs of vine.</summary>
internal sealed class Gourdling : Figure
{
    public Gourdling(Side side) : base(side)
    {
        Shape eye = Slab(30, Lamplight, (-15, -8), (16, -8), (9, 20)).OnBall(66, 24, 10).Paired();
        // The outline is the right half of the grin, and Paired mirrors it. The shift of -3
        // carries it over the middle line, so the halves overlap.
        Shape grin = Slab(30, Lamplight, (0, 0), (9, 6), (17, -2), (38, 12), (28, -16), (14, -14), (0, -22))
            .Yaw(16).Pitch(16).At(-3, -16, 68).Paired();
        Shape cap = Tube(Team, (0, 0, 0, 56), (0, 36, -8, 42), (18, 64, -34, 22), (48, 48, -58, 6))
            + Ball(15, Gold).At(54, 38, -62)
            + Ring(55, 9, Team.Lighter(0.2f));
        // Glowing is applied to the eyes and grin before they join the pumpkin, which keeps its
        // skin and the cap unlit.
        Shape head = Pumpkin(80) + (eye + grin).Glowing() + cap.Scaled(0.9f).At(0, 52, -6);
        Trunk(70, head.Pitch(Nod - 4).At(0, 132));

        Shape leg = Tube(Vine, (0, 10, 0, 12), (20, -32, 14, 9), (8, -72, 0, 9))
            + Leaf(58, 44, Foliage, 0.5f).Ahead().At(8, -70, -14);
        // The legs hang from Rig instead of the torso, so a torso pose leaves the feet in place.
        Pair(LegR, LegL, (28, 80, 0), leg, Rig);
        Shape arm = Tube(Vine, (0, 0, 0, 10), (36, -18, 10, 8), (52, 2, 40, 8)) + Leaf(56, 44, Foliage).Pitch(40).At(52, 0, 38);
        Pair(ArmR, ArmL, (70, 124, 0), arm);
        Muzzle(0, 120, 85);
        Walk = Gaits.Scamper;
        Stride = 0.5f;
        Attack = Blow.Butt;
    }
}
