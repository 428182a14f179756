/*
 * Defines a giant melee unit with three attacks: a punch, a drop from above and a leap. The leap
 * and the drop are steered by state classes, so the kit takes its clip timings from their
 * constants and raises the actor's events at the matching moments. Actor prepares the leap on the
 * unit before making the NPC, and Clips later attaches the animations to the conditions that
 * select them. BigBruin supplies the body and the punch poses.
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

/// <summary>KingKong, played by a big bruin.</summary>
internal sealed class KingKong : CardKit
{
    private static readonly Sound BearPunch = Once(Plain, OnField,
        Thud(150, 0.28f),
        Snap(800, 0.09f).Times(1.5f),
        Cry(105, 78, 520, 0.3f).Fluttering(33, 0.7f));

    /// <summary>
    /// A big thud and rumble open it, a lighter thud follows at 0.16, and Scatter adds seven faint
    /// knocks of falling debris.
    /// </summary>
    private static readonly Sound BearLanding = Once(Loud, OnField,
    [
        Thud(95, 0.6f),
        Rumble(900, 0.8f),
        Thud(130, 0.2f).At(0.16f).Times(0.4f),
        .. Scatter(7, 0.45f, 300, 800, hertz => Knock(hertz).At(0.1f).Times(0.25f)),
    ]);

    public override Figure Figure(Side side) => new BigBruin(side);

    public override IEnumerable<Sitting> Pictures =>
    [
        new("KingKong", CardBackdrop.Sky) { Zoom = 1.15f, Turn = 14, Focus = new(0.5f, 0.66f), Pose = BothArms(-12, -22) },
    ];

    public override IEnumerable<UnitDesign> Roster =>
    [
        new("KingKong", 1.4f, Actor, Clips),
    ];

    public override IEnumerable<(string Name, Sound Sound)> Sounds => [("EffSound_KingKongAtt", BearPunch), ("EffSound_KingKongJump", BearLanding)];

    /// <summary>
    /// AddLeap gets the same FlightTime that Clips uses to place the landing, so movement and
    /// animation agree on the time in the air. The actor's hit point is a separate one named Fist,
    /// 1.6 ahead, not the model's muzzle.
    /// </summary>
    private static NpcKingKong Actor(UnitParts parts)
    {
        parts.AddLeap(points: 2, Fsm_JumpAtt_KingKong.FlightTime);
        return new NpcKingKong { mDummyTr = parts.Ahead("Fist", 1.6f) };
    }

    // The drop and the leap each land two blows, a frame or two apart.
    private static Repertoire Clips(Repertoire clips)
    {
        // The times are measured from the start of a clip, and being const they need const values
        // from the state classes. With a FlightTime of 1, the landing would fall at 1.3, its
        // second blow at 1.35 and the clip's end at 1.85.
        const float Echo = 0.05f;
        const float Recovery = 0.55f;
        const float TakeOff = 0.3f;
        const float Landing = TakeOff + Fsm_JumpAtt_KingKong.FlightTime;
        const float Touchdown = Fsm_SummonAtt_Kingkong.ClipToGround;

        // The state moves the whole unit down, so the clip's own fall is taken out.
        Clip drop = clips.Signal<NpcKingKong>(Motion.Drop, Touchdown + Recovery, npc => npc.AttackEventByAnimation(), Touchdown)
            .Raise<NpcKingKong>(Touchdown + Echo, npc => npc.Attack2thEvent())
            .Move(Joint.Rig, (0, 0f));
        // JumpAttAnimation is called twice, at take-off and again at landing. JumpEndAnimation is
        // called at landing and once more 0.05 later, which gives the second blow.
        Clip leap = clips.Signal<NpcKingKong>(Motion.Leap, Landing + Recovery, npc => npc.JumpAttAnimation(), TakeOff, Landing)
            .Raise<NpcKingKong>(Landing, npc => npc.JumpEndAnimation())
            .Raise<NpcKingKong>(Landing + Echo, npc => npc.JumpEndAnimation());
        return clips.While(Anim.IsFirstAttack, drop).While(Anim.IsJumpAttack, leap).Fighting(1.1f, 0.55f);
    }
}

/// <summary>A giant bear in a singlet, boxing gloves and a champion's belt.</summary>
internal sealed class BigBruin : Figure
{
    private static readonly Color Fur = Color.Hex(0xA0663A);
    private static readonly Color Tan = Color.Hex(0xE9C08A);

    public BigBruin(Side side) : base(side)
    {
        // The fur begins 2 lower and 1 narrower than the singlet's top edge, so the two overlap
        // and no seam opens at the neck.
        Shape torso = Vase(Team, (0, 70), (92, 90), (120, 170), (128, 250), (122, 288))
            + Vase(Fur, (121, 286), (76, 342), (0, 354));
        Shape straps = Tube(
            Team, (58, 280, 100, 19), (68, 326, 62, 19), (76, 340, 0, 19), (68, 326, -62, 19), (58, 280, -100, 19));
        Shape belt = Cone(116, 126, 46, Soot).At(0, 132)
            + (Spot(52, Gold).Scaled(1.2f, 1, 1) + Star(28, 10, White).At(0, 0, 18).Fine()).At(0, 156, 122)
            + Spot(18, Gold).At(0, 156, 121).Around(8).Fine();
        // The flattening to 0.86 covers torso, straps and belt together, which keeps straps and
        // buckle on the body. The tail is added afterwards and stays round.
        Trunk(110, (torso + straps.Paired() + belt).Scaled(1.05f, 1, 0.86f) + Ball(26, Fur).At(0, 110, -96));
        Legs(64, 104, 42, Fur, Fur.Darker(), 56);

        Shape glove = Ball(62, Team) + Ball(26, Team).At(-46, 20, 10) + Ring(42, 13, White).Pitch(-50).At(0, 28, -36);
        Shape arm = Ball(54, Fur).Fine() + Tube(Fur, (0, 0, 0, 52), (58, -72, 4, 44), (62, -106, 62, 36));
        Pair(ArmR, ArmL, (116, 292, 0), arm + glove.At(62, -128, 96));
        // The right glove's centre is the shoulder plus its offset: (116 + 62, 292 - 128, 96) is
        // (178, 164, 96). The muzzle lies 44 in front of it and moves with the arm.
        Muzzle(178, 164, 140, ArmR);

        Shape ears = (Ball(32, 32, 20, Fur) + Spot(18, Tan).At(0, 0, 16)).At(64, 64, -6).Paired();
        Shape muzzle = Ball(46, 34, 38, Tan).At(0, -26, 68) + Ball(20, 14, 14, Ink).At(0, -10, 102)
            + Smile(44, -0.15f).At(0, -38, 104) + Cone(6, 16, White).At(19, -46, 98).Paired().Fine();
        Shape headband = Ring(72, 14, Team).At(0, 44, -2);
        Face(384, 36, Ball(84, Fur) + ears + muzzle + headband + Eyes(84, 17, frown: 22, apart: 24, up: 15));
        Walk = phase => Gaits.March(phase) * 0.75f + Turn(Rig, 0, -6, 4) * Wave(phase);
        Stride = 1.05f;
        // The arms go up and back by 135 degrees, then come down as the torso bends 34 forward.
        // The head turns back by 20, so the face does not drop with the body.
        Attack = new Blow(
            Turn(Torso, -16) + BothArms(-135, 0, 0) + Stretch(Rig, 0.08f),
            Turn(Torso, 34) + BothArms(-32, -28) + Turn(Head, -20) + Blow.Lunge(30));
    }
}
