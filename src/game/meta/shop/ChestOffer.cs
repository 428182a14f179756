namespace Vornikade.Game.Meta;

/// <summary>A chest that the shop sells for gems, and what its window promises; the contents come from the chest table.</summary>
public sealed record ChestOffer(
    eBoxKind Kind, string Sprite, string NameKey, int Price, int Gold, int Cards, int Rare, int Hero, int Legend)
{
    public static IReadOnlyList<ChestOffer> All { get; } =
    [
        new(eBoxKind.eBox_Shop_Magic, "Box_4", "id_UIMagicBox", Price: 2500, Gold: 570, Cards: 113, Rare: 18, Hero: 2, Legend: 0),
        new(eBoxKind.eBox_Shop_Megaburn, "ChestMegaBun", "id_UIMegaburnBox", 7500, 1600, 226, 45, 7, 0),
        new(eBoxKind.eBox_Shop_Legned, "Box_5", "id_UILegendBox", 25000, 3800, 320, 64, 21, 1),
    ];
}
