/*
 * Fills a grid with the day's deal tiles and counts down to the moment they are replaced. OnStart
 * calls InitDailyCards, which either rebuilds the tiles from the saved deals or has StartDealDay
 * draw new ones; OnFrame repeats the check for the day's end through CalculateRemainTime. Both
 * routes meet in BuildTiles, which discards the old tiles and refills mDailDealList, deals first
 * and locked tiles after them. The popups name their deal by its index in that list when they call
 * IsOnOffer and SetBuyedDeal.
 */
namespace Vornikade.Game.Meta;

/// <summary>The shop's daily deals: keeps today's tiles, counts down, and draws new ones when the day is over.</summary>
public sealed class DailyCardsWindow : Component
{
    private const float SecondsPerMinute = 60;

    public required GridLayout mGrid;
    public required Label mtextNewCardappear;

    /// <summary>
    /// The card ids that can be drawn, by rarity word. The keys stay fixed and only the lists are
    /// refilled, so Decision_Today_DailyDeal takes a word that is missing here for a gift.
    /// </summary>
    private readonly Dictionary<string, List<int>> mDailyDealNpcCardDic =
        Rarity.All.ToDictionary(word => word, _ => new List<int>());
    private readonly List<DailDeal_Lock> mDailDealList = [];
    private DateTime mTomorrow;
    private float mfTime;
    private float mfLimitTime = SecondsPerMinute;

    private static TqUser User => TqUser.Instance;

    // A tick short, so that a whole day reads 23 hours and 59 minutes instead of none.
    private TimeSpan TimeLeft => mTomorrow - GameTime.Now - TimeSpan.FromTicks(1);

    public void InitDailyCards(bool make)
    {
        mTomorrow = EndOfDealDay();
        if (make || User.getTodayDailyDealSaveList.Count == 0 || TimeLeft < TimeSpan.Zero)
        {
            StartDealDay();
        }
        else
        {
            Setup_DailyDeal();
        }

        CalculateRemainTime_forInit();
    }

    /// <summary>Builds the tiles from today's records.</summary>
    public void Setup_DailyDeal() =>
        BuildTiles(User.getTodayDailyDealSaveList.ToList(), (deal, tile) => tile.InitDailyDeal(deal));

    public void Setup_DailyDeal(List<string> words) =>
        BuildTiles(words, (word, tile) => Decision_Today_DailyDeal(word, tile, false));

    public void Decision_Today_DailyDeal(string word, UiDailyDeal tile, bool bought)
    {
        if (!mDailyDealNpcCardDic.TryGetValue(word, out List<int>? cards))
        {
            tile.MakeGift(word, bought);
        }
        else if (cards.Count > 0)
        {
            tile.Make_DailyDeal_NpcCard(word, cards[Dice.Int(0, cards.Count)], bought);
        }
        else
        {
            // No card of that rarity can be found yet.
            tile.Make_DailyDeal_GoldGem(Pouch.Gold.Word, bought);
        }
    }

    public void Setup_DailyLock(int dealCount)
    {
        // Positions count from 1: after three deals the first locked tile is position 4, and with
        // MostDeals deals there is none.
        for (int position = dealCount + 1; position <= TqUser.MostDeals; position++)
        {
            AddTile<DailDeal_Lock>("DailyDealLock")?.Init_(position);
        }
    }

    public void CalculateRemainTime()
    {
        // The tick taken off TimeLeft makes it negative at the very moment mTomorrow is reached,
        // so the new day starts then and not one check later.
        if (TimeLeft < TimeSpan.Zero)
        {
            InitDailyCards(make: true);
        }
        else
        {
            ShowTimeLeft();
        }
    }

    public void CalculateRemainTime_forInit()
    {
        ShowTimeLeft();
        // Only this init path passes the remaining seconds on to the notification; the regular
        // check just rewrites the label until the day ends, and then comes back here through
        // InitDailyCards.
        tqNotify.Instance.Notification_NewCard((mTomorrow - GameTime.Now).TotalSeconds);
    }

