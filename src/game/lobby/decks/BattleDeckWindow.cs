/*
 * Builds the tabs at start and fills the slots from the player's current deck in InitBattleDeck. A
 * tab click or an added card changes the deck in TqUser first and then rebuilds slots and
 * collection together, so TqUser holds the truth and mnBattleId only remembers which deck was
 * drawn last. The average mana is worked out after each refill, and again by callers that change a
 * slot directly, such as DropZone.Place.
 */
namespace Vornikade.Game.Lobby;

/// <summary>Shows the current deck's eight slots and average mana, under the tabs of the five decks.</summary>
public sealed class BattleDeckWindow : Component
{
    private const float TabPitch = 77;
    private const float mfYpos = 218;
    private const int CardsWithOneSpare = 9;

    public required Label mTitle;
    public required ClickBg mClickedIcn;
    public required DropZone[] mDeckDropzone;
    public required Label mTextManacost;

    private readonly List<BattleDeckBtn> mbattleDecBtn = [];

    /// <summary>The deck that the slots show.</summary>
    private int mnBattleId = -1;

    private static TqUser User => TqUser.Instance;

    public void InitBattleDeck(bool isRenew)
    {
        // With nine cards owned and eight in the deck, a single card is spare and the tutorial's
        // tween ends at x 0; otherwise it ends at -50.
        var firstSpareCard = new Vector3(User.getHaveCardCount == CardsWithOneSpare ? 0 : -50, -358, 0);
        LobbyUi.TutorialAt(eTutorialType.eTutorial_MakeDeck)?.PlayTweenPos(firstSpareCard, 1, false, false);
        // A deck that is already drawn is left alone unless isRenew is true. Adding a card keeps
        // the deck's id, so that path has to pass true to see the change.
        if (User.CurrentBattleDeckId == mnBattleId && !isRenew)
        {
            return;
        }

        mnBattleId = User.CurrentBattleDeckId;
        Delete_AllCards();
        if (mbattleDecBtn.ElementAtOrDefault(mnBattleId) is { } tab)
        {
            tab.OnOff_BrightImage(true);
            mClickedIcn.StartTween(tab.Node.LocalPosition);
        }

        // Pairs slots and entries by array position, while DropZone.Place saves by mnIdx, so each
        // zone's mnIdx must equal its position in mDeckDropzone.
        foreach ((DropZone slot, HaveCardInfoData owned) in mDeckDropzone.Zip(User.getCurrentDeck.mBattleDeckArray))
        {
            if (RowOf(owned) is { } card)
            {
                slot.ShowCard(card, owned);
            }
        }

        ChechManaCost();
    }

    public void ClickedBattleDeckBtn(int nBtnID, Vector3 vPo)
    {
        Off_briteImage_inBtns();
        mClickedIcn.StartTween(vPo with { Y = mfYpos });
        User.SetBattleDeckID(nBtnID);
        RebuildWithCollection();
    }

    /// <summary>Puts the card into the first empty slot, if there is one and the deck lacks the card.</summary>
    public bool IsDeckHaveEmptySlot(actorsData npcdata, HaveCardInfoData CardInfoData_)
    {
        // A negative position means that no slot is free.
        int slot = User.getCurrentDeck.GetSpacePos();
        if (slot < 0 || User.isTheCard_InCurrentBattleDeck(npcdata.Namekey))
        {
            return false;
        }

        User.AddCard_Current_BattleDeck(npcdata.Namekey, slot);
        User.SaveUserCardData();
        UIMain.Instance?.isSellectedCard = false;
        RebuildWithCollection();
        return true;
    }

    /// <summary>Writes the average mana of the filled slots, cut off after one decimal.</summary>
    public void ChechManaCost()
    {
        int[] costs = [.. User.getCurrentDeck.mBattleDeckArray.Select(RowOf).OfType<actorsData>().Select(card => card.Mana)];
        // Integer division cuts instead of rounding: costs 3, 4 and 4 give 110 / 3 = 36 tenths, so
        // 3.6. A deck without cards gives 0 instead of dividing by zero.
        int tenths = costs.Length == 0 ? 0 : costs.Sum() * 10 / costs.Length;
        mTextManacost.Text = LobbyUi.Format("id_cap_mana_cost", Ability.Plain(tenths / 10f));
    }

    /// <summary>
    /// Closes the menu of each slot's card except the clicked one; null spares none.
    /// </summary>
    public void Close_CardClicked_Bg(CardCollectionBtn? clickedCard_)
    {
        foreach (DropZone slot in mDeckDropzone.Where(slot => slot.Cell != clickedCard_))
        {
            slot.Cell?.Close_ClickedBg();
        }
    }

    public void Delete_AllCards() => Array.ForEach(mDeckDropzone, slot => slot.Cell?.Node.Discard());

    public void Off_briteImage_inBtns() => mbattleDecBtn.ForEach(tab => tab.OnOff_BrightImage(false));

    public void CreateBattleDeckBtn(int nCnt)
    {
        for (int deck = 0; deck < nCnt && PrefabMgr.Instance.GetPreFab("BattleDeckTabBtn") is { } template; deck++)
        {
            // With five tabs, deck - 2 runs from -2 to 2, so x runs from -154 to 154 around the
            // centre.
            var tab = template.Instantiate(Node).At((deck - nCnt / 2) * TabPitch, mfYpos).Require<BattleDeckBtn>();
            tab.InitBtn(this, deck);
            mbattleDecBtn.Add(tab);
        }
    }

    protected override void OnStart()
    {
        mTitle.Text = GameDataMgr.Text("id_cap_BattleDeck_cap");
        UiWindowMgr.Instance.AddUiObject(Node, nameof(BattleDeckWindow));
        // The tabs must exist before InitBattleDeck runs, or there is none to light and slide the
        // highlight to.
        CreateBattleDeckBtn(TqUser.DeckCount);
        mClickedIcn.Node.LocalPosition = mClickedIcn.Node.LocalPosition with { Y = mfYpos };
        BoxFrontUpgradeCanvas.Instance.goBattleDeck = Node;

        // A swipe shows the page before its tab is chosen.
        InitBattleDeck(false);
    }

    private static actorsData? RowOf(HaveCardInfoData slot) =>
        slot.IsEmpty ? null : GameDataMgr.Instance.GetActorsData(slot.mstrCardName);

    private void RebuildWithCollection()
    {
        InitBattleDeck(true);
        LobbyUi.Find<CardCollectionWindow>()?.InitCardCollections();
    }
}
