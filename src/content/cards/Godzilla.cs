/*
 * Defines a heavy unit that spits from an opening mouth, and the model that makes the mouth work.
 * The actor receives the model's muzzle, which rides on the head, so the point follows where the
 * head turns. FurnaceToad splits its head in two: Head is the lower jaw and Lid, its child, the
 * upper half, so turning Lid alone opens the mouth and turning Head moves both. The chimney flame
 * burns on a joint of its own and swells with the attack.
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

/// <summary>Godzilla, played by a furnace toad.</summary>
internal sealed class Godzilla : CardKit
{
    /// <summary>
    /// Both voices start together; the cry lasts 0.32 and the noise 0.7, so the roar goes on after
    /// the voice has stopped.
    /// </summary>
    private static readonly Sound FurnaceBelch = Once(Plain, OnField,
        Cry(82, 118, 420, 0.32f).Fluttering(24).Times(1.5f),
        Noise(0.7f).Below(500, 2000, 1.5f).Fluttering(19, 0.4f).Shaped(0.15f, 1.8f).Times(1.6f));

    public override Figure Figure(Side side) => new FurnaceToad(side);

    /// <summary>
    /// Lid's turn of -14 cancels Head's 14, so the upper half stays level while the jaw drops by 14
    /// degrees.
    /// </summary>
    public override IEnumerable<Sitting> Pictures =>
    [
        new("Godzilla", CardBackdrop.Plum) { Zoom = 1.1f, Turn = 18, Pose = Turn(Lid, -14) + Turn(Head, 14) },
    ];

    public override IEnumerable<UnitDesign> Roster =>
    [
        new("Godzilla", 1.4f, parts => new NpcGodzilla { mDummyTr = parts.Muzzle }, clips => clips.Fighting(1.3f, 0.5f)),
    ];

    public override IEnumerable<(string Name, Sound Sound)> Sounds => [("EffSound_GodzillaAtt", FurnaceBelch)];
}

/// <summary>A huge toad with a stove for a belly and a chimney on its back.</summary>
internal sealed class FurnaceToad : Figure
{
    private static readonly Color Hide = Color.Hex(0xA6A83E);
    private static readonly Color Belly = Color.Hex(0xF0DC96);

    public FurnaceToad(Side side) : base(side)
    {
        // The three bars stand at -30, 0 and 30, and 12 studs ring the door at radius 64. Glowing
        // covers the fading disc alone, so the bars stay dark against it.
        Shape stove = Cylinder(72, 30, Soot).Ahead()
            + Spot(56, Lamplight).Fading(Ember, -40, 30).Glowing().Scaled(1, 1, 0.4f).At(0, 0, 30)
            + Many(3, i => Box(11, 108, 10, Soot).At(i * 30 - 30, 0, 38))
            + Spot(5, Gold).At(0, 64, 0).Pitch(-90).Around(12).Ahead().At(0, 0, 30).Fine();
        Shape blanket = Zone(156, 6, 90, Team).Pitch(-52) + Ring(155, 8, Gold).At(0, 16).Pitch(-52);
        Shape chimney = Tube(Iron, (0, 0, 0, 32), (0, 170, -14, 28)) + Cone(32, 48, 36, Team).At(0, 164, -14)
            + Cone(36, 2, Ink).At(0, 201, -14);
        Trunk(90, (Ball(150, Hide) + blanket + stove.At(0, -14, 122)).Scaled(1.05f, 0.95f, 1).At(0, 158, -10)
            + chimney.At(54, 250, -90));
        // This is the chimney's mouth: the pipe stands at (54, 250, -90) and its dark top lies at
        // (0, 201, -14) within it, which makes (54, 451, -104). Move the chimney and the flame
        // must move as well.
        Part(Flame, (54, 448, -104), Fire(26, 74));

        Shape foot = Dome(46, 28, Hide) + Ball(15, Belly).At(0, 12, 46).Yaw(-35).Around(10).Fine();
        // The foot hangs 84 below a pivot 84 high, and the front foot 190 below one at 190, so all
        // four rest at ground height.
        Pair(LegR, LegL, (128, 84, -40), Ball(56, 72, 84, Hide).At(14, -4) + foot.Scaled(1.1f, 1, 1.5f).At(34, -84, 50), Rig);
        Pair(ArmR, ArmL, (122, 190, 62), Tube(Hide, (0, 0, 0, 36), (38, -80, 30, 30), (14, -170, 56, 24)) + foot.At(14, -190, 66)
            + Ring(30, 13, Team).At(22, -134, 46));

        Shape eye = (Ball(42, Hide) + Eye(30, frown: 18, white: Gold).At(0, 0, 28)).Yaw(16).At(70, 62, 124);
        Shape cap = (Dome(78, 48, Team) + Dome(58, 12, TeamShade).At(0, 2, 52)
            + Ball(12, Gold).At(0, 50)).Pitch(-10).At(0, 62, 54);
        Part(Head, (0, 274, 36), (Dome(134, 62, Belly).Pitch(180) + Cone(116, 4, Ember).Glowing()).Scaled(1, 1, 0.85f).Pitch(-6));
        // The hinge is at the back, 90 behind the dome's centre, so a negative turn lifts the
        // front edge.
        Part(Lid, (0, 262, -52), (Dome(140, 74, Hide).Scaled(1, 1, 0.86f).At(0, 3, 90) + eye.Paired() + cap
            + Ring(136, 6, Hide.Darker(0.5f)).Scaled(1, 1, 0.86f).At(0, 2, 90).Fine()
            + Spot(6, Ink).Pitch(-40).At(18, 36, 196).Paired().Fine()).Pitch(-6), Head);
        Muzzle(0, 305, 150, Head);
        Walk = phase => Gaits.Plod(phase) + Turn(Rig, roll: 4 * Wave(phase));
        Stride = 1.1f;
        // The stock spit gains a shrinking torso and a flame that swells by 0.8, on top of the
        // flicker set below.
        Attack = Blow.Spit.With(Swell(Torso, -0.1f), Swell(Flame, 0.8f));
        Always(3, phase => Stretch(Flame, 0.2f * Wave(phase)));
    }
}
