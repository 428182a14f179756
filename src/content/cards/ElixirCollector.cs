/*
 * Supplies a card's picture, building, sound and model for a mill whose sails turn without pause.
 * The kit gives the building entry a clip builder, and the clip made there calls back into the
 * NpcBuilding, so the sound cue follows the animation's timing. ManaMill nests its moving parts:
 * the shaft on Head carries the sail wheel on Spinner, so tilting Head takes the wheel along.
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

/// <summary>ElixirCollector, played by a mana mill.</summary>
internal sealed class ElixirCollector : CardKit
{
    private static readonly Sound ManaDrop = Once(Soft, OnField,
        Bubble(420),
        Bubble(630).At(0.07f),
        Chime(1568, 0.35f).At(0.14f).Times(0.6f));

    public override Figure Figure(Side side) => new ManaMill(side);

    public override IEnumerable<Sitting> Pictures =>
    [
        new("ElixirCollector", CardBackdrop.Night) { Zoom = 0.9f, Tilt = 22, Pose = Turn(Head, -20) },
    ];

    public override IEnumerable<UnitDesign> Roster =>
    [
        UnitKinds.Building("ElixirCollector", _ => new NpcBuilding(), Clips),
    ];

    public override IEnumerable<(string Name, Sound Sound)> Sounds => [("EffSound_ElixirSound", ManaDrop)];

    /// <summary>
    /// The attack motion answers to the name Run. It lasts 0.8 and calls ElixirSound at 0.4,
    /// halfway through.
    /// </summary>
    private static Repertoire Clips(Repertoire clips) => clips.RestingAs(Anim.Idle)
        .Named(Anim.Run, clips.Signal<NpcBuilding>(Motion.Attack, 0.8f, npc => npc.ElixirSound(), 0.4f));
}

/// <summary>A windmill that churns a vat of mana.</summary>
internal sealed class ManaMill : Figure
{
    public ManaMill(Side side) : base(side)
    {
        Shape vat = Lathe(Wood, (132, 0), (148, 72), (130, 72), (126, 50)) + Ring(141, 9, Team).At(0, 36)
            + Cone(130, 6, Mana).Glowing(0.8f).At(0, 54) + Ball(16, Ice).Glowing().At(0, 62, 104).Yaw(25).Around(5);
        Shape house = Cone(76, 56, 170, Cream).At(0, 52) + Lathe(Team, (0, 216), (82, 216), (56, 270), (0, 312))
            + Ball(17, 24, 8, Bark).At(0, 120, 67).Around(4) + Ball(12, Gold).At(0, 316).Fine();
        Trunk(0, vat + house);

        Shape sail = Slab(6, Cream, (-8, 30), (8, 30), (25, 112), (-25, 112))
            + Slab(8, Team, (-25, 112), (25, 112), (32, 150), (-32, 150))
            + Box(7, 156, 12, Wood).At(0, 78);
        Part(Head, (0, 250, 0), Tube(Bark, (0, 0, 0, 12), (0, 0, 96, 12)));
        // Ahead lays one sail flat, Around(6) fans out the copies and Pitch(-90) stands the wheel
        // upright at the shaft's far end, 96 forward. Six sails stand 60 degrees apart, so the
        // roll of 60 * phase below brings a sail to its neighbour's place as phase gains 1, and
        // the loop shows no jump. Change both numbers together.
        Part(Spinner, (0, 250, 96), sail.Ahead().Around(6).Pitch(-90) + Ball(22, Gold), Head);
        Muzzle(0, 200, 0);
        Idle = Gaits.Still;
        Attack = new Blow(Stretch(Torso, -0.16f), Stretch(Torso, 0.14f));

        // The sails lean back, to be seen from above.
        Always(0.9f, phase => Turn(Spinner, roll: 60 * phase) + Turn(Head, Nod * 1.5f - 8));
    }
}
