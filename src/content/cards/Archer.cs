/*
 * Gives the key Archer its picture, unit design and bow sound, and models the fox who shoots. The
 * card sets down a squad of two, and the picture shows two as well. FoxScout builds the bow with
 * its string and a nocked arrow as one shape on the weapon joint, so the blow animates it by
 * turning and stretching that joint. The blow's two poses, draw and release, are written out here
 * and depend on the arms, cloak and tail having been placed as they are.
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

/// <summary>Archer, played by a fox scout.</summary>
internal sealed class Archer : CardKit
{
    private static readonly Sound Longbow = Once(Soft, Dry,
        Twang(196, 0.2f),
        Whoosh(4200, 1800, 0.17f).At(0.02f).Times(0.4f));

    public override Figure Figure(Side side) => new FoxScout(side);

    public override IEnumerable<Sitting> Pictures =>
    [
        new("Archer", CardBackdrop.Pine) { Count = 2, Zoom = 1.05f, Focus = new(0.56f, 0.54f) },
    ];

    public override IEnumerable<UnitDesign> Roster =>
    [
        new("Archer", 0.75f, UnitKinds.Bowman, clips => clips.Fighting(0.8f, 0.4f)) { Squad = 2 },
    ];

    public override IEnumerable<(string Name, Sound Sound)> Sounds => [("EffSound_Archer", Longbow)];
}

/// <summary>A fox in a hooded cloak, with a longbow and a brush as big as she is.</summary>
internal sealed class FoxScout : Figure
{
    private static readonly Color Fur = Color.Hex(0xFF9D3B);

    public FoxScout(Side side) : base(side)
    {
        Trunk(58, Lathe(Team, (0, 52), (58, 50), (46, 104), (28, 146)) + Ring(52, 6, Bark).At(0, 82).Fine());
        Legs(22, 58, 10, Soot, Soot, 19);

        // Bow, string and arrow share one set of coordinates. The limbs end at heights -104 and
        // 104 with z -34, and the string runs at that same z from -102 to 102, so it meets the
        // tips. The arrow's tail, at z -50, lies 16 behind the string.
        Shape bow = Tube(Straw, (0, -104, -34, 6), (0, -62, 0, 11), (0, 0, 12, 12), (0, 62, 0, 11), (0, 104, -34, 6))
            + Tube(Cream, (0, -102, -34, 2), (0, 102, -34, 2))
            + (Tube(Straw, (0, 6, -50, 3), (0, 6, 56, 3)) + Cone(10, 28, Steel).Ahead().At(0, 6, 54)).Fine();
        Arms(34, 126, 58, 10, Team, Soot);
        Hold(bow.Scaled(1.12f).Yaw(70).Roll(-10).At(22, 24), (40, 24, 20));

        Shape hood = Zone(66, -8, 90, Team).Pitch(-52).At(0, 2, -4) + Cone(30, 52, Team).Pitch(-105).At(0, 14, -54);
        Shape ears = Ear(84, 52, Fur, Cream).Fading(Soot, 50, 66).Roll(-20).At(30, 32, 8).Paired();
        Shape cheeks = Cone(24, 44, White).Roll(-108).At(36, -18, 16).Paired();
        // The fade runs downward, from -10 to -30, which leaves the muzzle and chin white and the
        // top of the head in fur colour.
        Face(188, 6, Ball(58, Fur).Fading(White, -10, -30) + hood + ears + cheeks + Eyes(58, 15, frown: 12, up: 10)
            + Snout(24, 48, White, Ink).At(0, -16, 44));

        Shape brush = Tube(Fur, (0, 0, 0, 12), (-10, 12, -52, 38), (-22, 62, -86, 44), (-26, 112, -84, 26), (-22, 148, -66, 0));
        Part(Tail, (0, 62, -36), brush.Fading(White, 66, 96));
        Stride = 0.55f;
        // The head turns against the body: 38 against -40 in the draw, 28 against -30 in the
        // release, 2 degrees short both times, so her gaze holds while the torso swings. The
        // weapon goes from a stretch of -0.14 to 0.12, which makes the bow spring back.
        Attack = new Blow(
            Turn(Torso, -6, -40) + Turn(Head, 0, 38) + Turn(ArmR, -40, 10) + Turn(Weapon, 10, -35, -40) + Turn(ArmL, -30, -40)
                + Stretch(Weapon, -0.14f),
            Turn(Torso, 6, -30) + Turn(Head, 0, 28) + Turn(ArmR, -45, 5) + Turn(Weapon, 10, -45, -42) + Turn(ArmL, 45, -20)
                + Stretch(Weapon, 0.12f) + Turn(Tail, -25) + Move(Rig, z: -12));
    }
}
