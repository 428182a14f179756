/*
 * Gives the key Alien its picture, unit design and attack sound, and models the mushroom they
 * share. The sound is a static made once, while the list properties are rebuilt at each read.
 * Puffcap splits its body in an unusual way: the eyes and mouth belong to the trunk, and the Head
 * joint carries the cap alone. Poses that turn or swell the head therefore move the cap above a
 * steady face.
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

/// <summary>Alien, played by a puffcap.</summary>
internal sealed class Alien : CardKit
{
    private static readonly Sound SporePuff = Once(Soft, Dry,
        Sine(210, 0.14f, to: 480),
        Noise(0.22f).Around(1300, 500).Shaped(0.02f, 3).At(0.03f));

    public override Figure Figure(Side side) => new Puffcap(side);

    public override IEnumerable<Sitting> Pictures =>
    [
        new("Alien", CardBackdrop.Meadow) { Zoom = 1, Tilt = 4, Focus = new(0.5f) },
    ];

    public override IEnumerable<UnitDesign> Roster =>
    [
        new("Alien", 0.85f, _ => new NpcDragon(), clips => clips.Fighting(0.75f, 0.4f)),
    ];

    public override IEnumerable<(string Name, Sound Sound)> Sounds => [("EffSound_AlienAtt", SporePuff)];
}

/// <summary>A waddling bell-capped mushroom, swollen with spores and about to burst.</summary>
internal sealed class Puffcap : Figure
{
    private static readonly Color Spore = Color.Hex(0xD6F55A);

    public Puffcap(Side side) : base(side)
    {
        Shape cheeks = Blush(63, 11, 42, -6);
        // The features are set on a ball of radius 62 centred at height 108, where the stem,
        // measured straight between its points (64, 90) and (50, 150), is about 60 wide. They
        // stand just proud of it; a change to the stem profile there can bury them.
        Shape face = Eyes(62, 16, frown: -16, apart: 23, up: 10) + cheeks + Spot(8, Maw).OnBall(62, 0, -12);
        Trunk(40, Vase(Cream, (0, 28), (52, 36), (64, 90), (50, 150), (42, 190)) + face.At(0, 108)
            + Lathe(Team, (50, 34), (84, 36), (62, 74)));
        Legs(28, 40, 13, Cream, Sand, 25);
        Arms(54, 98, 40, 10, Cream, Cream);

        Shape cap = Gored(6, Purple, Purple.Lighter(0.25f), (98, 10), (98, 46), (72, 84), (32, 104), (0, 116));
        Shape brim = Cone(98, 4, Sand) + Ring(98, 16, Team).At(0, 10) + Box(3, 6, 50, Wood).At(0, 0, 64).Around(18).Fine();
        // The largest spore spans heights 96 to 144 around its centre at 120, so its foot is sunk
        // in the cap, which closes at 116.
        Shape spores = Ball(24, Spore).At(0, 120) + Ball(15, Spore).At(26, 140) + Ball(11, Spore).At(-18, 152);
        Face(166, -10, (cap + brim + spores.Glowing(0.3f)).Pitch(-12));
        Muzzle(0, 150, 80);
        Walk = Gaits.Waddle;
        Attack = Blow.Butt.With(Swell(Head, 0.2f), Turn(Head, 25));
        Always(1.2f, phase => Swell(Head, 0.035f * Wave(phase)));
    }
}
