/*
 * Shows a card deal with its price and upgrade progress, and carries out the purchase.
 * InitBuyCardWindow must run first, as it sets the card, the number of copies and the cost that
 * the rest relies on; a card id without data leaves card null, and buying then does nothing.
 * BuyedCards takes the deal, credits the copies, saves and tells the server, and then starts a
 * repeating call that sends the stacked icons off one by one. Closing always goes through
 * DeleteWindow, which destroys the node.
 */
namespace Vornikade.Game.Meta;

/// <summary>Sells a daily deal's copies of a card for gold; it is made anew for each opening.</summary>
public sealed class DailyDeal_BuyNpcWindow : DealPopup
{
    public const int MostIcons = 5;

    private const float IconPitch = 15;
    private const float FirstStepDelay = 0.05f;
    private const float StepSeconds = 0.2f;
    private const float DestroyDelay = 0.05f;

    public required Label mCardName_1;
    public required Label mCardName_2;
    public required Label mCardLevCnt;
    public required Picture mAmountBar;
    public required BuyedCard[] mCardIcn;
    public required Label mCnt_Card;
    public required Label mCost;
    public required Node mgoPurchased;
    public required Label mPurchasedText;
    public required Picture mBuyedCardIcn;
    public required Node mgoOk;

    private actorsData? card;
    private int mBuyCardCnts;
    private int mnCost;
    private int nInvokeCnt;

    /// <summary>
    /// The number of icons in the stack: 3 copies give 3 icons, 20 copies give 5.
    /// </summary>
    private int mnCard_Max_5 => Math.Min(mBuyCardCnts, MostIcons);

    public void InitBuyCardWindow(int cardId, int copies, int tile, bool bought)
    {
        LobbyUi.HoldPages(Node);
        OpenFor(tile);
        card = GameDataMgr.Instance.GetActorsData(cardId);
        if (card is null)
        {
            return;
        }

        mBuyCardCnts = copies;
        mnCost = TQ_Const.GetCost(card.Rare) * copies;
        mCardName_1.Text = mCardName_2.Text = GameDataMgr.Text("id_" + card.Namekey);
        mCnt_Card.Text = $"x{copies}";
        mCost.Text = LobbyUi.Figures(mnCost);
        mCost.Color = Shop.PriceColor(mnCost, User.getMoney);
        mPurchasedText.Text = GameDataMgr.Text("id_purchased");
        StackIcons(card);
        ShowState(User.HeldCopies(card), bought);
    }

    public void BuyedCards()
    {
        // IsCheckIsBuy comes last, so it is not asked about a missing card or a deal that is
        // already taken. Comparing with true also stops the purchase when the deals window is not
        // found.
        if (card is null || Deals?.IsOnOffer(mnBtnIndx) != true || !User.IsCheckIsBuy(mnCost, isGold: true))
        {
            return;
        }

        TakeDeal();
        // Has to be asked before the copies are added, since the card would be found afterwards.
        bool isNew = User.GetHaveCard(card.Namekey) is null;
        HaveCardInfoData owned = User.AddHaveCardInfoData(card.Namekey, card.ID, mBuyCardCnts)!;
        User.UpdateBattleDeck(owned);
        User.SaveUserCardData();
        ServerMgr.Instance.BuyCard(isNew, card.Namekey, card.ID, owned.mnLev, owned.mnCount);

        mAmountBar.SetSprite("UIBlueFillAmountBar");
        ShowState(owned, bought: true);
        // The icons leave from the last visible one down: with 3 copies the index runs 2, 1, 0,
        // and the step that brings it to -1 shows the bought card and ends the repeat.
        nInvokeCnt = mnCard_Max_5 - 1;
        Repeat(FirstStepDelay, StepSeconds, BuyedCards_PerOnece);
    }

    public void BuyedCards_PerOnece()
    {
        mCardIcn.ElementAtOrDefault(nInvokeCnt)?.StartBuyed();
        if (--nInvokeCnt < 0)
        {
            mBuyedCardIcn.SetVisible(true);
            mCnt_Card.Text = "x0";
            CancelCalls(BuyedCards_PerOnece);
        }
    }

    public void onClick_XBtn() => DeleteWindow();

    public override void CloseWindow() => DeleteWindow();

    public void DeleteWindow()
    {
        XCloseBtnClick();
        UiWindowMgr.Instance.DeleteWindowUi(nameof(DailyDeal_BuyNpcWindow));
        Node.Destroy(DestroyDelay);
    }

    private void StackIcons(actorsData row)
    {
        mBuyedCardIcn.SetSprite(row.Icn);
        foreach ((int i, BuyedCard icon) in mCardIcn.Index())
        {
            icon.SetVisible(i < mnCard_Max_5);
            icon.Portrait.SetSprite(row.Icn);
            icon.Frame.Color = CardLook.RarityColor(row.Rare) ?? icon.Frame.Color;
            // Whole-number division centres the stack: 5 icons stand at -30, -15, 0, 15 and 30,
            // while 4 icons stand at -30, -15, 0 and 15.
            icon.Node.LocalPosition = icon.Node.LocalPosition with { X = (i - mnCard_Max_5 / 2) * IconPitch };
        }
    }

    private void ShowState(HaveCardInfoData held, bool bought)
    {
        // Without a next upgrade this is null, and null > 0 is false, so null and zero both give
        // the top-level text and a full bar. The cast to float below makes 3 of 4 fill 0.75 and
        // not 0.
        int? need = held.NextUpgrade()?.Needcards;
        mCardLevCnt.Text = need > 0 ? $"{held.mnCount}/{need}" : GameDataMgr.Text("id_MaxLv");
        mAmountBar.FillAmount = need > 0 ? (float)held.mnCount / need.Value : 1;
        mgoPurchased.SetActive(bought);
        mgoOk.SetActive(!bought);
    }
}
