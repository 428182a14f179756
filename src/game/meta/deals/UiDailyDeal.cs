/*
 * Draws one deal tile and opens the popup that fits its goods. InitDailyDeal fills it from a saved
 * deal, while DailyCardsWindow fills it from a newly drawn word; both lead to a Make_ method,
 * which gets the deal's record from MakedDailyDealSave and lets Offer show the goods and attach
 * the click. The record in msaveData and the enabled button together tell whether the deal can
 * still be had. BuyedDeal marks the record and turns the tile to its bought look, after which
 * OnFrame no longer refreshes the copies held.
 */
namespace Vornikade.Game.Meta;

/// <summary>One of today's deals: copies of a card for gold, a free pouch or a free chest.</summary>
public sealed class UiDailyDeal : DailDeal_Lock
{
    /// <summary>
    /// The user's level is clamped to these bounds before the copy counts are looked up: level 3
    /// uses the counts for 5, level 20 those for 12.
    /// </summary>
    public const int LowestBand = 5;
    public const int HighestBand = 12;

    private static readonly Color ChestLevelColor = new(0.6117f, 0.8627f, 1);

    public required Button mBtn;
    public required Picture mBgImg;
    public required Label mDailDealCaption;
    public required Label mLevRareText;
    public required Label mCostText;
    public required Picture mGoldGemIcn;
    public required Label mTextGoldGemcnt;
    public required Node mChestObj;
    public required Picture mChesticn;
    public required Node mCardObj;
    public required CardCollectionBtn mCard;
    public required Label mCardCnts;
    public required Picture mFreeGoldGemIcn;
    public required Node mCheckedBuy;
    public required Label mPurchased;

    private DailyDealSave? msaveData;
    private int mnCardCnts;
    /// <summary>
    /// The count last drawn on the card; OnFrame redraws only when the count held differs from it.
    /// </summary>
    private int copiesShown;

    public int gBtnIndex { get; set; }

    public bool IsOnOffer => msaveData is not null && mBtn.Enabled;

    private static TqUser User => TqUser.Instance;

    public void InitDailyDeal(DailyDealSave deal)
    {
        if (Rarity.All.Contains(deal.mstrType))
        {
            Make_DailyDeal_NpcCard(deal.mstrType, deal.mnType, deal.misBuyed);
        }
        else
        {
            MakeGift(deal.mstrType, deal.misBuyed);
        }

        // The flag passed on above only switches the check mark. BuyedDeal does the rest, and must
        // come after the goods are shown because it reads which of them is active.
        if (deal.misBuyed)
        {
            BuyedDeal();
        }
    }

    /// <summary>Fills the tile with the pouch or the chest of that word, if there is one.</summary>
    public void MakeGift(string word, bool bought)
    {
        if (Pouch.Of(word).Word == word)
        {
            Make_DailyDeal_GoldGem(word, bought);
        }
        else if (TQ_Const.IsChestWord(word))
        {
            Make_DailyDeal_Box(word, (eBoxKind)TQ_Const.GetBoxTypeId(word), bought);
        }
    }

    public void Make_DailyDeal_NpcCard(string word, int cardId, bool bought)
    {
        GameDataMgr data = GameDataMgr.Instance;
        if (data.GetActorsData(cardId) is not { } card
            || data.getDailyCardCnts(word, Math.Clamp(User.getLev, LowestBand, HighestBand)) is not { } counts)
        {
            return;
        }

        // The first count applies while no saved deal is found for this word and card, the second
        // once there is one. The lookup has to precede MakedDailyDealSave, which makes the record
        // for this very deal.
        mnCardCnts = counts.Cnt[User.getdDailyDealSave_forCard(word, cardId) is null ? 0 : 1];
        Offer(User.MakedDailyDealSave(word, cardId, mnCardCnts, eCostType.edd_Gold), mCardObj, OnClickCard, bought);
        mDailDealCaption.Text = GameDataMgr.Text("id_" + card.Namekey);
        ShowSubtitle(GameDataMgr.Text("id_" + word), TQ_Const.GetRareColor(word));
        ShowCopiesHeld(card);
        mCardCnts.Text = $"x{mnCardCnts}";
        // Replaces the free caption that Offer has just written, so it must follow that call. The
        // price is the cost of one copy times the copies, as in the buy window.
        mCostText.Text = LobbyUi.Figures(TQ_Const.GetCost(word) * mnCardCnts);
        mGoldGemIcn.SetSprite("GoldIcon_");
        mGoldGemIcn.SetVisible(true);
    }

