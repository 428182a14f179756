/*
 * Walks through the shop with three differently prepared users: a newcomer, one with a full set of
 * deals, and one with gems to spend. Each section has its own game and follows one path of button
 * names, in which a window is closed or paid for before the next is opened. Most pictures come
 * straight after a visit, and the waits are for animations.
 */
namespace Vornikade.Playtest;

/// <summary>The shop from top to bottom, with its deals, offers and purchase windows.</summary>
public sealed class ShopTour : ITour
{
    public void Walk(Gallery gallery)
    {
        Newcomer(gallery);
        Deals(gallery);
        Offers(gallery);
    }

    private static void Newcomer(Gallery gallery)
    {
        using Driver game = gallery.NewGame().StartLobby();
        gallery.Shot(game.Visit("ShopTab"), "shop-first-day");
        gallery.Shot(game.Visit("GemShop"), "shop-gems");
        gallery.Shot(game.Visit("Gems5000"), "shop-store");
        gallery.Shot(game.Visit("CancelPurchase", "GoldShop"), "shop-gold");
        gallery.Shot(game.Visit("Gold60000"), "shop-gold-pack");
        gallery.Shot(game.Visit("Pay"), "shop-too-few-gems");
        game.Visit("Cancel", "Close");
        var shop = Scene.Find<tqShopContent>()!;
        // Opens this window by hand, with the shop's own content and gem panel, instead of
        // reaching it through a purchase.
        Shop.OpenModal<NoGemWindow>()!.InitNoGemWindow(shop.mShop_Content, shop.mPurchaseGem, Scene.Find<tqSFWindow>()!);
        game.Wait(0.5f);
        gallery.Shot(game, "shop-no-gems-for-force");
    }

    private static void Deals(Gallery gallery)
    {
        using Driver game = gallery.NewGame().StartLobby(user =>
        {
            (user.getLev, user.getMoney) = (10, 8_400);
            // The order decides the button names used below: Deal0 is the free gems, Deal2 the
            // Sorcerer and Deal4 the silver chest.
            Driver.OfferDeals(user, "FreeGem", "Archer", "Sorcerer", "FreeGold", "SilverBox", "KingKong");
        });
        gallery.Shot(game.Visit("ShopTab"), "shop-deals");
        gallery.Shot(game.Visit("Deal0"), "shop-deal-pouch");
        gallery.Shot(game.Visit("TakeDeal", "Deal2"), "shop-deal-cards");
        // Taken straight after paying to catch the cards in flight; a second later they have
        // landed.
        gallery.Shot(game.Visit("Pay"), "shop-deal-cards-flying");
        game.Wait(1);
        gallery.Shot(game, "shop-deal-cards-bought");
        game.Visit("Close", "Deal4").Wait(0.5f);
        gallery.Shot(game, "shop-deal-chest");
        // The chest's show has to be finished before the deals page can be seen again.
        game.Visit("TakeDeal").FinishChestShow();
        game.Wait(2);
        gallery.Shot(game, "shop-deals-taken");
    }

    private static void Offers(Gallery gallery)
    {
        using Driver game = gallery.NewGame().StartLobby(user => user.GetGems = 9_000);
        gallery.Shot(game.BrowseTo("BuyFreeForces"), "shop-chests");
        gallery.Shot(game.Visit("ShopChest0"), "shop-chest-magic");
        gallery.Shot(game.Visit("Close", "ShopChest2"), "shop-chest-legend");
        gallery.Shot(game.Visit("Close", "FreeForcesInfo"), "shop-free-forces-info");
        gallery.Shot(game.Visit("Ok").BrowseTo("RemoveAds"), "shop-perks");
        gallery.Shot(game.Visit("VipDetails"), "shop-vip");
        gallery.Shot(game.Visit("JoinVip", "ConfirmPurchase"), "shop-vip-joined");
        // Claims the VIP reward and buys the two remaining perks in one chain, confirming each
        // purchase before the next button.
        game.Visit("ClaimVip", "Close", "RemoveAds", "ConfirmPurchase", "BuyFreeForces", "ConfirmPurchase").Wait(3);
        gallery.Shot(game, "shop-perks-bought");
        gallery.Shot(game.Visit("BattleTab", "Vip"), "shop-vip-claimed");
        // MoveClock takes hours, so 30 days become 720. The frame after it lets the game act on
        // the new time before the picture.
        game.MoveClock(TimeSpan.FromDays(30).TotalHours);
        game.Frame();
        gallery.Shot(game, "shop-vip-over");
    }
}
