/*
 * Builds the shop tile for a daily deal and the tile for a locked one. A single deal tile carries
 * the nodes for a card, a chest and a pouch, all hidden at first, and UiDailyDeal receives them
 * with the labels, the price and the bought marks. The locked tile is fixed art with two labels.
 */
namespace Vornikade.Content;

/// <summary>The tiles of the daily deals.</summary>
internal static class DealTiles
{
    /// <summary>
    /// Public because PurchasePopups builds its blank pack at the same size.
    /// </summary>
    public static readonly Vector2 Size = new(196, 312);

    private const float FootY = -116;

    public static void Register(Catalog catalog)
    {
        catalog.AddTemplate("prepabs/UI/DailyDeal", Deal);
        catalog.AddTemplate("prepabs/UI/DailyDealLock", Lock);
    }

    private static Node Deal()
    {
        Node root = new Node("Deal").Sized(Size.X, Size.Y);
        Picture background = root.Image("tile_blue", Size.X, Size.Y).Blocking();
        root.Image("glow", 188, 200).Faded(0.45f);

        Node goods = root.Group("CardGoods").At(0, -4).Hidden();
        var card = goods.AddChild(CardCells.Cell()).Scaled(0.94f).Require<CardCollectionBtn>();
        // The cell brings a button of its own. It is switched off so that a press on the card
        // counts for the tile's button and not for the cell's.
        card.mBtn.Enabled = false;
        Node chest = root.Group("ChestGoods").Hidden();
        Picture pouch = root.Icon("pouchof_Gold", 156).At(0, 26).Hidden();
        Node foot = root.Image("well", Size.X - 28, 48).At(0, FootY).Node;
        PriceTag price = foot.Price("gold", "", 26).At(0, 1);
        // Hidden until a currency applies; the component gets the icon and the amount separately.
        price.Icon.Hidden();
        // A short pop from 0.85 to full size. It starts disabled, so the tile stands at its normal
        // scale until the tween is enabled.
        var pop = new ScaleTween { From = new(0.85f), To = Vector3.One, Duration = 0.3f, Ease = Ease.OutBack, Enabled = false };
        // Nodes made in this initializer are drawn over those made above it, which puts the count
        // over the card and the tick over the goods. The purchased text shares the foot with the
        // price and starts hidden.
        return root.With(new UiDailyDeal
        {
            mBtn = root.Add(new Button()).AddListener(LobbyUi.PlayClick),
            mBgImg = background,
            mDailDealCaption = root.Text("", 22, Size.X - 20, 38).At(0, 128),
            mLevRareText = root.Text("", 18, Size.X - 20, 26).At(0, 97).Hidden(),
            mCardObj = goods,
            mCard = card,
            mCardCnts = goods.Pane(Kit.Ink.WithAlpha(0.62f), 90, 32).At(0, -24).Node.Text("", 26, 88, 36),
            mChestObj = chest,
            mChesticn = chest.Icon(ChestLook.PictureName(eBoxKind.eBox_Free), 172),
            mFreeGoldGemIcn = pouch,
            mTextGoldGemcnt = pouch.Node.Text("", 34, 160).At(0, -92),
            mCostText = price.Amount,
            mGoldGemIcn = price.Icon,
            mCheckedBuy = root.Icon("tick", 76).At(56, -48).Hidden().Node,
            mPurchased = foot.Text("", 22, Size.X - 40, 40).Tinted(Color.Hex(0x9BEB8C)).At(0, 1).Hidden(),
            mTS = root.Add(pop),
        });
    }

    private static Node Lock()
    {
        Node root = new Node("Lock").Sized(Size.X, Size.Y);
        // Four shorter than the tile and raised by 2, so its top stays flush at 156 while its
        // bottom ends at -152, 4 above the tile's edge.
        root.Image("well", Size.X, Size.Y - 4).At(0, 2);
        root.Image("card_back", 110, 132).Faded(0.35f).At(0, 48);
        root.Icon("lock", 80).At(0, 48);
        return root.With(new DailDeal_Lock
        {
            mTextCap = root.Text("", 20, Size.X - 24, 52).Tinted(Kit.Sky).At(0, -58),
            mTextCapDesc = root.Text("", 32, Size.X - 24).Tinted(Kit.Gold).At(0, -106),
        });
    }
}
