/*
 * Supplies the Sorcerer card's sound, picture, unit entry and octopus model. The actor and clips
 * come from the Wizard helpers in UnitKinds, with purple passed in as this card's own choice.
 * InkMage keeps the tentacles on a joint of their own beside the body, which lets the walk stretch
 * them without stretching the trunk.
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

/// <summary>Sorcerer, played by an ink mage.</summary>
internal sealed class Sorcerer : CardKit
{
    private static readonly Sound InkBolt = Once(Soft, OnField,
        Bubble(240),
        Bubble(360).At(0.05f),
        Square(900, 0.22f, to: 260).Below(1800).Wavering(34, 0.12f).At(0.06f).Times(0.4f));

    public override Figure Figure(Side side) => new InkMage(side);

    public override IEnumerable<Sitting> Pictures =>
    [
        new("Sorcerer", CardBackdrop.Sea) { Zoom = 1.1f },
    ];

    public override IEnumerable<UnitDesign> Roster =>
    [
        new("Sorcerer", 0.7f, parts => UnitKinds.Wizard(parts, Palette.Purple), UnitKinds.WizardClips),
    ];

    public override IEnumerable<(string Name, Sound Sound)> Sounds => [("EffSound_SorcererAtt", InkBolt)];
}

/// <summary>An octopus in a pointed hat, who writes spells with a quill.</summary>
internal sealed class InkMage : Figure
{
    private static readonly Color Skin = Color.Hex(0xC873E0);

    public InkMage(Side side) : base(side)
    {
        // The suckers follow the curling tip: i * i * 7 adds 0, 7 and 28, giving heights of 6, 13
        // and 34 while they move outward by 13 a step.
        Shape tentacle = Tube(Skin, (0, 74, 22, 24), (0, 22, 62, 20), (0, 18, 104, 13), (0, 52, 116, 3)).Fading(Pink, 40, 0)
            + Many(3, i => Ball(6, Cream).At(0, 6 + i * i * 7, 98 + 13 * i)).Fine();
        Trunk(50, Ball(52, 40, 52, Skin).At(0, 72));
        // Five copies 72° apart, starting at 36, leave a gap straight ahead.
        Part(Tail, (0, 0, 0), tentacle.Yaw(36).Around(5), Rig);

        Shape inkwell = Lathe(Soot, (0, 0), (26, 0), (26, 26), (12, 34), (16, 46), (0, 46))
            + Ball(11, Purple).Glowing().At(0, 50).Fine();
        Arms(46, 108, 72, 12, Skin, Skin, inLeftHand: inkwell.At(0, 8));

        Shape hat = Lathe(Team, (0, 0), (86, -4), (54, 16))
            + Tube(Team, (0, 10, 0, 56), (0, 66, -4, 36), (8, 112, -18, 18), (40, 132, -36, 0))
            + Ring(54, 8, Gold).At(0, 20).Fine() + Star(20, 8, Gold).Pitch(-20).At(0, 58, 40);
        // The head's radius, 72, is repeated for the eyes and the mouth, which are set on its
        // surface; change the three together or the features sink in or float.
        Face(150, 0, Ball(72, Skin) + Eyes(72, 21, frown: 14, up: 0) + Ring(9, 6, Pink).Ahead().OnBall(72, 0, -26).Fine()
            + hat.Pitch(-6).At(0, 50, -8));

        // The nib is flipped to point down from 20 to -24, overlapping the feather's base at 14 so
        // that no gap shows.
        Shape quill = Leaf(136, 50, White).Fading(Mana, 70, 136).At(0, 14) + Cone(7, 44, Gold).Pitch(180).At(0, 20);
        Brandish(quill, 130);
        Walk = phase => Gaits.Glide(phase) + Stretch(Tail, 0.3f * Wave(phase));
        Attack = Blow.Conjure;
    }
}
