/*
 * Gives the key BabyDragon its picture, unit design and attack sound, and models the floating
 * pufferfish. Unlike a plain walker, the unit needs its own actor and its own clip names, which
 * the two private helpers supply to the roster line. EmberPuffer shapes a ball-like body, reuses
 * one fin for both wings and the tail, and keeps the fins beating in a loop apart from the idle,
 * walk and attack motions.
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

/// <summary>BabyDragon, played by an ember puffer.</summary>
internal sealed class BabyDragon : CardKit
{
    private static readonly Sound EmberSpit = Once(Soft, Dry,
        Sine(420, 0.08f, to: 190),
        Noise(0.3f).Around(1900, 550, 1.2f).Fluttering(41, 0.5f).Shaped(0.03f, 2).Times(1.3f));

    public override Figure Figure(Side side) => new EmberPuffer(side);

    public override IEnumerable<Sitting> Pictures =>
    [
        new("BabyDragon", CardBackdrop.Sea) { Zoom = 1.12f, Pose = Wings(25) + Sitting.LookUp },
    ];

    public override IEnumerable<UnitDesign> Roster =>
    [
        // Its box hangs low enough to meet walkers, so it stays out of the shoving.
        new("BabyDragon", 0.9f, Actor, Clips)
        {
            // The height of the box is read from the actor's class, so both work from one number.
            Box = (Npc_BabyDragon.BoxLift, 1.6f),
            Lift = 0.7f,
            IsFixed = true,
        },
    ];

    public override IEnumerable<(string Name, Sound Sound)> Sounds => [("EffSound_BabyDragonAtt", EmberSpit)];

    /// <summary>
    /// Each call makes a new actor. The fireball is added as a child of the muzzle and goes where
    /// the muzzle goes.
    /// </summary>
    private static Npc_BabyDragon Actor(UnitParts parts) =>
        new() { mgoDown = parts.Muzzle, fireball = parts.Muzzle.AddChild(UnitLooks.GatheringFire()) };

    /// <summary>
    /// The flyer rests in Fly, and its walk and blow are filed under the flying names, FlyForward
    /// and FlyAttack.
    /// </summary>
    private static Repertoire Clips(Repertoire clips) =>
        clips.RestingAs(Anim.Fly).Named(Anim.FlyForward, clips.Walk).Named(Anim.FlyAttack, clips.Blow(0.9f, 0.5f));
}

/// <summary>A pufferfish that floats on its own hot air and spits fire.</summary>
internal sealed class EmberPuffer : Figure
{
    public EmberPuffer(Side side) : base(side)
    {
        Shape spine = Cone(14, 38, Cream).Faceted(4).Ahead();
        // Both side rows leave the face free. The upper one has yaws from 65 to 295 in steps of
        // 46, a gap of 130 degrees about the front; the lower one runs from 80 to 280 in steps of
        // 50, a gap of 160. The spines start at radius 88, inside the skin at 92, so their bases
        // stay hidden.
        Shape spines = spine.OnBall(88, 0, 62).Around(5) + Many(6, i => spine.OnBall(88, 65 + i * 46, 26))
            + Many(5, i => spine.OnBall(88, 80 + i * 50, -24)).Fine();
        Shape lips = Ring(19, 11, Orange).Ahead() + Spot(17, Lamplight).Glowing();
        // The gold and team zones share the edge at 34 degrees, so together they close the ball
        // without a gap.
        Shape fish = Zone(92, -90, 34, Gold).Fading(Cream, -10, -60) + Zone(92, 34, 90, Team) + spines + lips.OnBall(92, 0, -14)
            + Eyes(92, 26, frown: 14, apart: 31, up: 14) + Blush(92, 16, 42, -16);
        Trunk(100, fish.Pitch(Nod).At(0, 100));

        Shape fin = Slab(9, Team, (0, -14), (62, -44), (80, -16), (84, 14), (66, 42), (0, 14)).Fading(Team.Lighter(), 0, 50);
        Pair(WingR, WingL, (84, 98, 0), fin.Pitch(80 - Nod * 2.5f));
        Part(Tail, (0, 92, -82), fin.Scaled(1.15f).Yaw(90) + fin.Ahead().Yaw(90));
        Muzzle(0, 96, 108);
        Idle = Gaits.Hover;
        Walk = Gaits.Fly;
        Attack = Blow.Spit;
        Always(3, phase => Wings(34 * Wave(phase)) + Turn(Tail, 0, 20 * Wave(phase)));
    }
}
