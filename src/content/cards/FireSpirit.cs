/*
 * Defines a card that fields a squad of three small burning units, with the sound and model they
 * use. The actor and its clips come from the shared spirit helpers in UnitKinds, so the kit itself
 * adds little beyond the ember look. Matchling hangs its flame on the head, and the flame keeps
 * moving on top of whatever the body is doing.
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

/// <summary>FireSpirit, played by a matchling.</summary>
internal sealed class FireSpirit : CardKit
{
    /// <summary>
    /// The noise starts at once, and the thud and rumble join 0.06 later, while its 0.08 is still
    /// running, so flare and burst overlap without a gap.
    /// </summary>
    private static readonly Sound MatchFlare = Once(Plain, OnField,
        Noise(0.08f).Around(2500, 5000).Fluttering(90).Shaped(0.02f, 1).Times(0.6f),
        Thud(210, 0.22f).At(0.06f),
        Rumble(4200, 0.45f).At(0.06f).Times(0.6f));

    public override Figure Figure(Side side) => new Matchling(side);

    public override IEnumerable<Sitting> Pictures =>
    [
        new("FireSpirit", CardBackdrop.Night) { Count = 3, Zoom = 1, Focus = new(0.5f) },
    ];

    public override IEnumerable<UnitDesign> Roster =>
    [
        new("FireSpirit", 0.5f, parts => UnitKinds.Spirit(parts, UnitLooks.Embers()), UnitKinds.SpiritClips) { Squad = 3 },
    ];

    public override IEnumerable<(string Name, Sound Sound)> Sounds => [("BGM_FireSpritBomb", MatchFlare)];
}

/// <summary>A lit matchstick in a great hurry.</summary>
internal sealed class Matchling : Figure
{
    public Matchling(Side side) : base(side)
    {
        Trunk(36, Box(46, 86, 46, Straw, bevel: 5).At(0, 72));
        Legs(20, 36, 7, Soot, Team, 22);
        Arms(22, 82, 66, 7, Soot, Straw);
        // Eyes use the head's radius of 50 and the mouth sits at 47, slightly sunk in. Scaling
        // comes last, over the whole group, so the features stay on the stretched head.
        Face(146, 0, (Ball(50, Team) + Eyes(50, 15, frown: 18, up: 2)
            + Ball(15, 10, 6, Maw).OnBall(47, 0, -28)).Scaled(1.2f, 1.25f, 1.2f));
        Part(Flame, (0, 192, -12), Fire(40, 120).Pitch(Nod * 1.5f), Head);
        Muzzle(0, 138, 50);
        Walk = Gaits.Scamper;
        Stride = 0.36f;
        Attack = Blow.Butt;
        // The roll reads the wave 0.3 ahead of the stretch, so the flame sways and grows out of
        // step.
        Always(4, phase => Stretch(Flame, 0.18f * Wave(phase)) + Turn(Flame, roll: 8 * Wave(phase + 0.3f)));
    }
}
