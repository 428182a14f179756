/*
 * Gives the chests their common build. A kind passes its size and colours to the constructor, then
 * calls Coffer for the fixed trunk with the coins and Vault for the hinged lid, adding its own
 * ornaments to both. Frame edges both halves alike, and Clasp, Stud, Keyhole and Jewel are
 * ornaments to choose from.
 */
using static Vornikade.Content.Palette;
using static Vornikade.Content.Shapes;

namespace Vornikade.Content;

/// <summary>A chest full of gleaming coins, its lid hinged at the back. Each kind has its own size and ornaments.</summary>
internal abstract class Chest(float width, float height, Color panel, Color trim) : Figure(Side.Red)
{
    protected const float Depth = 130;

    private const int ArchSteps = 7;

    protected const float Front = Depth / 2;

    /// <summary>The box, with ornaments measured from the ground.</summary>
    protected void Coffer(Shape ornaments)
    {
        Shape planks = Many(3, i =>
            Box(width, height / 3, Depth, i == 1 ? panel.Darker(0.1f) : panel, bevel: 3).At(0, height * (i + 0.5f) / 3));
        // One front corner is modelled; Paired and Around(2) repeat it at the other three.
        Shape post = Box(26, height, 26, trim, bevel: 5).At(width / 2 - 8, height / 2, Front - 8)
            + Box(38, 26, 38, trim, bevel: 7).At(width / 2 - 8, 11, Front - 8)
            + Stud().At(width / 2 - 8, height * 0.55f, Front + 5);
        Shape coin = Cylinder(17, 6, Gold);
        // The coins spread evenly across the width and sink from 20 in the middle to 11 at the
        // ends, while i % 2 puts them by turns at z = -16 and 28.
        Shape hoard = Dome(50, 22, Lamplight).Scaled(width / 112, 1, 1.05f).Glowing()
            + Many(7, i => coin.Pitch(25 + i * 37 % 40).Roll(i * 23 % 40 - 20)
                .At((i - 3) * width / 9.5f, 20 - Math.Abs(i - 3) * 3, i % 2 * 44 - 16));
        Trunk(0, planks + post.Paired().Around(2) + Frame().At(0, height - 4) + hoard.Glowing(0.7f).At(0, height) + ornaments);
        Muzzle(0, height, 0);
    }

    /// <summary>The lid, its vault so high, with ornaments measured from the middle of its underside.</summary>
    protected void Vault(float rise, float roundness, Shape ornaments)
    {
        // Nine points run from front to back, closer together near the edges, where the curve is
        // steepest. A roundness of 0.5 gives half an ellipse and less gives a boxier vault: where
        // across² is 0.5, the height is 0.71 of the rise at 0.5 but 0.78 at 0.35. Min keeps the
        // base of the power from falling below zero, which would give NaN.
        Shape Arch(float length, float grow, Color colour) => Slab(length, colour, [..
            from i in Enumerable.Range(0, ArchSteps + 2)
            let across = MathF.Cos(MathF.PI * i / (ArchSteps + 1))
            select (across * (Front + grow), (rise + grow) * MathF.Pow(1 - MathF.Min(1, across * across), roundness))]).Yaw(90);

        Shape lining = Box(width - 20, 2, Depth - 20, panel.Darker(0.45f)).At(0, -2);
        Shape lid = Arch(width, 0, panel.Lighter(0.08f)) + Arch(26, 7, trim).At(width / 2 - 8, 0).Paired() + Frame().At(0, 2)
            + lining;
        // The pivot is at the back edge, and moving the shape forward by Front centres the lid
        // over the box again. Its frame starts at height + 6, clear of the box's frame, which ends
        // at height + 4.
        Part(Joint.Lid, (0, height + 6, -Front), (lid + ornaments).At(0, 6, Front));
    }

    protected Shape Stud() => Spot(6, trim.Lighter(0.5f)).Scaled(1, 1, 2);

    /// <summary>A lock plate on the front of the lid, bearing an emblem.</summary>
    protected Shape Clasp(Shape emblem) =>
        (Slab(14, trim, (-28, 26), (28, 26), (28, -16), (0, -38), (-28, -16)) + emblem.At(0, -2, 8)).At(0, 0, Front + 12);

    protected static Shape Keyhole() => Spot(8, Ink).At(0, 5) + Slab(3, Ink, (0, 8), (7, -16), (-7, -16));

    protected static Shape Jewel(float radius, Color colour) =>
        Cone(radius, radius * 0.55f, radius * 0.55f, colour).Faceted().Ahead().Glowing(0.35f);

    private Shape Frame() =>
        Box(width + 14, 16, 16, trim, bevel: 4).At(0, 0, Front).Around(2)
            + Box(16, 16, Depth + 8, trim, bevel: 4).At(width / 2, 0).Paired();
}
