/*
 * Fills a grid with the owned cards outside the current deck and keeps its height in step with
 * their number. OnStart notes the starting size and position, then InitCard discards the old cells
 * and builds new ones from the player's list. A rebuild asked for while the window is hidden is
 * only noted, and is made up for when SelectCard_to_be_Replaced shows it again. Single cells can
 * also leave or return without a rebuild. Sorting changes only the order of the nodes, not of
 * mList.
 */
namespace Vornikade.Game.Lobby;

/// <summary>The grid of the cards that the player owns and that are not in the current deck.</summary>
public class CardCollectionWindow : Component
{
    private const float BottomMargin = 14;
    private const int CellsOfTheFirstRow = 4;
    private const int TestLevels = 10;
    private static readonly string[] SortNameKeyList = ["id_By ElixiR", "id_By RaRity", "id_By RaRity Descending", "id_By Level"];

    public required GridLayout mGrid;
    public Label? mtextTile;
    public Label? mtext_GainedCards;

    // In the order of arrival, whatever order they are shown in.
    private readonly List<CardCollectionBtn> mList = [];
    private Vector2 mfHeightWindow;
    private UiRect? mparetnRT;
    private Vector2 mAnchorPos_start_Parent_Content;
    private int mnSortIdx;
    private bool missedRebuild;

    public int mnCntCards => mList.Count;

    protected static TqUser User => TqUser.Instance;

    public void InitCardCollections()
    {
        // Marked before the test, so a hidden window remembers the request. InitCard clears the
        // mark when it runs.
        missedRebuild = true;
        if (Node.ActiveSelf)
        {
            InitCard();
        }
    }

    public void InitCardCollections_Alwas()
    {
        Node.SetActive(true);
        InitCard();
    }

    public void CheckUpgradeArrow() => mList.ForEach(cell => cell.UpgradeArrow());

    /// <summary>
    /// Uses the canupgrade value that each cell worked out last. Call CheckUpgradeArrow before this
    /// if the cards may have changed.
    /// </summary>
    public void ResetArrowUp() => mList.ForEach(cell => cell.mAimaitor.SetFlag(CardLook.ArrowUp, cell.canupgrade));

    /// <summary>Hides both grids while a card waits to be placed, or shows them again.</summary>
    public void SelectCard_to_be_Replaced(bool isactive)
    {
        // The content goes back to the position noted at the start, whether the grids are being
        // hidden or shown.
        mparetnRT?.AnchoredPosition = mAnchorPos_start_Parent_Content;
        Node.SetActive(isactive);
        LobbyUi.Find<NotFindCard>()?.SetVisible(isactive);
        if (isactive && missedRebuild)
        {
            InitCard();
        }
    }

    public void Close_CardClicked_Bg(CardCollectionBtn? clickedCard_)
    {
        foreach (CardCollectionBtn cell in mList.Where(cell => cell != clickedCard_))
        {
            cell.Close_ClickedBg();
        }
    }

    /// <summary>
    /// Removes the first cell with this key and shrinks the window. An unknown key changes nothing.
    /// </summary>
    public void DeleteCard_inList(string strNameKey)
    {
        if (mList.Find(cell => cell.getactorsData.Namekey == strNameKey) is { } found)
        {
            mList.Remove(found);
            found.Node.Discard();
            Calculate_ScrollSize();
        }
    }

    /// <summary>
    /// Moves the existing cell over instead of creating a new one. It joins the end of mList, and
    /// the chosen sorting is not applied again.
    /// </summary>
    public void ReTurnToCardCollection(CardCollectionBtn ccb)
    {
        ccb.Node.PlaceUnder(mGrid.Node);
        mList.Add(ccb);
        Calculate_ScrollSize();
    }

    public void ClickSortBtn(Label textUi)
    {
        // The index moves before sorting, so the first click goes from 0 to 1, by rarity. After 3
        // it wraps round to 0.
        mnSortIdx = (mnSortIdx + 1) % SortNameKeyList.Length;
        textUi.Text = GameDataMgr.Text(SortNameKeyList[mnSortIdx]);
        // Bringing each cell to the front in turn leaves the nodes in sorted order. The sort is
        // stable, so cells that compare equal keep their order of arrival.
        foreach (CardCollectionBtn cell in CardList_initSort())
        {
            cell.Node.BringToFront();
        }
    }

