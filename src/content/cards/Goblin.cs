/*
 * Defines a card that fields three quick melee units, with the model they use. The kit borrows its
 * hit sound from the Skeleton card, so a change to that sound is heard here as well. PanBandit
 * builds a body, a face and a weapon, and the constructor sets its own gait and stride but leaves
 * the attack pose to what the base class provides.
 */
using static Vornikade.Content.Features;
using static Vornikade.Content.Joint;
using static Vornikade.Content.Palette;
using static Vornikade.Content.Pose;
using static Vornikade.Content.Shapes;

namespace Vornikade.Content;

/// <summary>Goblin, played by a pan bandit.</summary>
internal sealed class Goblin : CardKit
{
    public override Figure Figure(Side side) => new PanBandit(side);

    public override IEnumerable<Sitting> Pictures =>
    [
        new("Goblin", CardBackdrop.Sun) { Count = 3, Zoom = 1.3f, Focus = new(0.48f, 0.48f) },
    ];

    /// <summary>
    /// The blow lasts 0.6 and strikes at 0.3. Squad is the number fielded; the Count of 3 in the
    /// picture is set separately.
    /// </summary>
    public override IEnumerable<UnitDesign> Roster =>
    [
        new("Goblin", 0.68f, _ => new NpcGoblin(), clips => clips.Fighting(0.6f, 0.3f)) { Squad = 3 },
    ];

    public override IEnumerable<(string Name, Sound Sound)> Sounds => [("EffSound_ShortSword", Skeleton.TwigSword)];
}

/// <summary>A quick raccoon in a headscarf, who swings a frying pan with the egg still in it.</summary>
internal sealed class PanBandit : Figure
{
    private static readonly Color Fur = Color.Hex(0xB9BBCB);

    public PanBandit(Side side) : base(side)
    {
        Trunk(50, Ball(46, 50, 42, Team).At(0, 88) + Spot(28, Cream).At(0, 82, 36).Fine());
        Legs(24, 52, 12, Soot, Soot, 20);
        Arms(38, 112, 52, 10, Fur, Soot);

        Shape mask = Spot(30, Soot).Scaled(1.2f, 0.9f, 0.8f).Roll(-14).OnBall(53, 28, 2).Paired();
        Shape cheeks = Cone(24, 42, Cream).Roll(-105).At(46, -16, 8).Paired();
        Shape scarf = Zone(63, 26, 90, Team) + Leaf(56, 30, Team).Pitch(-100).Yaw(25).At(0, 28, -52).Paired();
        Shape ears = Ear(56, 42, Soot, Cream).Roll(-26).At(34, 36, -4).Paired();
        Shape grin = Snout(24, 36, Cream, Ink).At(0, -20, 48) + Smile(30).Roll(10).At(2, -40, 58);
        // The eyes sit at radius 65 on a head of 60, so they stand clear of the dark mask beneath
        // them. The mask, ears and scarf join before the final widening of 1.1 and stretch with
        // the head.
        Face(172, 8, (Ball(60, Fur) + mask + Eyes(65, 14, frown: 20, up: 3) + cheeks + scarf + ears + grin).Scaled(1.1f, 1, 1));

        // Scaling comes before the shift, so the tail grows longer while its offset stays at 60,
        // and the pitch then swings it out behind.
        Part(Tail, (0, 62, -30), Striped(32, Fur, Soot, Fur, Soot, Fur, Soot).Scaled(1, 2.2f, 1).At(0, 60).Pitch(-72).Yaw(25));

        Shape egg = Spot(32, White) + Spot(14, Gold).Scaled(1, 1, 2).At(4, 3, 8);
        // Ahead turns the pan's open side forward, which puts its floor at depth 0; the egg lies 1
        // in front of it.
        Shape pan = Lathe(Slate, (0, -8), (44, -8), (56, 12), (48, 12), (42, 0), (0, 0)).Ahead() + egg.At(0, 0, 1);
        // The pan's centre is 108 up the handle, and Brandish is given the same 108. Keep the two
        // equal.
        Brandish((Tube(Bark, (0, -14, 0, 8), (0, 60, 0, 7)) + pan.At(0, 108)).Pitch(Nod).Roll(-18), 108);
        Walk = Gaits.Scamper;
        Stride = 0.42f;
    }
}
