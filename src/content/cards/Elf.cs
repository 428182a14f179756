/*
 * Gives the key Elf its picture, unit design and two sounds, and models the hedgehog with a
 * crossbow. One sound is filed for the shot and the other, under the name EffSound_ArrowAfter, for
 * the landing. BurrRanger grows its quills from one small shape set out in rows by a local
 * function, and builds the crossbow with a burr already loaded. The motions come from the shared
 * gaits and blows.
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

/// <summary>Elf, played by a burr ranger.</summary>
internal sealed class Elf : CardKit
{
    private static readonly Sound Crossbow = Once(Soft, Dry,
        Knock(640, 0.05f),
        Twang(330, 0.13f).At(0.015f),
        Whoosh(2600, 1500, 0.16f).Fluttering(60).Times(0.5f));

    private static readonly Sound QuillLanding = Once(Soft, Dry,
    [
        .. Scatter(5, 0.2f, 380, 700, hertz => Knock(hertz, 0.07f)),
        Twang(140, 0.22f).Fluttering(36).Times(0.6f),
    ]);

    public override Figure Figure(Side side) => new BurrRanger(side);

    public override IEnumerable<Sitting> Pictures =>
    [
        new("Elf", CardBackdrop.Meadow) { Turn = 32 },
    ];

    public override IEnumerable<UnitDesign> Roster =>
    [
        new("Elf", 0.75f, UnitKinds.Bowman, clips => clips.Fighting(0.85f, 0.4f)),
    ];

    public override IEnumerable<(string Name, Sound Sound)> Sounds => [("EffSound_Elf", Crossbow), ("EffSound_ArrowAfter", QuillLanding)];
}

/// <summary>A hedgehog in a beret, whose crossbow shoots burrs.</summary>
internal sealed class BurrRanger : Figure
{
    private static readonly Color Coat = Color.Hex(0x7A4E32);
    private static readonly Color Skin = Color.Hex(0xF7DBAE);

    public BurrRanger(Side side) : base(side)
    {
        // The fade is applied before Ahead, while the length of the quill still runs upward, so
        // the cream falls at the tip.
        Shape quill = Cone(24, 66, Coat).Faceted(4).Fading(Cream, 20, 76).Ahead();
        // Rows are centred on yaw 180, the back. Four quills stand at 117, 159, 201 and 243, five
        // at 96, 138, 180, 222 and 264, so neighbouring rows are staggered by 21 degrees and the
        // front stays bare. The f in 2f matters: integer division would shift the even rows off
        // centre.
        Shape Row(int count, float up) => Many(count, i => quill.OnBall(64, 180 + (i - (count - 1) / 2f) * 42, up));
        Shape coat = Ball(74, Coat) + Row(4, -18) + Row(5, 14) + Row(4, 46);
        Trunk(45, coat.At(0, 122, -24) + Ball(58, 56, 52, Team).At(0, 86, 10) + Ring(54, 6, Bark).At(0, 72, 10).Fine());
        Legs(28, 42, 12, Skin, Bark, 23);
        Arms(48, 112, 52, 11, Team, Skin);

        Shape beret = Ball(66, 24, 62, Team) + Cone(7, 18, TeamShade).At(0, 20) + Spot(10, Gold).At(-24, 0, 56).Fine();
        Face(174, 26, Ball(56, Skin) + Eyes(56, 14, frown: 14, up: 8) + Snout(24, 46, Skin, Ink).At(0, -14, 44)
            + Blush(56, 11, 50)
            + Ball(15, Skin).At(52, 18, 0).Paired().Fine() + beret.Roll(-14).Pitch(-12).At(6, 50, -8));

        // Steps of 137 degrees, close to the golden angle, keep the spikes from lining up, while
        // the height climbs from -60 to 83 over the 14 of them.
        Shape burr = Ball(20, Color.Hex(0xB4E04A))
            + Many(14, i => Cone(6, 18, Vine).Ahead().OnBall(17, i * 137, i * 11 - 60)).Fine();
        // Half the string is drawn, from the limb's tip to the middle, and Paired mirrors it into
        // the other half.
        Shape crossbow = Box(20, 20, 124, Wood).At(0, 8, 34) + Tube(Iron, (-72, 12, 48, 5), (0, 12, 88, 10), (72, 12, 48, 5))
            + Tube(Cream, (72, 14, 48, 2), (0, 20, 10, 2)).Paired().Fine() + burr.At(0, 32, 84);
        Hold(crossbow.At(-10, 0), (-10, 30, 100));
        Walk = Gaits.Waddle;
        Attack = Blow.Shoot;
    }
}
