using static Vornikade.Content.Palette;
using static Vornikade.Content.Shapes;

namespace Vornikade.Content;

/// <summary>A violet chest with a peaked lid, strewn with stars and crowned by a crystal.</summary>
internal sealed class MagicChest : Chest
{
    public MagicChest() : base(184, 88, Purple, Color.Hex(0xFFB8EC))
    {
        Shape spark = Star(13, 5, Lamplight, points: 4, waist: 0.4f).Glowing();
        Coffer(spark.At(50, 38, Front + 2).Paired());

        Shape crystal = Lathe(Mana, (10, 0), (22, 30), (0, 64)).Faceted(5).Glowing(0.5f);
        Shape crest = crystal + crystal.Scaled(0.65f).Roll(-35).At(14, 0).Paired();
        Vault(76, 1.1f, Clasp(Star(22, 8, Lamplight).Glowing()) + crest.At(0, 70) + spark.Pitch(-35).At(42, 42, 46).Paired());
    }
}
