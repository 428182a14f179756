/*
 * Builds three popups in which a deal is taken: a stack of cards with a price, a pouch, and a
 * chest. The card and pouch popups end in SlidingAway, which joins the popup's spring, a downward
 * move and the cross to the window's methods. The chest popup takes its body from ChestSheet and
 * closes without that move. Two shared clips animate a bought card and the chest, and each ends by
 * calling a method of the component beside its animator.
 */
namespace Vornikade.Content;

/// <summary>The popups in which a daily deal's cards, pouch or chest are taken.</summary>
internal static class DealPopups
{
    private const float CardWidth = 160;

    private static readonly Vector3 BelowScreen = new(0, -940, 0);

    /// <summary>
    /// The card rises by 24, then drops to -212 while it shrinks to a tenth. Disable is raised at
    /// 0.4, the very end, because an earlier call would cut the flight short.
    /// </summary>
    private static readonly Clip FlyOff = new Clip(BuyedCard.Bought, 0.4f)
        .Move("Card", (0, 0, 0, 0), (0.12f, 0, 24, 0, Ease.Out), (0.4f, 0, -212, 0, Ease.In))
        .Scale("Card", (0, 1), (0.12f, 1.1f), (0.4f, 0.1f, Ease.In))
        .Raise<BuyedCard>(0.4f, card => card.Disable());

    /// <summary>
    /// The empty path means the animated node itself. The chest is squashed to 1.1 by 0.86,
    /// stretched to 0.94 by 1.1 and brought back to 1, so it comes to rest in its own shape.
    /// </summary>
    private static readonly Clip Hop = new Clip(AniDailyDealChest.Ready, 0.5f)
        .Scale("", (0, 1), (0.12f, 1.1f, 0.86f, 1), (0.28f, 0.94f, 1.1f, 1), (0.5f, 1))
        .Move("", (0, 0, 0, 0), (0.12f, 0, -12, 0), (0.3f, 0, 24, 0, Ease.Out), (0.5f, 0, 0, 0, Ease.In))
        .Raise<AniDailyDealChest>(0.5f, chest => chest.tqStopAnimation_());

    public static void Register(Catalog catalog)
    {
        catalog.AddTemplate("prepabs/UI/DailyDeal_BuyNpcWindow", Cards);
        catalog.AddTemplate("prepabs/UI/DailyDeal_GoldGemWindow", PouchPopup);
        catalog.AddTemplate("prepabs/UI/DailyDeal_Chest", Chest);
    }

    private static Node Cards()
    {
        Node root = Kit.Screen();
        PopupFrame popup = root.Popup("", 520, 660);
        Node alcove = popup.Body.Showcase(440, 304, 112);
        var copies = popup.Body.CopiesBar(400, 40, y: -124);
        var pay = popup.Body.PayButton("gold", -236);
        // Lies over the pay button at almost the same place. The window receives both nodes, mgoOk
        // and mgoPurchased, to choose between them.
        Node done = popup.Body.Image("well", 320, 72).At(0, -232).Node;
        done.Icon("tick", 64).At(-140, 4);
        // The order of the initializer is the drawing order inside the alcove: the sold card at
        // the bottom, the copies over it, the count on top.
        var window = root.Add(new DailyDeal_BuyNpcWindow
        {
            mCardName_1 = popup.Title,
            mCardName_2 = popup.Body.Text("", 24, 440).Dark().At(0, -78),
            mBuyedCardIcn = SoldCard(alcove),
            mCardIcn = [.. Enumerable.Range(0, DailyDeal_BuyNpcWindow.MostIcons).Select(_ => StackedCard(alcove))],
            mCnt_Card = alcove.Text("", 40, 200).At(0, -114),
            mAmountBar = copies.Fill,
            mCardLevCnt = copies.Count,
            mCost = pay.Price,
            mgoOk = pay.Button.Node,
            mgoPurchased = done,
            mPurchasedText = done.Text("", 28, 240, 52).At(12, 1),
        });
        pay.Button.AddListener(window.BuyedCards);
        return SlidingAway(popup, window);
    }

