/*
 * Gives the key Angel its picture, unit design and attack sound, and models the owl that casts
 * with a star wand. The unit comes from the shared wizard helpers in UnitKinds, so this kit adds
 * just the colour and the scale. StarOwl hangs its shapes on joints, hands the wand to Brandish
 * and then chooses its motions. The picture's pose turns ArmR and Weapon, and so relies on the
 * wand being in place on those joints.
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

/// <summary>Angel, played by a star owl.</summary>
internal sealed class Angel : CardKit
{
    /// <summary>
    /// Notes yields a series of chimes, so the layers are spread into a collection, with one soft
    /// falling tone added beneath them.
    /// </summary>
    private static readonly Sound StarWand = Once(Soft, Hall,
    [
        .. Notes("E6 B6 E7", 0.045f, hertz => Chime(hertz, 0.25f)),
        Sine(470, 0.16f, to: 410).Shaped(0.04f, 1).Times(0.5f),
    ]);

    public override Figure Figure(Side side) => new StarOwl(side);

    public override IEnumerable<Sitting> Pictures =>
    [
        new("Angel", CardBackdrop.Night) { Zoom = 1.05f, Turn = 10, Pose = Turn(ArmR, -30) + Turn(Weapon, 36, 0, 14) },
    ];

    /// <summary>
    /// Lamplight is also the colour of the star on the wand; change both together to keep them
    /// matched.
    /// </summary>
    public override IEnumerable<UnitDesign> Roster =>
    [
        new("Angel", 0.65f, parts => UnitKinds.Wizard(parts, Palette.Lamplight), UnitKinds.WizardClips),
    ];

    public override IEnumerable<(string Name, Sound Sound)> Sounds => [("EffSound_AngelAtt", StarWand)];
}

/// <summary>A round owl in a starry mantle, with a star on a wand.</summary>
internal sealed class StarOwl : Figure
{
    private static readonly Color Down = Color.Hex(0xF3EFFA);
    private static readonly Color Tawny = Color.Hex(0xC4A184);

    public StarOwl(Side side) : base(side)
    {
        // Five feathers run across the chest at yaws -34, -17, 0, 17 and 34, and the parity of i
        // sets them alternately at 4 and -14 up, which makes a zigzag. The radius 78 is that of
        // the body ball, so they lie on its surface.
        Shape speckles = Many(5, i => Leaf(20, 14, Tawny).Roll(180).OnBall(78, i * 17 - 34, i % 2 == 0 ? 4 : -14)).Fine();
        Trunk(40, (Ball(78, Down) + speckles).At(0, 98));
        Part(Cape, (0, 168, -4), Cloak(126, 106, Team, Gold) + Star(24, 8, Gold).Pitch(22).At(0, -62, -92));
        Legs(30, 30, 9, Gold, Gold, 21);
        Arms(66, 140, 56, 12, Tawny, Tawny, inLeftHand: Leaf(84, 54, Tawny).Roll(115).At(24, 16, -14));

        Shape discs = Spot(40, White).OnBall(62, 27, 0).Paired() + Eyes(74, 24, apart: 25, up: 0, white: Gold);
        Shape tufts = Leaf(104, 38, Tawny.Darker(), 0.6f).Roll(-46).At(8, 28, 54).Paired();
        Shape cap = Cone(52, 74, Team).Pitch(-12).At(0, 52, -8) + Ball(11, Gold).At(0, 126, -24).Fine();
        Face(196, 6, (Ball(72, Tawny) + discs + tufts + cap
            + Cone(12, 32, Orange).Pitch(135).At(0, -8, 70)).Scaled(1.12f, 0.92f, 1));

        // The star's centre is 134 up the wand, 24 past the end of the shaft, and Brandish is told
        // the same 134. Move one and the other must follow.
        Shape wand = Tube(Soot, (0, -20, 0, 6), (0, 110, 0, 5)) + Star(50, 18, Lamplight).Glowing(0.7f).Pitch(Nod * 2).At(0, 134);
        Brandish(wand, 134);
        Idle = phase => Gaits.Breathe(phase) + Turn(Head, roll: 12 * Wave(phase));
        Walk = Gaits.Hop;
        Attack = Blow.Conjure;
    }
}
