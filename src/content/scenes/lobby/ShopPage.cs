/*
 * Builds the shop page by stacking sections down one column, with the column's height serving as
 * the running cursor. Each builder calls Section, which places a ribbon and a grid at the current
 * end and lengthens the column, so the order of calls in Build is the order on the page. The
 * builders then fill the grid themselves or hand it to a component, and attach the components that
 * take clicks or set texts. Build returns the scroll view and the rectangle of the gem section,
 * which the lobby scene passes on to its fade-out component.
 */
namespace Vornikade.Content;

/// <summary>The shop's page: deals, chests, the one-time offers, gems and gold, in one scrolling column.</summary>
public static class ShopPage
{
    private const float HeaderHeight = 100;
    private const float SectionGap = 16;
    private const float ClockHeight = 56;
    private static readonly Vector2 SmallTile = new(196, 344);
    private static readonly Vector2 GemTile = new(300, 344);

    public static void Register(Catalog catalog)
    {
        DealTiles.Register(catalog);
        DealPopups.Register(catalog);
        PurchasePopups.Register(catalog);
        OfferBanners.Register(catalog);
    }

    public static (ScrollView Scroll, UiRect GemOffers) Build(Node page)
    {
        // The content starts one gap high instead of empty, so the first section begins 16 units
        // below the top.
        ScrollView scroll = page.PageScroller(SectionGap);
        UiRect column = scroll.Content;
        Deals(column);
        Chests(column);
        FreeForces(column);
        Membership(column);
        UiRect gems = Gems(column);
        // Gold is built inside this initializer, and it must stay after Gems, because the call
        // itself adds the last section to the column.
        page.Add(new tqShopContent { mShop_Content = column, mPurchaseGem = gems, mPurchaseGold = Gold(column) });
        return (scroll, gems);
    }

    /// <summary>Lengthens the column by a ribbon over a grid. The section's origin is the middle of its top edge.</summary>
    private static (Node Node, Label Title, GridLayout Grid) Section(
        UiRect column, string name, string title, string ribbon, Vector2 cell, int rows, float gridDrop = 0)
    {
        // The chests, with one row of 344 and no drop, take 100 + 344 = 444 units plus the kit's
        // gap. The section is placed at the old column height before that height grows, so
        // swapping the two steps would push it down by its own size.
        float height = HeaderHeight + gridDrop + rows * (cell.Y + ShopKit.Gap);
        Node section = column.Node.Group(name, Canvas.Width, height);
        section.Rect.Pivot = Anchors.Top;
        section.Rect.Anchor(Anchors.Top, new Vector2(0, -column.Height));
        column.Height += height + SectionGap;

        Node top = section.Group("Top");
        top.Rect.Anchor(Anchors.Top);
        // The cast drops the fraction, so the grid gets as many columns as fit whole, with the gap
        // between cells left out of the count.
        GridLayout grid = top.Grid("Offers", (int)(Canvas.Width / cell.X), cell, new Vector2(ShopKit.Gap));
        grid.At(0, -HeaderHeight - gridDrop);
        return (section, top.Ribbon(title, 560, -50, ribbon), grid);
    }

    private static void Deals(UiRect column)
    {
        var (section, _, grid) = Section(column, "Deals", "id_DailyDeals", "ribbon", DealTiles.Size, rows: 2, ClockHeight);
        // The clock is a sibling of the grid, so it does not take up a cell. Its middle lies at
        // -120, in the 56 units that ClockHeight opens between the heading and the grid, which
        // starts at -156.
        Node clock = grid.Node.Parent!.Image("well", 480, 44).At(0, -HeaderHeight - 20).Node;
        clock.Icon("clock", 48).At(-228, 1);
        Label countdown = clock.Text("", 22, 420, 36).Tinted(Kit.Sky).At(12, 1);
        section.Add(new DailyCardsWindow { mGrid = grid, mtextNewCardappear = countdown });
    }

    private static void Chests(UiRect column)
    {
        var (section, title, grid) = Section(column, "Chests", "", "ribbon_blue", SmallTile, rows: 1);
        List<Label> names = [];
        // The position in ChestOffer.All becomes boxNum and also decides which name label goes
        // where below. At least three offers are needed, and the second must stay the one that
        // mgoMegaBurnBox means, since both names[1] and Children[1] point to it.
        foreach ((int number, ChestOffer offer) in ChestOffer.All.Index())
        {
            PackTile tile = grid.Node.Pack($"ShopChest{number}", "gacha_Card_bg", offer.Sprite, "", SmallTile);
            tile.Amount("cards", offer.Cards);
            tile.GemPrice(offer.Price);
            tile.Button.AddListener(tile.Button.Node.Add(new PurchaseBox { boxNum = number }).ClickBox);
            names.Add(tile.Title);
        }

        section.Add(new PurchaseBoxLanguage
        {
            titleText = title,
            magicBox = names[0],
            megaBurnBox = names[1],
            LegnedBox = names[2],
            mgoMegaBurnBox = grid.Node.Children[1],
        });
    }

