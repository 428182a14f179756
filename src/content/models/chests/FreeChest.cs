/*
 * Adds the ribbon in two pieces, one through Coffer and one through Vault, with the bow on the
 * second.
 */
using static Vornikade.Content.Palette;
using static Vornikade.Content.Shapes;

namespace Vornikade.Content;

/// <summary>A plain wooden box, tied up with a green bow.</summary>
internal sealed class FreeChest : Chest
{
    public FreeChest() : base(170, 80, Wood.Lighter(0.12f), Bark)
    {
        Coffer(Box(30, 76, Depth + 6, Green).At(0, 38));

        // One loop is shaped on the right and mirrored by Paired.
        Shape bow = Ring(20, 9, Green).Ahead().Scaled(1.3f, 0.9f, 2).Roll(25).At(30, 20).Paired()
            + Ball(14, Green.Lighter(0.15f)).At(0, 8);
        Vault(28, 0.2f, Box(30, 40, Depth + 22, Green, bevel: 8).At(0, 13) + bow.At(0, 34));
    }
}
