/*
 * Defines a building that opens a hinged lid and, partway through, tells its actor to carry out
 * its attack. The kit links three things: the clip that raises the event, the actor that receives
 * it, and the muzzle point that the actor is given from the model. PumpkinPatch builds a bed
 * around that lid, with fences on three sides and the muzzle on the ground before the open front.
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

/// <summary>GhoulGrave, played by a pumpkin patch.</summary>
internal sealed class GhoulGrave : CardKit
{
    /// <summary>
    /// The creak lasts 0.28 and the knock comes at 0.27, closing it; the bubble follows at 0.33.
    /// </summary>
    private static readonly Sound PatchOpens = Once(Soft, Dry,
        Saw(60, 0.28f, to: 130).Around(900, 1400, 6).Shaped(0.05f, 0.6f).Times(0.5f),
        Knock(280).At(0.27f),
        Bubble(200).At(0.33f));

    public override Figure Figure(Side side) => new PumpkinPatch(side);

    public override IEnumerable<Sitting> Pictures =>
    [
        new("GhoulGrave", CardBackdrop.Plum) { Tilt = 34, Zoom = 1.1f, Pose = Turn(Lid, -80) },
    ];

    public override IEnumerable<UnitDesign> Roster =>
    [
        UnitKinds.Building("GhoulGrave", parts => new Npc_Building_Animatior { mgoDumy = parts.Muzzle }, Clips),
    ];

    public override IEnumerable<(string Name, Sound Sound)> Sounds => [("EffSound_GhoulGraveSummon", PatchOpens)];

    /// <summary>
    /// While IsAttack holds, the opening motion plays for 0.6 and calls AttackEventByAnimation at
    /// 0.4, when two thirds of it have passed.
    /// </summary>
    private static Repertoire Clips(Repertoire clips) => clips.While(
        Anim.IsAttack, clips.Signal<NpcBase>(Motion.Open, 0.6f, npc => npc.AttackEventByAnimation(), 0.4f), Anim.Direction);
}

/// <summary>A fenced bed, where Gourdlings ripen under the glass lid of a cold frame.</summary>
internal sealed class PumpkinPatch : Figure
{
    public PumpkinPatch(Side side) : base(side)
    {
        Shape picket = Slab(12, Team, (-17, 0), (17, 0), (17, 72), (0, 94), (-17, 72));
        // The five pickets stand at -116, -58, 0, 58 and 116, centred on the rail. The run is made
        // at the front, 146 out, and the trunk uses it turned to the sides and the back.
        Shape fence = (Many(5, i => picket.At(i * 58 - 116, 0)) + Box(280, 14, 8, Cream).At(0, 48, -8)).At(0, 0, 146);
        Shape frame = Box(190, 56, 14, Wood).At(0, 44, 88).Around(4);
        Shape gourd = Pumpkin(40) + Tube(Vine, (0, 22, 0, 8), (8, 50, 0, 6));
        Shape leaves = Leaf(64, 52, Foliage).Pitch(70).At(0, 22, 118).Yaw(45).Around(4);
        Trunk(0, Box(304, 22, 304, Bark, bevel: 8).At(0, 10) + fence.Yaw(90).Paired() + fence.Yaw(180) + frame + leaves
            + gourd.Scaled(1.5f).At(0, 46) + gourd.At(104, 48, 122) + gourd.Scaled(0.75f).At(-108, 40, 124));

        Shape glass = Slab(186, Ice, (-92, 0), (92, 0), (0, 74)).Fading(Mana, 70, -60);
        // A roll of 39 degrees matches the slope of the glass, which rises 74 over a half width of
        // 92. Change either and the rafters leave the pane.
        Shape rafters = Many(3, i => Box(128, 14, 16, Team).Roll(-39).At(48, 38, i * 90 - 90)).Paired();
        Shape mullions = (Box(196, 10, 16, Team).At(0, 0, 90) + Box(196, 10, 8, Team)).Around(2) + Box(12, 10, 186, Team);
        // The pivot lies at the back edge, 92 behind the centre, and At(0, 0, 92) brings the glass
        // forward again over the bed. The lid therefore swings like a hinge. Its height of 72 is
        // the top of the frame, a box 56 high centred at 44.
        Part(Lid, (0, 72, -92), (glass + rafters + Box(20, 18, 204, Team).At(0, 78) + mullions).Yaw(90).At(0, 0, 92));
        Muzzle(0, 0, 210, Model);
        Idle = Gaits.Still;
        Attack = new Blow(Stretch(Torso, -0.1f), Turn(Lid, -60));
    }
}