    public void Make_DailyDeal_GoldGem(string word, bool bought)
    {
        Offer(User.MakedDailyDealSave(word, gBtnIndex, 0, eCostType.edd_free), mFreeGoldGemIcn.Node, OnClickGem_Gold, bought);
        mBgImg.SetSprite("gacha_gold_daily_bg");
        Pouch.Of(word).Show(mDailDealCaption, mFreeGoldGemIcn, mTextGoldGemcnt);
    }

    public void Make_DailyDeal_Box(string word, eBoxKind kind, bool bought)
    {
        Offer(User.MakedDailyDealSave(word, (int)kind, 0, eCostType.edd_Gold), mChestObj, OnClickChest, bought);
        mBgImg.SetSprite("gacha_Card_bg");
        mDailDealCaption.Text = GameDataMgr.Text("id_UI" + word);
        ShowSubtitle(ChestLook.LevelName(User.getLev), ChestLevelColor);
        mChesticn.SetSprite(ChestLook.PictureName(kind));
    }

    /// <summary>
    /// Offer sets msaveData before it attaches a click handler, so the record is there when a click
    /// arrives.
    /// </summary>
    public void OnClickCard() =>
        Popup<DailyDeal_BuyNpcWindow>()?.InitBuyCardWindow(msaveData!.mnType, mnCardCnts, gBtnIndex, bought: false);

    public void OnClickGem_Gold() => Popup<DailyDeal_GoldGemWindow>()?.initDD_GoldGem_Window(msaveData!.mstrType, gBtnIndex);

    public void OnClickChest() => Popup<DailyDeal_Chest>()?.initDD_ChestWindow(msaveData!.mstrType, gBtnIndex);

    public override void BuyedDeal()
    {
        msaveData?.misBuyed = true;
        mBtn.Enabled = false;
        mCostText.SetVisible(false);
        mGoldGemIcn.SetVisible(false);
        mCheckedBuy.SetActive(true);
        mPurchased.SetVisible(true);
        mPurchased.Text = GameDataMgr.Text(mCardObj.ActiveSelf ? "id_purchased" : "id_Collected");
        mCard.Perchased();
        // A card tile keeps its background and is done here; only pouches and chests go on to the
        // plain background and the tween.
        if (mCardObj.ActiveSelf)
        {
            return;
        }

        mBgImg.SetSprite("gacha_daily_bg");
        PlayTween();
        if (mChestObj.ActiveSelf)
        {
            // For a chest mnType holds the box kind that Make_DailyDeal_Box passed in, so it can
            // be cast back to find the opened picture.
            mChesticn.SetSprite(ChestLook.PictureName((eBoxKind)msaveData!.mnType) + "_open");
        }
    }

    // Chests and upgrades change the copies held while the tile stands.
    protected override void OnFrame()
    {
        // The goods are tested before the card data is read, since only a card tile has been given
        // a card. A card the user does not own counts as 0 copies.
        if (IsOnOffer && mCardObj.ActiveSelf && (User.GetHaveCard(mCard.getactorsData.Namekey)?.mnCount ?? 0) != copiesShown)
        {
            ShowCopiesHeld(mCard.getactorsData);
        }
    }

    private static T? Popup<T>() where T : DealPopup => LobbyUi.Take<T>(typeof(T).Name, Shop.Page);

    // A new tile shows none of its three kinds of goods, and is free.
    private void Offer(DailyDealSave deal, Node goods, Action open, bool bought)
    {
        msaveData = deal;
        goods.SetActive(true);
        mCheckedBuy.SetActive(bought);
        mCostText.Text = GameDataMgr.Text("id_Free");
        mBtn.AddListener(open);
    }

    private void ShowCopiesHeld(actorsData card)
    {
        HaveCardInfoData held = User.HeldCopies(card);
        copiesShown = held.mnCount;
        mCard.SetCard_DailyDeal_Card(card, held);
    }

    private void ShowSubtitle(string text, Color color)
    {
        mLevRareText.SetVisible(true);
        (mLevRareText.Text, mLevRareText.Color) = (text, color);
    }
}
