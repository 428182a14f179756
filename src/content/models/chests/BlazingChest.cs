/*
 * Builds a chest 206 wide and 96 high: Coffer makes the box with its glowing slots, and Vault the
 * lid, which carries the jewel and the flames along when it opens.
 */
using static Vornikade.Content.Palette;
using static Vornikade.Content.Shapes;

namespace Vornikade.Content;

/// <summary>A chest of black iron, with fire licking out of it.</summary>
internal sealed class BlazingChest : Chest
{
    public BlazingChest() : base(206, 96, Color.Hex(0x54405A), Color.Hex(0xFF6A2B))
    {
        Shape slot = Box(10, 40, 6, Lamplight, bevel: 2).Glowing();
        Coffer((slot.At(44, 44, Front) + slot.At(64, 44, Front)).Paired());

        Shape flames = Features.Fire(30, 96) + Features.Fire(19, 60).Roll(-12).At(52, 0).Paired();
        Vault(54, 0.35f, Clasp(Jewel(19, Lamplight)) + flames.At(0, 48));
    }
}
