/*
 * Answers for the single Bee and the group Bees with one figure and one sound. Both roster lines
 * go through UnitKinds.Swarm and differ in key and number. Bumble is built facing forward with its
 * sting behind it, and its blow depends on that: the whole torso swings round to bring the sting
 * to the front. The wings beat in a loop of their own, whatever the other motions do.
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

/// <summary>Bee and Bees, played by a bumble.</summary>
internal sealed class Bee : CardKit
{
    private static readonly Sound BeeSting = Once(Soft, Dry,
        Saw(190, 0.2f, to: 290).Around(1100).Wavering(31, 0.04f).Shaped(0.04f, 0.7f),
        Sine(1900, 0.05f, to: 900).At(0.16f));

    public override Figure Figure(Side side) => new Bumble(side);

    public override IEnumerable<Sitting> Pictures =>
    [
        new("Bee", CardBackdrop.Meadow) { Zoom = 0.95f, Turn = 36, Pose = Wings(35) + Sitting.LookUp },
        new("Bees", CardBackdrop.Sky) { Count = 3, Pose = Wings(35) + Sitting.LookUp },
    ];

    /// <summary>
    /// The group of five decides the triangle budget for the shared figure, since 5 is past the
    /// swarm limit of 4; the lone bee has to live with the same model.
    /// </summary>
    public override IEnumerable<UnitDesign> Roster =>
    [
        UnitKinds.Swarm("Bee", 1), UnitKinds.Swarm("Bees", 5),
    ];

    public override IEnumerable<(string Name, Sound Sound)> Sounds => [("EffSound_BeeAtt", BeeSting)];
}

/// <summary>A fat bee in a flying cap, who swings its sting round to strike.</summary>
internal sealed class Bumble : Figure
{
    public Bumble(Side side) : base(side)
    {
        // The belly reaches 54 times 1.2, about 65, below its centre. The sting starts at -60, so
        // its base is buried and no seam shows.
        Shape belly = Striped(54, Team, Team, Gold, Soot, Gold, Gold).Scaled(1, 1.2f, 1)
            + Cone(13, 44, Steel).Pitch(180).At(0, -60);
        Shape cap = Zone(46, 12, 90, Team).Pitch(-30) + Ring(11, 4, Steel).Ahead().OnBall(47, 20, 52).Paired().Fine();
        Shape feelers = (Tube(Soot, (14, 38, 0, 2), (28, 70, 14, 2)) + Ball(6, Gold).At(28, 72, 14)).Paired().Fine();
        Shape head = Ball(43, Gold) + cap + feelers + Eyes(43, 14, frown: 16, apart: 27, up: 2) + Smile(18).OnBall(43, 0, -30);
        Trunk(64, belly.Pitch(72).At(0, 62, -26) + head.Pitch(Nod).At(0, 84, 48)
            + Many(2, i => Tube(Soot, (24, 24, -30 * i, 3), (32, 2, 8 - 30 * i, 4))).Paired().Fine());
        Pair(WingR, WingL, (16, 110, -8), Leaf(92, 54, Ice, 0.12f).Roll(-100).Pitch(85 - Nod * 2).Roll(20));
        Muzzle(0, 50, 90);
        Idle = Gaits.Hover;
        Walk = Gaits.Fly;
        // The torso tips 20 degrees one way and then to -105, a swing of 125, while the rig goes
        // from z -30 to 55. That carries the tail end under the body and into the target.
        Attack = new Blow(Turn(Torso, 20) + Move(Rig, y: 25, z: -30), Turn(Torso, -105) + Move(Rig, y: -15, z: 55));
        Always(7, phase => Wings(8 + 30 * Wave(phase)));
    }
}