    private static Picture SoldCard(Node alcove)
    {
        // Takes the same spot as the copies. The portrait is 150 wide and its frame 160, so the
        // frame overlaps it by 5 on each side. As the frame is a child of the portrait, the two
        // are shown and hidden together.
        Picture portrait = alcove.Pane(Color.White, CardWidth - 10, CardWidth * Kit.CardAspect - 10).At(0, 28).Hidden();
        portrait.Node.With(new UiGreyEffect()).Image("card_frame", CardWidth, CardWidth * Kit.CardAspect);
        return portrait;
    }

    private static BuyedCard StackedCard(Node alcove)
    {
        // The clip moves the card inside this group, and the group keeps the place in the alcove.
        // The animator and BuyedCard sit together on the group, where the clip's closing call
        // expects them.
        Node place = alcove.Group("Copy").At(0, 28);
        CardFace card = place.Card(CardWidth);
        card.Mana.Hidden();
        Animator animator = place.Add(new Animator().Knowing(FlyOff));
        return place.Add(new BuyedCard { Portrait = card.Portrait, Frame = card.Frame, mAni = animator });
    }

    private static Node PouchPopup()
    {
        Node root = Kit.Screen();
        PopupFrame popup = root.Popup("", 520, 540);
        Node alcove = popup.Body.Showcase(440, 304, 52);
        Button take = TakeButton(popup, -182);
        var window = root.Add(new DailyDeal_GoldGemWindow
        {
            mTextCapion = popup.Title,
            mGoldGemIcn = alcove.Icon("pouchof_Gold", 216).At(0, 30).Bobbing(),
            mTextCnt_GoldGem = alcove.Text("", 44, 240).At(0, -112),
            mTextBtnCapion = take.Label,
        });
        take.AddListener(window.GoldGem_BtnClick);
        return SlidingAway(popup, window);
    }

    private static Node Chest()
    {
        Node root = Kit.Screen();
        var sheet = new ChestSheet(root);
        // The inner Add runs first, so the animator is already on the chest's node when
        // AniDailyDealChest joins it there.
        sheet.Chest.Node.Add(new AniDailyDealChest { mAni = sheet.Chest.Node.Add(new Animator().Knowing(Hop, hold: true)) });
        // This window does not pass through SlidingAway, so the spring is assigned here and the
        // cross calls CloseWindow directly.
        var window = root.Add(new DailyDeal_Chest
        {
            mTS = sheet.Popup.Spring,
            mTextCaption = sheet.Popup.Title,
            mTextUserLev = sheet.Alcove.Text("", 26, 232).Tinted(Kit.Gold).At(0, -102),
            mChestIcn = sheet.Chest,
            mGoldCap = sheet.GoldCaption,
            mGoldCnt = sheet.Gold,
            mCardCnt = sheet.Cards,
            mparent_MustHave = [.. sheet.Guarantees],
        });
        TakeButton(sheet.Popup, ChestSheet.FootY).AddListener(window.Chest_BtnClick);
        sheet.Popup.Close.AddListener(LobbyUi.PlayClose).AddListener(window.CloseWindow);
        return root;
    }

    /// <summary>
    /// Adds the click sound before the caller adds the window's own listener.
    /// </summary>
    private static Button TakeButton(PopupFrame popup, float y) =>
        popup.Body.Button("TakeDeal", Tone.Gold, "id_Free", 300, 88).At(0, y).AddListener(LobbyUi.PlayClick);

    /// <summary>
    /// The cross does not close the window itself: it calls onClick_XBtn_UseTween, and CloseWindow
    /// hangs on the end of the move, which starts disabled. The window must already be on the
    /// popup's root, since its node is returned as the finished template.
    /// </summary>
    private static Node SlidingAway(PopupFrame popup, DealPopup window)
    {
        window.mTS = popup.Spring;
        window.mTp = popup.Body.Add(new MoveTween { To = BelowScreen, Duration = 0.3f, Ease = Ease.InBack, Enabled = false });
        window.mTp.Ended = window.CloseWindow;
        popup.Spring.Ended = window.TweenScaileEnd;
        popup.Close.AddListener(LobbyUi.PlayClose).AddListener(window.onClick_XBtn_UseTween);
        return window.Node;
    }
}