    /// <summary>Whether a tile's deal is still to be had.</summary>
    public bool IsOnOffer(int tile) => mDailDealList.ElementAtOrDefault(tile) is UiDailyDeal { IsOnOffer: true };

    /// <summary>Marks a tile's deal as taken; false when it was not on offer, and then nothing may be paid.</summary>
    public bool SetBuyedDeal(int tile)
    {
        if (!IsOnOffer(tile))
        {
            return false;
        }

        // IsOnOffer has proved that the index is in range and the tile is a UiDailyDeal, so the
        // plain index holds.
        mDailDealList[tile].BuyedDeal();
        return true;
    }

    protected override void OnStart()
    {
        UiWindowMgr.Instance.AddUiObject(Node, nameof(DailyCardsWindow));
        InitDailyCards(make: false);
    }

    protected override void OnFrame()
    {
        if ((mfTime += GameTime.Delta) >= mfLimitTime)
        {
            mfTime = 0;
            CalculateRemainTime();
        }
    }

    /// <summary>
    /// The sum is capped because the DateTime constructor throws on ticks beyond MaxValue.
    /// </summary>
    private static DateTime EndOfDealDay() =>
        new(Math.Min(User.GetDailDealTime_Tick() + TimeSpan.TicksPerDay, DateTime.MaxValue.Ticks));

    // A popup knows its deal only by the tile, where another one is about to stand.
    private static void ClosePopups()
    {
        DealPopup?[] popups =
            [LobbyUi.Find<DailyDeal_BuyNpcWindow>(), LobbyUi.Find<DailyDeal_GoldGemWindow>(), LobbyUi.Find<DailyDeal_Chest>()];
        Array.Find(popups, popup => popup is { Node.ActiveSelf: true })?.CloseWindow();
    }

    /// <summary>
    /// The order counts: popups close while their index still means the deal they were opened for,
    /// the card lists are filled before Setup_DailyDeal picks from them, and the save comes after
    /// the tiles have made their records. The day's end is read again last, for the countdown to
    /// follow the new day.
    /// </summary>
    private void StartDealDay()
    {
        ClosePopups();
        User.getUserInfo.mRewarGoldCnt = 0;
        List<string> words = User.TodayDailyDealCards();
        foreach ((string rarity, List<int> cards) in mDailyDealNpcCardDic)
        {
            cards.Clear();
            cards.AddRange(User.getDailyDealNpcList.Where(id => GameDataMgr.Instance.GetActorsData(id)?.Rare == rarity));
        }

        Setup_DailyDeal(words);
        User.SaveUserCardData();
        mTomorrow = EndOfDealDay();
    }

    private void BuildTiles<T>(List<T> deals, Action<T, UiDailyDeal> fill)
    {
        mDailDealList.ForEach(tile => tile.Node.Discard());
        mDailDealList.Clear();
        foreach ((int position, T deal) in deals.Index())
        {
            if (AddTile<UiDailyDeal>("DailyDeal") is { } tile)
            {
                tile.Node.Name = $"Deal{position}";
                // Set before the fill, because Make_DailyDeal_GoldGem passes this index on to the
                // deal's record.
                tile.gBtnIndex = position;
                fill(deal, tile);
            }
        }

        Setup_DailyLock(deals.Count);
    }

    private T? AddTile<T>(string template) where T : DailDeal_Lock
    {
        T? tile = LobbyUi.Take<T>(template, mGrid.Node);
        mDailDealList.AddRange(tile is null ? [] : [tile]);
        return tile;
    }

    private void ShowTimeLeft()
    {
        TimeSpan left = TimeLeft;
        // In the last minute the label is renewed each second instead of each minute. With 90
        // seconds left the next check comes at about 30, and from there on every second, so the
        // day's end is noticed promptly too.
        mfLimitTime = left.TotalSeconds < SecondsPerMinute ? 1 : SecondsPerMinute;
        mtextNewCardappear.Text = LobbyUi.Format("id_daily_new_card", LobbyUi.Countdown(left));
    }
}