    /// <summary>For a developer's button: owns the listed cards of the first ten levels.</summary>
    public void TestBtn()
    {
        for (User.getLev = 1; User.getLev <= TestLevels; User.getLev++)
        {
            Array.ForEach(GameDataMgr.Instance.GetUserLev_CardData(User.getLev).Cards, SetTestData);
        }

        InitCard();
    }

    public void SetTestData(string _nameKey)
    {
        // A key without card data, or one for which no owned record can be made, is passed over.
        if (_nameKey != "" && GameDataMgr.Instance.GetActorsData(_nameKey) is { } card
            && User.CreateHaveCardinfoData(_nameKey, card.ID, 1) is { } owned)
        {
            User.getHaveCardList.Add(owned);
        }
    }

    protected override void OnStart()
    {
        // Comes first because InitCardCollections may compute the scroll size, which builds on the
        // height noted here.
        InitAwake();
        InitCardCollections();
        mtextTile?.Text = GameDataMgr.Text("id_UICardCollection");
        BoxFrontUpgradeCanvas.Instance.goMyCardCellectionDeck = Node;
    }

    protected void InitAwake()
    {
        // The runtime type's name is used, so a derived window is registered under its own name.
        UiWindowMgr.Instance.AddUiObject(Node, GetType().Name);
        // Noted once as the base for Calculate_ScrollSize. Measuring again after a resize would
        // add the rows twice.
        mfHeightWindow = Node.Rect.Size;
        mparetnRT = Node.Parent?.Rect;
        mAnchorPos_start_Parent_Content = mparetnRT?.AnchoredPosition ?? default;
    }

    protected void DeleteAllCards_inList()
    {
        mList.ForEach(cell => cell.Node.Discard());
        mList.Clear();
    }

    /// <summary>Appends a cell; without an owned record it shows a card not yet found.</summary>
    protected void AddCard_Collections(actorsData? card, HaveCardInfoData? owned = null)
    {
        // A null card or a missing template adds no cell, so mnCntCards counts only cells that
        // exist.
        if (card is null || CardCollectionBtn.Create(mGrid.Node, card) is not { } cell)
        {
            return;
        }

        mList.Add(cell);
        if (owned is null)
        {
            cell.SetCard(card, false);
        }
        else
        {
            cell.SetCard(card, owned, true);
        }
    }

    // The window's own height already holds one row.
    protected void Calculate_ScrollSize()
    {
        // Whole division gives the rows to add: in a grid of four columns, 3 cards add none and 5
        // add one. The separate test keeps exactly four cards from adding a row.
        int rows = mnCntCards == CellsOfTheFirstRow ? 0 : mnCntCards / mGrid.Columns;
        Node.Rect.Size = mfHeightWindow + Vector2.UnitY * (BottomMargin + rows * (mGrid.Spacing.Y + mGrid.CellSize.Y));
    }

    private void InitCard()
    {
        missedRebuild = false;
        DeleteAllCards_inList();
        foreach (var owned in User.getHaveCardList.Where(card => !User.isTheCard_InCurrentBattleDeck(card.mstrCardName)))
        {
            AddCard_Collections(GameDataMgr.Instance.GetActorsData(owned.mstrCardName), owned);
        }

        Calculate_ScrollSize();
        // The total is owned plus not found, so 12 owned and 30 not found read as 12 / 42. Cards
        // in the deck count as owned here, although the grid leaves them out.
        mtext_GainedCards?.Text = $"{User.getHaveCardCount} / {User.getHaveCardCount + User.getNotFindCardList.Count}";
        LobbyUi.Find<NotFindCard>()?.KeepUpToDate();
    }

    /// <summary>
    /// The cases must stay in the order of SortNameKeyList, whose text is shown for the same index.
    /// Rarity is compared as plain text by character code; the last case serves index 3.
    /// </summary>
    private IEnumerable<CardCollectionBtn> CardList_initSort() => mnSortIdx switch
    {
        0 => mList.OrderBy(cell => cell.getactorsData.Mana),
        1 => mList.OrderBy(cell => cell.getactorsData.Rare, StringComparer.Ordinal),
        2 => mList.OrderByDescending(cell => cell.getactorsData.Rare, StringComparer.Ordinal),
        _ => mList.OrderBy(cell => cell.getCardLev),
    };
}
