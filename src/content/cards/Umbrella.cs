/*
 * Supplies the Umbrella card with its picture, attack sound, unit and figure. The Figure override
 * makes a MadameParasol for the given side, whose constructor models the parts first and then sets
 * the poses that move them, while Roster hands over Actor as the factory for the unit's behaviour.
 * Actor adds the trigger box of the spinning blow on a node of its own, so its reach does not
 * follow from the modelled parasol and the two have to be tuned together.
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

/// <summary>Umbrella, played by a madame parasol.</summary>
internal sealed class Umbrella : CardKit
{
    private static readonly Sound ParasolSpin = Once(Plain, Dry,
        Whoosh(600, 1900, 0.38f).Fluttering(17),
        Cry(370, 330, 1150, 0.13f).At(0.04f).Times(0.7f));

    public override Figure Figure(Side side) => new MadameParasol(side);

    public override IEnumerable<Sitting> Pictures =>
    [
        new("Umbrella", CardBackdrop.Sea) { Focus = new(0.56f, 0.56f) },
    ];

    public override IEnumerable<UnitDesign> Roster =>
    [
        new("Umbrella", 0.7f, Actor, clips => clips.Fighting(UnitKinds.Swing(clips, 0.9f, 0.4f))),
    ];

    public override IEnumerable<(string Name, Sound Sound)> Sounds => [("EffSound_UmbrellaAtt", ParasolSpin)];

    private static NpcUmbrella Actor(UnitParts parts)
    {
        // She spins, so the box lies all round her, and low enough to pass under flyers.
        Node arms = parts.Root.AddChild("UmbrellaArms");
        // The box starts disabled, so it touches nothing until something switches it on. It
        // reaches 2.5 to each side and, being 0.3 thick around height 0.2, spans heights 0.05 to
        // 0.35.
        arms.Add(new BoxVolume { IsTrigger = true, Enabled = false, Center = new(0, 0.2f, 0), Size = new(5, 0.3f, 5) });
        return new NpcUmbrella { mArms = arms.Add<UmbrellaArms>() };
    }
}

/// <summary>A goose of good family, who clears a path by spinning her parasol.</summary>
internal sealed class MadameParasol : Figure
{
    public MadameParasol(Side side) : base(side)
    {
        Shape gown = Vase(Team, (0, 26), (78, 28), (70, 76), (38, 116), (38, 146), (0, 164)) + Ring(76, 9, Cream).At(0, 30);
        Shape pearls = Ball(7, Gold).At(0, 164, 24).Around(10).At(0, 0, 8).Fine();
        Trunk(40, gown + pearls + Tube(White, (0, 146, 4, 26), (0, 186, 20, 19), (0, 226, 16, 20))
            + Cone(30, 64, White).Pitch(-62).At(0, 84, -52));
        Legs(26, 34, 8, Orange, Orange, 25);
        Arms(34, 140, 62, 12, White, White);

        Shape beak = Ball(22, 11, 36, Orange).At(0, -10, 48);
        Shape hat = Lathe(Team, (0, 0), (46, 0), (26, 10), (22, 28), (0, 30)) + Ball(12, Pink).At(-20, 16, 16).Fine();
        Face(244, 24, Ball(43, White) + beak + Eyes(43, 13, frown: -14, apart: 30, up: 14) + Blush(43, 9, 54, -10)
            + hat.Roll(16).Pitch(-10).At(-10, 36, -6));

        // The rim lies at radius 116 and the 16 pink balls are set at that same radius, so a wider
        // canopy needs both numbers changed.
        Shape canopy = Gored(4, Team, Cream, (0, 22), (116, 0), (92, 34), (48, 56), (0, 62)) + Cone(9, 34, Gold).At(0, 58)
            + Ball(10, Pink).At(0, 0, 116).Around(16).Fine();
        Hold((Tube(Bark, (0, -24, 0, 6), (0, 200, 0, 5)) + canopy.At(0, 176)).Pitch(-24).Roll(-4), (0, 190, -80));

        Pose levelled = Turn(Weapon, 105, 20) + Turn(ArmL, roll: -50);
        Walk = Gaits.Waddle;
        // Both ends of the blow include the levelled pose, so the parasol stays out flat while the
        // rig goes from 70 to -60, a sweep of 130 degrees.
        Attack = new Blow(Turn(Rig, 0, 70) + levelled + Stretch(Rig, -0.08f), Turn(Rig, 0, -60) + levelled + Move(Rig, y: 16))
        {
            Twirls = true,
        };
    }
}
