/*
 * Leaves most of its looks to the base chest and adds a clasp with a keyhole.
 */
using static Vornikade.Content.Palette;
using static Vornikade.Content.Shapes;

namespace Vornikade.Content;

/// <summary>A blue chest bound in silver.</summary>
internal sealed class SilverChest : Chest
{
    public SilverChest() : base(180, 84, Color.Hex(0x5E86C4), Color.Hex(0xE6EEF7))
    {
        // An empty shape adds no ornament here.
        Coffer(Shape.None);
        Vault(54, 0.5f, Clasp(Keyhole()));
    }
}
