/*
 * Looks a chest up in ChestOffer.All by its position, shows its contents and price, and sells it.
 * InitBoxWindow stores the position in mboxnum and draws the offer through SelectBox;
 * ClickPurchase looks the offer up again by mboxnum, then either points to the gem store or calls
 * Sell. Sell closes the window first, then opens the chest, takes the price and grants the
 * contents in one save operation.
 */
namespace Vornikade.Game.Meta;

/// <summary>Shows what a shop chest holds, and sells it for gems.</summary>
public sealed class PurchaseBoxWindow : ShopWindow
{
    public required Picture boxImg;
    public required Label boxName;
    public required Label goldNumText;
    public required Label cardNumText;
    public required Label havetoInclude;
    public required OpenAnimation.GuaranteeCell rareCard;
    public required OpenAnimation.GuaranteeCell heroCard;
    public required OpenAnimation.GuaranteeCell legendCard;
    public required Label gemText;

    private int mboxnum;

    public void InitBoxWindow(int boxNum)
    {
        Node.SetActive(true);
        mboxnum = boxNum;
        havetoInclude.Text = GameDataMgr.Text("id_HavetoInclude");
        SelectBox(boxNum);
    }

    public void SelectBox(int boxNum)
    {
        // A position outside the list, such as -1 or 3, leaves the picture and labels as they
        // were.
        if (ChestOffer.All.ElementAtOrDefault(boxNum) is not { } offer)
        {
            return;
        }

        boxImg.SetSprite(offer.Sprite);
        boxName.Text = GameDataMgr.Text(offer.NameKey);
        goldNumText.Text = LobbyUi.Figures(offer.Gold);
        cardNumText.Text = LobbyUi.Figures(offer.Cards);
        // Promise hides a cell whose count is 0, as with the legend card of the chest at position
        // 0.
        rareCard.Promise(Rarity.Rare, offer.Rare, "X");
        heroCard.Promise(Rarity.Hero, offer.Hero, "X");
        legendCard.Promise(Rarity.Legend, offer.Legend, "X");
        gemText.Text = LobbyUi.Figures(offer.Price);
        gemText.Color = Shop.PriceColor(offer.Price, User.GetGems);
    }

    public void ClickPurchase()
    {
        if (ChestOffer.All.ElementAtOrDefault(mboxnum) is not { } offer)
        {
            ServerMgr.Instance.OpenBox();
        }
        else if (User.GetGems < offer.Price)
        {
            // Only a shortfall leads here: a balance of exactly 2500 still buys the chest priced
            // 2500.
            Shop.OfferGems(GotoStore, "id_CloseBtn", ExitBtn);
        }
        else
        {
            Sell(offer);
        }
    }

    public void ExitBtn() => ClickClose();

    private void Sell(ChestOffer offer)
    {
        (long gold, long gems) = (User.getMoney, User.GetGems);
        ExitBtn();

        // The show counts the chest for the quests: that, the price and the contents are one save.
        SaveFile.Operation(() =>
        {
            BoxInfo chest = OpenBoxPersent.Instance.AddShopBox(offer.Kind);
            OpenBoxPersent.Instance.OpenBoxShopInfo(chest);

            // The price goes first, so that no save holds the contents without it.
            User.GetGems -= offer.Price;
            User.ReceiveRewardChest(chest);
            // The old balances were read before the sale, so the panel gets both the old and the
            // new figures.
            LobbyUi.TopPanel?.SetGem2(gems, User.GetGems);
            LobbyUi.TopPanel?.SetGold2(gold, User.getMoney);
        });
    }
}
