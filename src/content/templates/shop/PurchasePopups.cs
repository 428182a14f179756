/*
 * Builds four modal windows and a blank pack tile, and registers their builders. A window is made
 * in steps: the popup frame and its controls, then a component on the root that receives them,
 * then the listeners that call it. Closing finishes each of the four by wiring the cross and
 * returning the root. The membership is sold through a store button, while the gold pack and the
 * chest call their window as soon as the pay button is pressed.
 */
namespace Vornikade.Content;

/// <summary>The shop's modal windows: a gold pack, a chest, the membership and the want of gems.</summary>
internal static class PurchasePopups
{
    public static void Register(Catalog catalog)
    {
        catalog.AddTemplate("prepabs/UI/PurchaseWindow", GoldPack);
        catalog.AddTemplate("prepabs/UI/PurchaseBoxWindow", Chest);
        catalog.AddTemplate("prepabs/UI/VIPWindow", Membership);
        catalog.AddTemplate("prepabs/UI/NoGemWindow", NoGems);
        catalog.AddTemplate("prepabs/UI/Gold_Gems", BlankPack);
    }

    private static Node GoldPack()
    {
        Node root = Kit.Screen();
        PopupFrame popup = root.Popup("id_UIGold", 520, 620);
        Node alcove = popup.Body.Showcase(440, 296, 20);
        var pay = popup.Body.PayButton("gem", -218);
        // The pay button is handed over as a node, and its price as a separate label, because
        // PayButton returns the two as a pair.
        var window = root.Add(new PurchaseWindow
        {
            titleText = popup.Body.Text("", 28, 440, 72).Dark().At(0, 212),
            mainImg = alcove.Icon("gold_sack", 248).At(0, 30),
            goldText = alcove.Price("gold", "", 36).At(0, -112).Amount,
            gemText = pay.Price,
            purchaseBtn = pay.Button.Node,
        });
        pay.Button.AddListener(window.ClickPurchase);
        return Closing(popup, window);
    }

    private static Node Chest()
    {
        Node root = Kit.Screen();
        var sheet = new ChestSheet(root);
        // Sets the chest 10 lower than ChestSheet does, before the bobbing starts.
        sheet.Chest.At(-148, 154).Bobbing();
        var pay = sheet.Popup.Body.PayButton("gem", ChestSheet.FootY);
        // Needs at least three guarantee cells. ChestSheet makes one for each rarity colour after
        // the first, so with fewer than four colours an index here would throw. Their order
        // decides which cell is rare, hero or legend.
        var window = root.Add(new PurchaseBoxWindow
        {
            boxImg = sheet.Chest,
            boxName = sheet.Popup.Title,
            goldNumText = sheet.Gold,
            cardNumText = sheet.Cards,
            havetoInclude = sheet.Heading,
            rareCard = sheet.Guarantees[0],
            heroCard = sheet.Guarantees[1],
            legendCard = sheet.Guarantees[2],
            gemText = pay.Price,
        });
        pay.Button.AddListener(window.ClickPurchase);
        return Closing(sheet.Popup, window);
    }

    private static Node Membership()
    {
        Node root = Kit.Screen();
        PopupFrame popup = root.Popup("id_VIP_Title", 592, 720);
        Node body = popup.Body;
        body.Showcase(240, 248, 168).At(-144, 168).Icon("vip_crest", 216).At(0, 6).Bobbing();
        Node daily = body.Image("well_cream", 276, 248).At(126, 168).Node;
        // Both amounts are read from VIPWindow's constants, so a change there also changes what
        // the window promises.
        daily.Price("gold", LobbyUi.Figures(VIPWindow.DailyGold), 48).At(0, 16).Amount.Dark();
        daily.Price("gem", LobbyUi.Figures(VIPWindow.DailyGems), 48).At(0, -64).Amount.Dark();

        // The row places both buttons, 2 * 256 + 16 = 528 wide in a popup of 592. Both are built,
        // and the component gets each button with its label.
        Node buttons = body.Row("Buttons", 16).At(0, -280);
        Button join = buttons.Button("JoinVip", Tone.Green, "id_Buy", 256, 88).AddListener(LobbyUi.PlayClick);
        Button claim = buttons.Button("ClaimVip", Tone.Gold, "", 256, 88).AddListener(LobbyUi.PlayClick);
        var window = root.Add(new VIPWindow
        {
            everyday = daily.Text("", 28, 248, 60).Dark().At(0, 86),
            explainText = body.Text("", 24, 512, 200).Dark().At(0, -72),
            remainingTime = body.Text("", 24, 512, 40).Dark().Tinted(Color.Hex(0x7A3DCC)).At(0, -200),
            purchaseBtn = join,
            purchaseBtnText = join.Label,
            getProudctBtn = claim,
            getProudctBtnText = claim.Label,
        });
        // ClickPurchase runs after the store completes the product, in spite of its name. The
        // claim button below calls GetProduct directly on the press.
        join.Sells("vip_30_days", "id_VIP_Title", _ => window.ClickPurchase());
        claim.AddListener(window.GetProduct);
        return Closing(popup, window);
    }

    private static Node NoGems()
    {
        Node root = Kit.Screen();
        PopupFrame popup = root.Popup("", 576, 520);
        popup.Body.Icon("gems_pile", 176).At(0, 128);
        // The two choices stand at -132 and 132 with a width of 248, which leaves 16 between them.
        // They are built before the window, which writes their labels.
        Button release = popup.Body.Button("ReleaseForce", Tone.Blue, "", 248, 88).At(-132, -176).AddListener(LobbyUi.PlayClick);
        Button buy = popup.Body.Button("BuyGems", Tone.Gold, "", 248, 88).At(132, -176).AddListener(LobbyUi.PlayClick);
        var window = root.Add(new NoGemWindow
        {
            titleText = popup.Title,
            explain = popup.Body.Text("", 26, 496, 152).Dark().At(0, -40),
            buyGem = buy.Label,
            clearSpecialForce = release.Label,
        });
        release.AddListener(window.ClickClearSpecialForce);
        buy.AddListener(window.ClickBuyGem);
        return Closing(popup, window);
    }

    private static Node BlankPack()
    {
        var root = new Node("Pack");
        PackTile tile = root.Pack("Tile", "tile_blue", "gold_fistful", "", DealTiles.Size);
        // Uses the slab directly and not GemPrice, because that returns only the label and
        // Gold_Gems needs the icon too. The amount starts at 0 and the price empty, to be filled
        // in by the component.
        PriceTag price = tile.Slab.Price("gem", "");
        return root.With(new Gold_Gems
        {
            mCaption = tile.Title,
            mGoldGemIcn = tile.Picture,
            mGoldGemCnt = tile.Amount("gold", 0),
            mGemIcn = price.Icon,
            mGemCost = price.Amount,
        });
    }

    /// <summary>
    /// The sound is added before ClickClose, as the window may be gone after it. The window must
    /// already be on the root, because its node is what the catalog receives.
    /// </summary>
    private static Node Closing(PopupFrame popup, ShopWindow window)
    {
        popup.Close.AddListener(LobbyUi.PlayClose).AddListener(window.ClickClose);
        return window.Node;
    }
}
