namespace Vornikade.Content;

/// <summary>The body of a popup that offers a chest: its picture, its gold and cards, and the cards it is sure to hold.</summary>
internal sealed class ChestSheet
{
    /// <summary>Where the button goes.</summary>
    public const float FootY = -268;

    public ChestSheet(Node root)
    {
        Popup = root.Popup("", 608, 700);
        Node body = Popup.Body;
        Alcove = body.Showcase(256, 264, 150).At(-148, 150);
        Chest = body.Icon(ChestLook.PictureName(eBoxKind.eBox_Free), 232).At(-148, 164);
        (GoldCaption, Gold) = ChestDetails.Fact(body, "gold", "id_UIGold", 198);
        (_, Cards) = ChestDetails.Fact(body, "cards", "id_UICard", 102);
        Heading = body.Caption("id_HavetoInclude", 24, 540).Dark().At(0, -26);
        Node row = body.Row("Guarantees", 8).At(0, -120);
        foreach (Color rarity in ChestDetails.RarityColors.Skip(1))
        {
            Guarantees.Add(ChestDetails.Guarantee(row));
            Guarantees[^1].Picture.Color = rarity;
        }
    }

    public PopupFrame Popup { get; }
    public Node Alcove { get; }
    public Picture Chest { get; }
    public Label GoldCaption { get; }
    public Label Gold { get; }
    public Label Cards { get; }
    public Label Heading { get; }

    /// <summary>Rare, hero and legend.</summary>
    public List<OpenAnimation.GuaranteeCell> Guarantees { get; } = [];
}
