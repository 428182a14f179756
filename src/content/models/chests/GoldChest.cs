using static Vornikade.Content.Palette;
using static Vornikade.Content.Shapes;

namespace Vornikade.Content;

/// <summary>A high-vaulted chest bound in gold, with a ruby in its lock.</summary>
internal sealed class GoldChest : Chest
{
    public GoldChest() : base(190, 88, Color.Hex(0xE08A22), Color.Hex(0xFFD84A))
    {
        Coffer(Ring(17, 5, Gold).Roll(90).At(102, 44).Paired());
        Vault(68, 0.5f, Clasp(Jewel(18, Red)) + Star(24, 8, Gold.Lighter()).Pitch(-48).At(0, 52, 46));
    }
}
