/*
 * Supplies the SpearGoblins card's sound, picture, unit entry and frog model. The roster entry
 * fields a squad of three, and SpearThrower hands the actor both the launch point and the weapon
 * joint of the built model. ReedLancer fills that joint with a bulrush and turns it during its own
 * attack, so the actor and the animation share one part.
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

/// <summary>SpearGoblins, played by a reed lancer.</summary>
internal sealed class SpearGoblins : CardKit
{
    private static readonly Sound Javelin = Once(Soft, Dry,
        Whoosh(2400, 900, 0.22f),
        Cry(150, 210, 900, 0.1f).Fluttering(48));

    public override Figure Figure(Side side) => new ReedLancer(side);

    public override IEnumerable<Sitting> Pictures =>
    [
        new("SpearGoblins", CardBackdrop.Plum) { Count = 3, Zoom = 1.2f, Focus = new(0.52f, 0.46f) },
    ];

    public override IEnumerable<UnitDesign> Roster =>
    [
        new("SpearGoblins", 0.68f, SpearThrower, clips => clips.Fighting(0.75f, 0.35f)) { Squad = 3 },
    ];

    public override IEnumerable<(string Name, Sound Sound)> Sounds => [("EffSound_Spear", Javelin)];

    /// <summary>
    /// Spear is the joint itself, so whatever the actor does to it affects the bulrush hanging
    /// there.
    /// </summary>
    private static Npc_SpearGoblin SpearThrower(UnitParts parts) =>
        new() { mDummyTr = parts.Muzzle, Spear = parts[Joint.Weapon] };
}

/// <summary>A frog in a poncho, who throws bulrushes.</summary>
internal sealed class ReedLancer : Figure
{
    private static readonly Color Skin = Color.Hex(0x37C79A);
    private static readonly Color Throat = Color.Hex(0xF2F7B0);

    public ReedLancer(Side side) : base(side)
    {
        Trunk(45, Ball(42, Throat).At(0, 72) + Lathe(Team, (0, 78), (76, 72), (62, 104), (30, 134))
            + Ring(74, 5, Cream).At(0, 74).Fine());
        Legs(34, 50, 11, Skin, Skin, 27);
        Arms(50, 112, 58, 9, Skin, Skin);

        // The eye is yawed outward before it is moved into place, so it turns about its own
        // centre; Paired later mirrors the finished eye.
        Shape eye = (Ball(27, Skin) + Eye(20, white: Lamplight).At(0, 2, 17)).Yaw(12).At(38, 38, 16);
        Shape mouth = Tube(Ink, (-64, 2, 24, 2), (-40, -8, 47, 3), (0, -12, 57, 3), (40, -8, 47, 3), (64, 2, 24, 2)).Fine();
        Shape cap = Cone(58, 52, Team).Pitch(-22).At(0, 34, -26);
        Face(158, 6, Ball(72, 46, 58, Skin).Fading(Throat, -6, -24) + eye.Paired() + mouth + cap
            + Spot(3, Ink).Pitch(-30).At(8, 14, 55).Paired().Fine());

        Shape bulrush = Tube(Straw, (0, -80, 0, 5), (0, 120, 0, 6), (0, 190, 0, 0)) + Tube(Bark, (0, 85, 0, 17), (0, 148, 0, 17))
            + Leaf(70, 22, Foliage).Roll(-24).At(0, 24).Fine();
        Brandish(bulrush, 40);
        Walk = Gaits.Hop;
        Stride = 0.55f;
        // The head turns against the torso to keep the frog looking ahead: 35 - 30 leaves 5 in the
        // wind-up, and -28 + 24 leaves -4 in the throw. The weapon's turn likewise falls by 80 as
        // the arm's rises by 70, so the bulrush keeps nearly the same slant relative to the torso.
        Attack = new Blow(
            Turn(Torso, -18, 35) + Turn(ArmR, -130, 0, 20) + Turn(Weapon, 190) + Turn(Head, 8, -30) + Turn(ArmL, -50),
            Turn(Torso, 22, -28) + Turn(ArmR, -60) + Turn(Weapon, 110) + Turn(Head, -16, 24) + Blow.Lunge(25));
    }
}
