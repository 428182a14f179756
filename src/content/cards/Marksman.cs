/*
 * Defines a slender long-range shooter whose clips are chosen by name, where several other cards
 * use conditions. The actor aims from the model's muzzle, so the gun's position and the shot's
 * starting point have to agree. StorkMarksman builds the body on stilt legs and then hands a long
 * musket, with the point at its mouth, to Hold.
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

/// <summary>Marksman, played by a stork marksman.</summary>
internal sealed class Marksman : CardKit
{
    /// <summary>
    /// A dry click of 0.02 comes first; the crack, rumble and thud then start together at 0.03, as
    /// lock and shot.
    /// </summary>
    private static readonly Sound Musket = Once(Plain, Hall,
        Knock(1900, 0.02f).Times(0.4f),
        Snap(3200, 0.08f).At(0.03f),
        Rumble(5000, 0.3f).At(0.03f).Times(0.5f),
        Thud(240, 0.12f).At(0.03f));

    public override Figure Figure(Side side) => new StorkMarksman(side);

    public override IEnumerable<Sitting> Pictures =>
    [
        new("Marksman", CardBackdrop.Sky) { Turn = 42, Zoom = 1.45f, Focus = new(0.46f, 0.68f), Pose = Turn(Weapon, -24, -16) },
    ];

    public override IEnumerable<UnitDesign> Roster =>
    [
        new("Marksman", 0.6f, parts => new NpcSniper { mDummyTr = parts.Muzzle }, Clips),
    ];

    public override IEnumerable<(string Name, Sound Sound)> Sounds => [("EffSound_SniperAtt", Musket)];

    /// <summary>
    /// The actor's Idle, Move and Attack names are bound to the resting, walking and firing clips.
    /// The shot lasts 1.1 and goes off at 0.55.
    /// </summary>
    private static Repertoire Clips(Repertoire clips) =>
        clips.RestingAs(Anim.Idle).Named(Anim.Move, clips.Walk).Named(Anim.Attack, clips.Blow(1.1f, 0.55f));
}

/// <summary>A stork on stilt legs, in a three-cornered hat, with a very long musket.</summary>
internal sealed class StorkMarksman : Figure
{
    public StorkMarksman(Side side) : base(side)
    {
        // The three buttons sit at heights 216, 198 and 180, and the middle one is 3 further out
        // to follow the belly's curve.
        Shape coat = Ball(56, 54, 72, Team).Pitch(-20).At(0, 186, -8)
            + Leaf(96, 50, Soot).Pitch(-110).Yaw(14).At(-8, 178, -48).Paired()
            + Many(3, i => Spot(6, Gold).At(0, 216 - 18 * i, 59 + i % 2 * 3)).Fine();
        Trunk(150, coat + Tube(White, (0, 214, 22, 24), (0, 256, 16, 16), (0, 296, 24, 17))
            + Ring(22, 9, Cream).At(0, 236, 20).Fine());
        Shape leg = Tube(Orange, (0, 0, 0, 9), (0, -72, -16, 8), (0, -146, 0, 7)) + Ball(12, Orange).At(0, -72, -16).Fine()
            + Slab(10, Orange, (0, -14), (26, 42), (8, 28), (0, 52), (-8, 28), (-26, 42)).Ahead().At(0, -145);
        // The legs hang from Rig at 150, and the foot lies 145 below that, just above the ground.
        // Torso poses do not lift them.
        Pair(LegR, LegL, (26, 150, 0), leg, Rig);
        Arms(44, 210, 50, 13, Team, White);

        // Three facets turn a round cone into the three-cornered brim, and the yaw of 60 decides
        // where its corners point.
        Shape hat = Cone(62, 76, 28, Team).Faceted(3).Yaw(60) + Dome(36, 44, Team).At(0, 8)
            + Leaf(60, 22, White).Roll(-30).At(26, 24).Fine();
        Shape monocle = Ring(16, 3, Gold).Ahead().OnBall(45, 32, 10).Fine();
        Face(316, 28, Ball(42, White) + Cone(17, 108, Orange).Pitch(104).At(0, -8, 30)
            + Eyes(42, 13, frown: 14, apart: 32, up: 10)
            + monocle + hat.Pitch(-8).At(0, 30, -6));

        Shape musket = Tube(Bark, (0, -14, -62, 18), (0, 2, -10, 11), (0, 6, 110, 10))
            + Tube(Iron, (0, 16, 0, 8), (0, 16, 230, 7))
            + Cone(8, 18, 30, Gold).Ahead().At(0, 16, 222) + Tube(Gold, (0, 36, 10, 7), (0, 36, 66, 10)).Fine();
        // The point is the barrel's mouth after the tilt. The bell ends about 252 ahead at height
        // 16, and raising it by 8 degrees gives roughly 50 up and 250 forward. Work it out again
        // if the musket's length or pitch changes.
        Hold(musket.Pitch(-8), (0, 50, 250));
        // The head's wave runs at twice the phase, so it thrusts forward twice in a walk cycle,
        // once for each leg.
        Walk = phase => Gaits.March(phase) * 0.8f + Move(Head, z: 12 * Wave(2 * phase));
        Stride = 0.95f;
        Attack = Blow.Shoot;
    }
}
