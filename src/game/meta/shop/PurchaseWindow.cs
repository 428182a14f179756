namespace Vornikade.Game.Meta;

/// <summary>Confirms a gold pack and sells it for gems.</summary>
public sealed class PurchaseWindow : ShopWindow
{
    public required Picture mainImg;
    public required Label titleText;
    public required Label gemText;
    public required Label goldText;
    public required Node purchaseBtn;

    public static IReadOnlyList<(int Gems, int Gold)> Packs { get; } = [(600, 1000), (5000, 10000), (25000, 60000)];

    // The pack is told by its price label, so the player pays exactly what was shown.
    private (int Gems, int Gold) Pack => Packs.FirstOrDefault(pack => LobbyUi.Figures(pack.Gems) == gemText.Text);

    public void InitPurchaseWindow(string sprite, string title, string gemLabel, string goldLabel)
    {
        Node.SetActive(true);
        mainImg.SetSprite(sprite);
        titleText.Text = LobbyUi.Format("id_ReallyPurchase", title);
        goldText.Text = goldLabel;
        gemText.Text = gemLabel;
        gemText.Color = Shop.PriceColor(Pack.Gems, User.GetGems);
    }

    public void ClickPurchase()
    {
        (int price, int gold) = Pack;
        if (User.GetGems < price)
        {
            Shop.OfferGems(GotoStore, "id_No", GotoCancle);
        }
        else if (gold > 0)
        {
            User.GetGems -= price;
            Rewards.PayGold(gold, purchaseBtn.Position);
            LobbyUi.TopPanel?.SetGem2(User.GetGems + price, User.GetGems);
            ClickClose();
        }
    }

    /// <summary>The box closes itself, and this window stays.</summary>
    public void GotoCancle() { }
}