    private static void FreeForces(UiRect column)
    {
        var (section, title, grid) = Section(column, "FreeForces", "", "ribbon_gold", OfferBanners.Size, rows: 1);
        // Narrows the title to make room in the ribbon for the info button at x 216.
        title.Rect.Width -= 96;
        var ribbon = section.Add(new tqTitle_Rebon { mTilte = title });
        title.Node.Parent!.InfoButton("FreeForcesInfo", 216, 7).AddListener(ribbon.OnClick_Info);
        section.Add(new Event_inapp { mGrid = grid });
    }

    private static void Membership(UiRect column)
    {
        var (section, _, grid) = Section(column, "Membership", "id_Subscribe_Title", "ribbon", OfferBanners.Size, rows: 2);
        OfferBanners.Vip(grid.Node.With(new tqSubscribe_Grid()));
        section.Add(new Subscribe { mGrid = grid });
    }

    private static UiRect Gems(UiRect column)
    {
        var (section, title, grid) = Section(column, "GemPacks", "", "ribbon_blue", GemTile, rows: 2);
        // Tiles enter the grid in call order, so the packs run 800, 5000, 12000, 25000. The two in
        // the middle are created by the initializer, and moving it would reorder the shop. The
        // first and last discard their title label, as the component has fields only for the other
        // two.
        GemPack(grid, 800, "gems_handful", "id_Handful_of_Gems", pack => pack.BuyGem_800);
        section.Add(new PurchaseGem_languageSetting
        {
            title = title,
            gemDummy = GemPack(grid, 5000, "gems_pile", "id_Pile_of_Gems", pack => pack.BuyGem_5000),
            gemBox = GemPack(grid, 12000, "gems_bucket", "id_Bucket_of_Gems", pack => pack.BuyGem_12000),
        });
        GemPack(grid, 25000, "gems_hoard", "id_Hoard_of_Gems", pack => pack.BuyGem_25000);
        return section.Rect;
    }

    /// <summary>
    /// The buying method belongs to a PurchaseBtn that does not exist until the tile does, so the
    /// caller passes a function that picks it. For 800 gems the tile is named "Gems800", the
    /// product is "gems_800" and grant returns BuyGem_800 of the new component.
    /// </summary>
    private static Label GemPack(
        GridLayout grid, int gems, string sprite, string nameKey, Func<PurchaseBtn, Action<Product>> grant)
    {
        PackTile tile = grid.Node.Pack($"Gems{gems}", "tile_teal", sprite, nameKey, GemTile);
        tile.Amount("gem", gems);
        tile.Slab.Caption("id_Buy", 26, GemTile.X - 56, 40).At(0, Kit.FaceLift);
        tile.Button.Sells($"gems_{gems}", nameKey, grant(tile.Button.Node.Add(new PurchaseBtn())));
        return tile.Title;
    }

    private static UiRect Gold(UiRect column)
    {
        var (section, title, grid) = Section(column, "GoldPacks", "", "ribbon_gold", SmallTile, rows: 1);
        // Takes the first three entries of PurchaseWindow.Packs by position, and each must match
        // the picture named beside it.
        section.Add(new PurchaseGold_languageSetting
        {
            title = title,
            goldPocket = GoldPack(grid, PurchaseWindow.Packs[0], "gold_fistful"),
            goldBucket = GoldPack(grid, PurchaseWindow.Packs[1], "gold_sack"),
            goldCart = GoldPack(grid, PurchaseWindow.Packs[2], "gold_cart"),
        });
        return section.Rect;
    }

    private static Label GoldPack(GridLayout grid, (int Gems, int Gold) pack, string sprite)
    {
        PackTile tile = grid.Node.Pack($"Gold{pack.Gold}", "tile_blue", sprite, "", SmallTile);
        // GemPrice and Amount both draw on the tile and return the label they made, so this
        // initializer finishes the tile's look while it fills the component.
        var offer = new PurchaseGold
        {
            image = tile.Picture,
            titleText = tile.Title,
            gemText = tile.GemPrice(pack.Gems),
            goldText = tile.Amount("gold", pack.Gold),
        };
        tile.Button.AddListener(tile.Button.Node.Add(offer).ClickPurchase);
        return tile.Title;
    }
}
