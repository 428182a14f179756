/*
 * Supplies the NightWitch card's sounds, picture, unit entry and winged model. Actor and Clips
 * feed the roster entry: the first sets up the game components on a built model, the second plays
 * the attack through NpcMissileGirl's MagicAction. MothMatron hangs wings, arms and a lantern
 * staff on joints, and its wingbeat is registered apart from the walk and the attack.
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

/// <summary>NightWitch, played by a moth matron.</summary>
internal sealed class NightWitch : CardKit
{
    /// <summary>
    /// The metal and the thud both start at 0.1, halfway through the 0.2 whoosh, so they are heard
    /// as one hit.
    /// </summary>
    private static readonly Sound LanternSwing = Once(Soft, OnField,
        Whoosh(500, 1200, 0.2f).Fluttering(26, 0.6f),
        Metal(980, 0.25f).At(0.1f).Times(0.4f),
        Thud(240, 0.1f).At(0.1f).Times(0.6f));

    private static readonly Sound MothCall = Once(Soft, Hall,
    [
        Whoosh(700, 2200, 0.5f).Fluttering(30).Times(0.7f),
        .. Notes("A5 C6 F6", 0.1f, hertz => Sine(hertz, 0.35f).Wavering(7, 0.012f).Shaped(0.05f, 2).Times(0.4f)),
    ]);

    public override Figure Figure(Side side) => new MothMatron(side);

    public override IEnumerable<Sitting> Pictures =>
    [
        new("NightWitch", CardBackdrop.Night) { Turn = 12, Zoom = 1.12f, Focus = new(0.48f, 0.54f) },
    ];

    public override IEnumerable<UnitDesign> Roster =>
    [
        new("NightWitch", 0.7f, Actor, Clips),
    ];

    public override IEnumerable<(string Name, Sound Sound)> Sounds => [("EffSound_NightWitchAtt", LanternSwing), ("EffSound_NightWitchSummon", MothCall)];

    /// <summary>
    /// Two components are involved: NpcNightWitch is added to the root here as a side effect, while
    /// the NpcMissileGirl is returned for the caller to use. Dropping the first line would still
    /// compile.
    /// </summary>
    private static NpcMissileGirl Actor(UnitParts parts)
    {
        parts.Root.Add<NpcNightWitch>();
        return new NpcMissileGirl { mDummyTr = parts.Muzzle };
    }

    private static Repertoire Clips(Repertoire clips) =>
        clips.Fighting(UnitKinds.Action(clips, NpcMissileGirl.MagicAction, 0.85f, 0.45f));
}

/// <summary>A grand moth in a fur collar, whose lantern draws her brood.</summary>
internal sealed class MothMatron : Figure
{
    private static readonly Color Lilac = Color.Hex(0xCDB4F2);

    public MothMatron(Side side) : base(side)
    {
        Trunk(60, Vase(TeamShade, (0, 8), (62, 12), (54, 70), (32, 126), (30, 160)).Fading(Team, 20, 110)
            + Ring(36, 22, Cream).At(0, 162) + Ball(17, White).At(0, 160, 50).Around(9).Fine());
        Arms(32, 140, 62, 9, Lilac, Lilac);

        Shape feeler = Feeler(96).At(16, 42, 10);
        Face(216, 8, Ball(52, Lilac) + Eyes(52, 17, frown: -12, apart: 27, up: 4) + Smile(18).OnBall(52, 0, -28)
            + Blush(52, 9, 48, -22)
            + Zone(56, 14, 90, Cream).Pitch(-32) + feeler.Paired());

        // The lighter tint starts at 120 and is complete at 176, the full length of the leaf, so
        // it colours the outer end of the wing.
        Shape upper = Leaf(176, 124, Team, 0.1f).Fading(Team.Lighter(0.4f), 120, 176)
            + (Ball(30, 34, 9, Cream) + Ball(15, 17, 12, Purple).Fine()).At(0, 100);
        Pair(WingR, WingL, (12, 150, -34), (upper.Roll(-56) + Leaf(118, 82, Lilac, 0.1f).Roll(-122)).Pitch(Nod * 2).Yaw(12));

        // The cap runs from 18 to 38 above the lantern's centre. With the lantern held at y 100,
        // its top meets the crook's last point at y 138, with the same x and z.
        Shape lantern = Ball(24, 28, 24, Lamplight).Glowing() + Cone(26, 20, Soot).At(0, 18)
            + Cylinder(15, 8, Soot).At(0, -32).Fine();
        Shape crook = Tube(Bark, (0, -90, 0, 6), (0, 120, 0, 6), (20, 156, 12, 6), (46, 138, 28, 4));
        Hold(crook + lantern.At(46, 100, 28), (46, 100, 28));
        Walk = Gaits.Glide;
        Attack = Blow.Conjure;
        // Both wing angles come from the same wave, so the pairs beat in step, the second swinging
        // twice as far as the first.
        Always(1.3f, phase => Wings(8 * Wave(phase), 16 * Wave(phase)));
    }
}
