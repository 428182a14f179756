/*
 * Builds three wide banners from shared pieces: a background with rays, a title, a row of bonus
 * amounts and a button at the foot. Two are registered as templates, while the VIP banner is added
 * straight to a grid given by the caller. For the two that sell a product, the button goes to the
 * component first and is then given its product through Sells, whose callback reports the
 * completed purchase to that component.
 */
namespace Vornikade.Content;

/// <summary>The wide banners of the shop's three rights: art at the left, and words over a button at the right.</summary>
internal static class OfferBanners
{
    public static readonly Vector2 Size = new(612, 248);

    private const float ArtX = -192;
    /// <summary>
    /// Words 372 wide around 104 reach from -82 to 290, which leaves 16 to the banner's right edge
    /// at 306. The art around -192 ends left of them: the widest icon, 204, stops at -90.
    /// </summary>
    private const float WordsX = 104;
    private const float WordsWidth = 372;
    private const float FootY = -78;

    public static void Register(Catalog catalog)
    {
        catalog.AddTemplate("prepabs/UI/DeleteAds", AdRemoval);
        catalog.AddTemplate("prepabs/UI/Event_SM_btn", FreeForces);
    }

    public static void Vip(Node grid)
    {
        // The banner joins the grid before it is filled, and nothing is returned, as the caller
        // needs no handle.
        Node banner = grid.AddChild(Banner("VipOffer", "gacha_Card_bg"));
        banner.Icon("vip_crest", 204).At(ArtX, 6).Bobbing(4);
        Title(banner, "id_VIP_Title");
        Button details = Foot(banner, "VipDetails", "");
        Label perks = banner.Text("", 20, WordsWidth, 116).At(WordsX, 14);
        details.AddListener(banner.Add(new tqVipInapp { mvipExplain = perks, mvipBottom = details.Label }).ClickVIP);
    }

    private static Node AdRemoval()
    {
        Node banner = Banner("DeleteAds", "tile_blue");
        banner.Icon("no_ads", 200).At(ArtX, 4);
        // The amounts come from the component's constants, so the banner shows the same figures
        // that tqRemoveAD holds. The row covers 21 to 63, between the caution, which ends at 19,
        // and the title, which begins at 68.
        Bonus(banner, 42, ("gold", tqRemoveAD.BonusGold), ("gem", tqRemoveAD.BonusGems));
        Button buy = Foot(banner, "RemoveAds", "");
        var panel = banner.Add(new tqRemoveAD
        {
            mdeleteAdsTitle = Title(banner, "id_DeleteAds_Title"),
            mdeleteADSCaution = banner.Text("", 18, WordsWidth, 64).At(WordsX, -13),
            mBtn = buy,
            mBtnText = buy.Label,
        });
        // The method is called when the store reports completion, not on the press; the press
        // listener added by Foot plays a sound.
        buy.Sells("remove_ads", "id_DeleteAds_Title", _ => panel.ClickPurchaseForDeleteAds());
        return banner;
    }

    private static Node FreeForces()
    {
        Node banner = Banner("FreeForces", "gacha_gold_daily_bg");
        Node fan = banner.Group("Forces").At(ArtX + 8, 0).Scaled(0.94f);
        // The middle card comes last so that it is drawn over the two at its sides.
        FannedCard(fan, "card_Marksman", -1);
        FannedCard(fan, "card_Hydra", 1);
        FannedCard(fan, "card_Rocketeer", 0);
        Bonus(banner, -16, ("gold", Event_SM_btn.BonusGold));
        Button buy = Foot(banner, "BuyFreeForces", "id_Buy");
        // The grey effect sits on the group, so it is given the whole fan and not a single card.
        // The completed text lies on the button at the height of its face, over the label.
        var offer = banner.Add(new Event_SM_btn
        {
            mTextTitle = Title(banner, ""),
            mValueCap = banner.Text("", 20, WordsWidth, 60).At(WordsX, 38),
            mEffectGrayScaile = fan.Add(new UiGreyEffect()),
            mBtn = buy,
            mBtnText = buy.Label,
            mTextBuyComplete = buy.Node.Text("", 24, 260, 44).At(0, Kit.FaceLift),
        });
        buy.Sells("free_special_forces", "id_inapp_FreeUse_SF", _ => offer.PurchaseComplete());
        return banner;
    }

    private static Node Banner(string name, string background)
    {
        Node banner = new Node(name).Sized(Size.X, Size.Y);
        banner.Image(background, Size.X, Size.Y);
        banner.Radiance(Color.White.WithAlpha(0.55f), 220).At(ArtX, 4);
        return banner;
    }

    private static Label Title(Node banner, string words) => banner.Words(words, 28, WordsWidth, 44).At(WordsX, 90);

    private static Button Foot(Node banner, string name, string words) =>
        banner.Button(name, Tone.Green, words, 280, 62).At(WordsX, FootY).AddListener(LobbyUi.PlayClick);

    private static void Bonus(Node banner, float y, params (string Icon, int Amount)[] gifts)
    {
        // Two gifts take 2 * 172 + 12 = 356 of the 372 available. A third would need 540 and run
        // out of the column.
        Node row = banner.Row("Bonus", 12).At(WordsX, y);
        foreach ((string icon, int amount) in gifts)
        {
            row.Image("well", 172, 42).Node.Price(icon, $"+{amount}", 24).At(0, 1);
        }
    }

    private static void FannedCard(Node fan, string portrait, int side)
    {
        CardFace card = fan.Card(104);
        card.Portrait.Sprite = Kit.Sprite(portrait);
        card.Frame.Color = Kit.Gold;
        card.Mana.Hidden();
        // Side is -1, 0 or 1. The left card goes to (-42, 24) with a roll of 14, the right one to
        // (42, 24) with -14, and the middle one stays upright at (0, -16).
        card.Node.At(side * 42, side == 0 ? -16 : 24).Turned(roll: side * -14);
    }
}
