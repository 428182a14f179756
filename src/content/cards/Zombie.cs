/*
 * Supplies the Zombie card with its picture, attack sound, unit and figure. The Scarecrow
 * constructor models the body, face and pitchfork and then sets its own walk, stride and a
 * ready-made thrust for the attack. The unit's behaviour is an NpcDragon, so a change to that
 * class reaches this card too.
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

/// <summary>Zombie, played by a scarecrow.</summary>
internal sealed class Zombie : CardKit
{
    private static readonly Sound Pitchfork = Once(Soft, Dry,
        Noise(0.16f).Above(3000).Fluttering(55).Shaped(0.03f, 2).Times(0.5f),
        Metal(430, 0.28f).Wavering(24, 0.02f).At(0.06f));

    public override Figure Figure(Side side) => new Scarecrow(side);

    public override IEnumerable<Sitting> Pictures =>
    [
        new("Zombie", CardBackdrop.Sky) { Zoom = 1.25f, Focus = new(0.46f, 0.62f) },
    ];

    /// <summary>
    /// The factory ignores the unit's parts, so nothing on the model, such as a muzzle, is linked
    /// to the behaviour here.
    /// </summary>
    public override IEnumerable<UnitDesign> Roster =>
    [
        new("Zombie", 0.75f, _ => new NpcDragon(), clips => clips.Fighting(0.8f, 0.4f)),
    ];

    public override IEnumerable<(string Name, Sound Sound)> Sounds => [("EffSound_ZombieAtt", Pitchfork)];
}

/// <summary>A lanky sack of straw under a wide hat, with a pitchfork.</summary>
internal sealed class Scarecrow : Figure
{
    private static readonly Color Sacking = Color.Hex(0xE8CC9C);

    public Scarecrow(Side side) : base(side)
    {
        Shape patch = Box(28, 28, 6, Gold).Roll(14).At(-16, 138, 42) + Box(24, 26, 6, Cream).Roll(-10).At(18, 176, 38).Fine();
        // The body box is 104 high around 158, so its lower edge is at 106. The six cones sit just
        // above that and point down and outwards, which makes straw stick out at the hem.
        Shape stuffing = Cone(14, 38, Straw).Pitch(155).At(0, 112, 36).Around(6);
        Trunk(105, Box(100, 104, 80, Team, bevel: 14, taper: 0.85f).At(0, 158) + patch + stuffing
            + Tube(Team, (-78, 194, 0, 20), (78, 194, 0, 20)));
        Legs(26, 110, 10, Wood, Bark, 25);
        Arms(76, 192, 66, 14, Team, Straw);

        Shape hair = Cone(13, 46, Straw).Roll(-125).At(44, 22, -4).Paired();
        Shape hat = Lathe(Straw, (0, 0), (88, -6), (44, 14)) + Cone(48, 32, 56, Team).At(0, 10);
        Face(252, 8, Ball(54, Sacking) + Eyes(54, 15) + Blush(54, 10) + Smile(44, 0.25f).OnBall(55, 0, -32)
            + Cone(9, 26, Orange).Ahead().At(0, -6, 50) + hair + hat.Pitch(-10).Roll(8).At(0, 36, -10));

        // The side tines end at 200 with radius 0, which gives them points, and the middle one
        // reaches 112 + 96 = 208. The shaft ends at 116, a little inside the fork, so no gap
        // shows.
        Shape tines = Tube(Steel, (0, 112, 0, 8), (34, 130, 0, 8), (36, 200, 0, 0)).Paired() + Cone(9, 96, Steel).At(0, 112);
        Brandish(Tube(Wood, (0, -110, 0, 7), (0, 116, 0, 7)) + tines, 180);
        // The head rolls further than the torso, 12 against 8, and 0.2 of a phase later, which
        // makes it loll behind the body.
        Walk = phase => Gaits.March(phase) + Turn(Torso, roll: 8 * Wave(phase)) + Turn(Head, roll: 12 * Wave(phase - 0.2f));
        Stride = 0.9f;
        Attack = Blow.Thrust;
    }
}
