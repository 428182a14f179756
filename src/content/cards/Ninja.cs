/*
 * Supplies the Ninja card's sounds, picture, unit entry and hare model. The roster entry calls
 * Actor to attach two streaks to the built model and Clips to map running to a dash clip and
 * fighting to timed blows. HareDuelist's constructor dresses the joints that those clips and the
 * card's cape pose move.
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

/// <summary>Ninja, played by a hare duelist.</summary>
internal sealed class Ninja : CardKit
{
    private static readonly Sound Rapier = Once(Soft, OnField,
        Whoosh(3000, 7000, 0.08f).Times(0.5f),
        Metal(2350, 0.2f).At(0.04f).Times(0.6f));

    private static readonly Sound HareDash = Once(Plain, Dry,
        Whoosh(500, 5200, 0.32f),
        Sine(300, 0.2f, to: 1300).Wavering(30, 0.05f).Times(0.3f));

    public override Figure Figure(Side side) => new HareDuelist(side);

    public override IEnumerable<Sitting> Pictures =>
    [
        new("Ninja", CardBackdrop.Plum) { Zoom = 1.15f, Focus = new(0.52f, 0.58f), Pose = Turn(Cape, 30, -30) },
    ];

    public override IEnumerable<UnitDesign> Roster =>
    [
        new("Ninja", 0.6f, Actor, Clips),
    ];

    public override IEnumerable<(string Name, Sound Sound)> Sounds => [("EffSound_NinjaAtt", Rapier), ("EffSound_NinjaDash", HareDash)];

    /// <summary>
    /// The sword streak is a child of the muzzle and so follows the weapon's point; the body streak
    /// is a child of the root, raised by 1.2, and takes the side's colour.
    /// </summary>
    private static Npc_Ninja Actor(UnitParts parts) => new()
    {
        trail = parts.Muzzle.AddChild(UnitLooks.Streak("SwordTrail", 0.4f, Palette.White)),
        bodytrail = parts.Root.AddChild(UnitLooks.Streak("BodyTrail", 1.4f, Palette.Of(parts.Side)).At(0, 1.2f)),
    };

    private static Repertoire Clips(Repertoire clips) =>
        clips.While(Anim.IsRun, clips.Figure.Clip(Motion.Dash, 0.3f)).Fighting(0.75f, 0.2f, 0.5f);
}

/// <summary>A dashing hare with a cape and a rapier.</summary>
internal sealed class HareDuelist : Figure
{
    private static readonly Color Fur = Color.Hex(0xEBCFA6);

    public HareDuelist(Side side) : base(side)
    {
        Trunk(72, Vase(Team, (0, 60), (40, 70), (36, 100), (44, 138), (0, 160)) + Ring(37, 6, Gold).At(0, 94).Fine()
            + Ball(18, 22, 12, White).At(0, 134, 38).Fine() + Ring(32, 12, Team).At(0, 152));
        Part(Cape, (0, 156, -4), Cloak(104, 80, Team, Gold));
        Legs(22, 72, 12, Fur, Bark, 27);
        Arms(40, 138, 60, 10, Cream, White);

        // The ears differ in length and tilt, so they are placed one by one instead of mirrored
        // with Paired. The dark tip spans 30 units on both, from 100 to 130 on the longer and from
        // 92 to 122 on the shorter, so a change of length needs its fade moved too.
        Shape ears = Ear(140, 46, Fur, Pink).Fading(Bark, 100, 130).Roll(-12).At(18, 34, -6)
            + Ear(130, 46, Fur, Pink).Fading(Bark, 92, 122).Roll(30).Pitch(-12).At(-16, 34, -6);
        Shape muzzle = Ball(19, 15, 15, White).At(14, -20, 46).Paired() + Ball(8, Pink).At(0, -8, 58)
            + Box(16, 16, 5, White).At(0, -38, 50).Fine()
            + Tube(Bark, (8, -16, 60, 4), (36, -20, 56, 4), (52, -4, 48, 1)).Paired().Fine();
        Face(204, 6, Ball(54, Fur) + ears + muzzle + Eyes(54, 15, frown: 16, up: 14));

        // The blade starts at 20 and is 176 long, so its point is at 196; the 180 given to
        // Brandish lies 16 short of it.
        Shape rapier = Cone(8, 176, Steel).At(0, 20) + Dome(26, 20, Gold).At(0, 10);
        Brandish(rapier, 180);
        Walk = Gaits.Scamper;
        Stride = 0.5f;
        Attack = Blow.Thrust;
    }
}
