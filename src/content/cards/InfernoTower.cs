/*
 * Defines a beam-firing building and the lens it aims with. The actor is handed the Gun joint and
 * a beam effect built on the unit's root, so the model's joint layout matters to it. SunLens
 * chains its parts: Gun holds the fork, Barrel the glass within the fork, and Spinner the rays
 * around the glass, so turning Gun swings the whole upper part while the stand stays still.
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

/// <summary>InfernoTower, played by a sun lens.</summary>
internal sealed class InfernoTower : CardKit
{
    // Heard at every tick of the beam, so it is soft and short, and leaves room for the next.
    private static readonly Sound Scorch = Once(Soft, Dry,
        Noise(0.3f).Above(5000).Fluttering(70, 0.6f).Shaped(0.02f, 2).Times(0.6f),
        Sine(330, 0.3f, to: 350).Clanging(2, 0.6f).Shaped(0.03f, 2).Times(0.3f),
        Snap(5200).At(0.12f).Times(0.5f));

    public override Figure Figure(Side side) => new SunLens(side);

    public override IEnumerable<Sitting> Pictures =>
    [
        new("InfernoTower", CardBackdrop.Plum) { Zoom = 1, Focus = new(0.5f, 0.56f) },
    ];

    /// <summary>
    /// The clip builder returns the repertoire unchanged; this unit adds no named or conditional
    /// clips.
    /// </summary>
    public override IEnumerable<UnitDesign> Roster =>
    [
        UnitKinds.Building("InfernoTower", BeamTower, clips => clips),
    ];

    public override IEnumerable<(string Name, Sound Sound)> Sounds => [("EffSound_InfernoTowerAtt", Scorch)];

    /// <summary>
    /// Turning mgoDown turns the fork together with the lens, the rays and the muzzle, since they
    /// hang from Gun directly or through Barrel.
    /// </summary>
    private static NpcCristalTower BeamTower(UnitParts parts) =>
        new() { mgoDown = parts[Joint.Gun], mLineTrailFx = UnitLooks.SunBeam(parts.Root) };
}

/// <summary>A great magnifying glass on a stand, with the rays of a sun round its rim.</summary>
internal sealed class SunLens : Figure
{
    public SunLens(Side side) : base(side)
    {
        Shape stand = Cone(146, 132, 24, Stone).Faceted(8) + Lathe(Team, (112, 22), (98, 66), (48, 92), (36, 150))
            + Ring(40, 12, Gold).At(0, 150) + Spot(10, Gold).Pitch(-18).At(0, 44, 104).Around(10).Fine();
        Trunk(0, stand);

        // The fork's tips are 138 above its joint at 150, so at 288, beside the lens pivot at 290.
        // The tilting lens thus appears to swing on them.
        Shape fork = Tube(Bark, (0, 0, 0, 18), (78, 26, 0, 13), (120, 84, 0, 12), (122, 138, 0, 12))
            + Ball(21, Gold).At(120, 138);
        Shape glass = Ball(90, 90, 20, Ice).Fading(Mana, 60, -110).Glowing(0.5f)
            + Tube(White, (-58, 16, 17, 4), (-44, 44, 17, 8), (-16, 60, 16, 4)).Glowing() + Ball(26, 26, 24, Lamplight).Glowing();
        // The rays start at 98, inside the thickness of the rim of radius 94, which hides their
        // roots. Ten of them stand 36 degrees apart, the same 36 as in the roll below, so the turn
        // repeats without a jump.
        Shape rays = Slab(12, Team, (-26, 98), (26, 98), (0, 152)).Ahead().Around(10).Pitch(-90);
        Part(Gun, (0, 150, 0), fork.Paired());
        Part(Barrel, (0, 290, 0), glass + Ring(94, 15, Gold).Ahead(), Gun);
        Part(Spinner, (0, 290, 0), rays, Barrel);
        // The muzzle hangs from Gun rather than Barrel, so the lens can rock by 7 degrees without
        // moving the point the beam starts from.
        Muzzle(0, 290, 26, Gun);
        Idle = phase => Turn(Barrel, 7 * Wave(phase));
        Attack = new Blow(Turn(Barrel, -14), Swell(Spinner, 0.15f));
        Always(0.6f, phase => Turn(Spinner, roll: 36 * phase));
    }
}
