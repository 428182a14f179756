/*
 * Shapes one strap and one horn for the right side and mirrors each with Paired.
 */
using static Vornikade.Content.Palette;
using static Vornikade.Content.Shapes;

namespace Vornikade.Content;

/// <summary>A huge, iron-bound trunk with horns.</summary>
internal sealed class GiantChest : Chest
{
    public GiantChest() : base(236, 122, Color.Hex(0x3E9B58), Slate.Lighter(0.15f))
    {
        // The studs sit at heights 22, 56 and 90 on the strap.
        Shape strap = Box(22, 116, 8, Iron).At(0, 58) + Many(3, i => Stud().At(0, 22 + 34 * i, 4));
        Coffer(strap.At(58, 0, Front + 2).Paired());

        // The radius falls from 22 to 0, so the horn ends in a point.
        Shape horn = Tube(Cream, (112, 26, 10, 22), (146, 44, 14, 17), (152, 96, 18, 0));
        Vault(62, 0.3f, Clasp(Keyhole()).Scaled(1.3f, 1.3f, 1) + horn.Paired());
    }
}
