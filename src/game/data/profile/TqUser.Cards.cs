namespace Vornikade.Game.Data;

// The profile's cards and decks.
public sealed partial class TqUser
{
    public const int DeckCount = 5;

    public List<HaveCardInfoData> mHaveCardList = [];
    public readonly BattleDeckLArray[] mDeckdList = [.. Enumerable.Range(0, DeckCount).Select(_ => new BattleDeckLArray())];

    public List<HaveCardInfoData> getHaveCardList => mHaveCardList;
    public int getHaveCardCount => mHaveCardList.Count;
    public List<NotFindCardInfo> getNotFindCardList { get; private set; } = [];
    public int CurrentBattleDeckId { get => getUserInfo.mnCurBattleDeckId; set => getUserInfo.mnCurBattleDeckId = value; }
    public BattleDeckLArray getCurrentDeck => mDeckdList[CurrentBattleDeckId];

    public HaveCardInfoData? GetHaveCard(string cardKey) => mHaveCardList.Find(card => card.mstrCardName == cardKey);

    /// <summary>The owned record, or for a card not owned a loose one with no copies.</summary>
    public HaveCardInfoData HeldCopies(actorsData card) =>
        GetHaveCard(card.Namekey) ?? CreateHaveCardinfoData(card.Namekey, card.ID, 0)!;

    /// <summary>A record at the rarity's base level, not yet owned; an empty record for a key that is no card.</summary>
    public HaveCardInfoData? CreateHaveCardinfoData(string cardKey, int cardId, int count)
    {
        if (cardKey.Length == 0)
        {
            return null;
        }

        var card = new HaveCardInfoData();
        if (GameDataMgr.Instance.GetActorsData(cardKey) is { } row && Rarity.BaseLevel(row.Rare) is > 0 and var level)
        {
            card.InitCard(cardKey, cardId, count, level);
        }

        return card;
    }

    /// <summary>Adds copies of a card. Saves only when it was owned already: after a new card the caller saves.</summary>
    public HaveCardInfoData? AddHaveCardInfoData(string cardKey, int cardId, int count)
    {
        var wasOwned = GetHaveCard(cardKey) != null;
        var card = AddCopies(cardKey, cardId, count);
        if (wasOwned)
        {
            SaveUserCardData();
        }

        return card;
    }

    /// <summary>Adds copies of a card, a new one at the given level.</summary>
    public HaveCardInfoData? AddHaveCardInfoData(string cardKey, int cardId, int level, int count) =>
        level == 0 ? AddHaveCardInfoData(cardKey, cardId, count) : AddCopies(cardKey, cardId, count, level);

    private HaveCardInfoData? AddCopies(string cardKey, int cardId, int count, int? levelIfNew = null)
    {
        if (GetHaveCard(cardKey) is { } owned)
        {
            owned.AddCardCnts(count);
            return owned;
        }

        var card = CreateHaveCardinfoData(cardKey, cardId, count);
        if (card != null)
        {
            card.mnLev = levelIfNew ?? card.mnLev;
            mHaveCardList.Add(card);
            SetNotFound(cardId);
        }

        return card;
    }

    /// <summary>Takes a card off the not-found list.</summary>
    public void SetNotFound(int cardId)
    {
        if (getNotFindCardList.Find(entry => entry.cardID == cardId) is { } entry)
        {
            SetNotFound(entry);
        }
    }

    public void SetNotFound(NotFindCardInfo entry) => getNotFindCardList.Remove(entry);

    public void LevelUpCard(string cardKey, int cardId) => GetHaveCard(cardKey)?.UpGrade();

    public void UpdateBattleDeck(HaveCardInfoData card)
    {
        foreach (var slot in mDeckdList.SelectMany(deck => deck.mBattleDeckArray).Where(slot => slot.mnCardId == card.mnCardId))
        {
            (slot.mnCount, slot.mnLev) = (card.mnCount, card.mnLev);
        }
    }

    public void ClearAllCardlist() => mHaveCardList.Clear();

    public List<NotFindCardInfo> MakeNotFindCardList()
    {
        var findable = GameDataMgr.Instance.GetAllLev_CardData().dataArray
            .SelectMany((row, position) => row.Havetofindcard.Select(id => new NotFindCardInfo(id, position + 1)));
        getNotFindCardList.Clear();
        getNotFindCardList.AddRange(findable.Where(entry => !mHaveCardList.Exists(card => card.mnCardId == entry.cardID)));
        return getNotFindCardList;
    }

    /// <summary>Puts an owned card into a slot; a card that is not owned empties it.</summary>
    public void AddCard_InBattleDeck(string cardKey, int deck, int slot) =>
        mDeckdList[deck].mBattleDeckArray[slot] = GetHaveCard(cardKey) ?? new HaveCardInfoData();

    public void AddCard_Current_BattleDeck(string cardKey, int slot) => AddCard_InBattleDeck(cardKey, CurrentBattleDeckId, slot);

    /// <summary>Empties every deck. The slots get new records, so that no card which is still owned is wiped with them.</summary>
    public void ClearAllBattleDecks() =>
        Array.ForEach(mDeckdList, deck => deck.mBattleDeckArray = new BattleDeckLArray().mBattleDeckArray);

    public void AddDeckList(int deck, IReadOnlyList<int> cardIds)
    {
        for (var slot = 0; slot < Math.Min(cardIds.Count, BattleDeckLArray.SlotCount); slot++)
        {
            if (cardIds[slot] != 0 && GameDataMgr.Instance.GetActorsData(cardIds[slot]) is { } row)
            {
                AddCard_InBattleDeck(row.Namekey, deck, slot);
            }
        }
    }

    public void SetBattleDeckID(int deck)
    {
        CurrentBattleDeckId = deck;
        SaveUserCardData();
        ServerMgr.Instance.SetCurrentDeckToServer();
    }

    public bool isTheCard_InCurrentBattleDeck(string cardKey) => getCurrentDeck.FindCard(cardKey) != null;

    public bool IsCurrentDeckFull() => getCurrentDeck.GetSpacePos() < 0;

    /// <summary>Credits everything in a chest, and saves.</summary>
    public void ReceiveRewardChest(BoxInfo chest)
    {
        SaveFile.Operation(() =>
        {
            foreach (var line in (chest.mList_cardInfo ?? []).OrderBy(line => line.cardInfo == eCardInfo.eCard_Money))
            {
                if (line.cardInfo == eCardInfo.eCard_Money)
                {
                    AddGoldGem(line.mCount, isGold: true);
                }
                else if (line.mActorsData is { } row)
                {
                    ReceiveCards(row, line.mCount);
                }
            }

            SaveUserCardData();
            ServerMgr.Instance.OpenBox();
        });
    }

    private void ReceiveCards(actorsData row, int count)
    {
        var card = AddCopies(row.Namekey, row.ID, count);
        ServerMgr.Instance.AddCardForOpenBox(card);
        tqQusetMgr.Instance.Did_Quest_CollectCard(count);
        if (card != null)
        {
            UpdateBattleDeck(card);
        }
    }
}
