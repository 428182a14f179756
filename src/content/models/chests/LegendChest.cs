/*
 * Builds each repeated ornament from one piece, by formula, mirror or ring.
 */
using static Vornikade.Content.Palette;
using static Vornikade.Content.Shapes;

namespace Vornikade.Content;

/// <summary>A winged chest of white and gold, wearing a crown.</summary>
internal sealed class LegendChest : Chest
{
    public LegendChest() : base(196, 94, Color.Hex(0x3FD8D0), Gold)
    {
        // The lengths run 112, 96, 80 and 64, while the roll goes from -20 to -92 degrees.
        Shape wing = Many(4, i => Leaf(112 - 16 * i, 36, White, 0.4f).Roll(-20 - 24 * i).At(0, 0, 4 * i));
        Coffer((wing.Yaw(-12).At(98, 52, 30) + Jewel(12, Pink).At(54, 44, Front)).Paired());

        // Moving a point 32 out before Around makes its six copies a ring.
        Shape crown = Lathe(Gold, (34, 0), (40, 24), (32, 24)) + Dome(32, 26, Purple).At(0, 12)
            + (Cone(13, 28, Gold).At(0, 20) + Ball(6, White).At(0, 50)).Pitch(10).At(0, 0, 32).Around(6);
        Vault(62, 0.5f, Clasp(Jewel(20, Purple.Lighter(0.15f))) + crown.At(0, 58));
    }
}
