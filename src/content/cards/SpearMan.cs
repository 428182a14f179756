/*
 * Supplies the SpearMan card's sound, picture, unit entry and tin soldier model. The roster entry
 * creates an NpcUmbrella without using the model's parts, and takes its fighting clip from the
 * shared Swing helper. TinHalberdier adds a wind-up key on the Spinner joint, which turns on a
 * cycle of its own, separate from the march.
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

/// <summary>SpearMan, played by a tin halberdier.</summary>
internal sealed class SpearMan : CardKit
{
    /// <summary>
    /// Three clicks 0.03 apart fall at 0, 0.03 and 0.06, so the metal and snap at 0.09 land on the
    /// fourth beat. A new spacing or note count needs both delays changed.
    /// </summary>
    private static readonly Sound WindUpHalberd = Once(Soft, Dry,
    [
        .. Notes("B6 B6 B6", 0.03f, hertz => Knock(hertz, 0.025f).Times(0.5f)),
        Metal(690, 0.22f).At(0.09f),
        Snap(4000).At(0.09f),
    ]);

    public override Figure Figure(Side side) => new TinHalberdier(side);

    public override IEnumerable<Sitting> Pictures =>
    [
        new("SpearMan", CardBackdrop.Sun) { Zoom = 1.12f, Turn = 34, Focus = new(0.5f, 0.58f) },
    ];

    public override IEnumerable<UnitDesign> Roster =>
    [
        new("SpearMan", 0.65f, _ => new NpcUmbrella(), clips => clips.Fighting(UnitKinds.Swing(clips, 0.8f, 0.4f))),
    ];

    public override IEnumerable<(string Name, Sound Sound)> Sounds => [("EffSound_SpearManAtt", WindUpHalberd)];
}

/// <summary>A wind-up tin soldier, whose key turns as he marches.</summary>
internal sealed class TinHalberdier : Figure
{
    public TinHalberdier(Side side) : base(side)
    {
        Shape belts = Box(12, 92, 5, White).Roll(32).At(0, 126, 46).Paired().Fine() + Spot(10, Gold).At(0, 126, 49).Fine();
        Trunk(78, Cone(44, 50, 92, Team).At(0, 76) + belts + Cylinder(48, 14, Ink).At(0, 78).Fine()
            + Dome(25, 18, Gold).At(52, 160).Paired());
        Legs(23, 80, 15, White, Soot, 25);
        Arms(52, 152, 60, 13, Team, White);

        Shape moustache = Tube(Soot, (0, -14, 50, 7), (22, -20, 46, 8), (40, -8, 36, 0)).Paired().Fine();
        Shape shako = Cone(46, 56, 76, Soot) + Cone(58, 54, 14, Team).At(0, 72) + Dome(40, 8, Ink).At(0, 0, 28).Fine()
            + Star(20, 8, Gold).At(0, 40, 52) + Ball(14, 30, 14, White).At(0, 104, 36);
        Face(208, 2, Ball(50, Steel) + Eyes(50, 13, up: 6) + Blush(50, 11) + moustache
            + Cone(8, 18, Pink).Ahead().At(0, -6, 48).Fine()
            + shako.Pitch(-6).At(0, 28, -6));

        Shape key = Tube(Brass, (0, 0, 0, 9), (0, 0, -56, 9)) + Ring(23, 10, Gold).Yaw(30).At(30, 0, -70).Paired();
        Part(Spinner, (0, 128, -42), key);

        Shape blade = Slab(10, Steel, (-34, 0), (0, 14), (22, 14), (50, 44), (66, 0), (50, -44), (22, -14), (0, -14));
        // The spike starts at 192, just inside the pole's end at 196, so the two join without a
        // gap.
        Brandish(Tube(Wood, (0, -100, 0, 7), (0, 196, 0, 7)) + blade.Yaw(-35).At(0, 160) + Cone(13, 56, Steel).At(0, 192), 170);
        // The wave scales the bracketed step and arm swing; the torso's -7 stands outside it and
        // is a steady lean.
        Walk = phase => Gaits.March(phase) + (Step(16) + Turn(ArmL, 25)) * Wave(phase) + Turn(Torso, -7);
        // Half a turn per cycle is enough: the key has two mirrored loops, so at 180 it looks as
        // it did at 0 and the restart does not show.
        Always(0.7f, phase => Turn(Spinner, roll: 180 * phase));
    }
}
