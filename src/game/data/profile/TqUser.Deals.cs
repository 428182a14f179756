namespace Vornikade.Game.Data;

// The draw of a day's deals.
public sealed partial class TqUser
{
    public const int MostDeals = 6;

    private const int Percent = 100;

    /// <summary>Unused card columns hold short fillers.</summary>
    private const int LongestFiller = 3;

    /// <summary>The player level from which each deal tile is open.</summary>
    public static IReadOnlyList<int> DealOpeningLevels { get; } = [1, 1, 1, 5, 8, 10];

    /// <summary>Rebuilds the pool of card deals: the starters and all that is findable so far, some of them twice.</summary>
    public List<int> Set_All_DailiyDealList()
    {
        GameDataMgr data = GameDataMgr.Instance;
        LevCardInfoData[] levels = data.GetAllLev_CardData().dataArray;
        var starters = levels[0].Cards.Where((key, i) => i < 2 || key.Length > LongestFiller).Select(data.GetActorsData);
        getDailyDealNpcList.Clear();
        getDailyDealNpcList.AddRange(starters.OfType<actorsData>().Select(card => card.ID));
        getDailyDealNpcList.AddRange(levels.Take(getLev).SelectMany(level => level.Havetofindcard));
        return getDailyDealNpcList;
    }

    /// <summary>Starts a deal day and returns its words in tile order; the tiles make the records.</summary>
    public List<string> TodayDailyDealCards()
    {
        mpreDailyDealList.Clear();
        mTodayeDailyDealList.Clear();
        getTodayDailyDealSaveList.Clear();
        Set_All_DailiyDealList();
        getUserInfo.mlDailyDealTime = GameTime.Now.Ticks;
        for (int tile = 0; tile < OpenSlotCnt(); tile++)
        {
            mTodayeDailyDealList.Add(DrawDeal(tile));
        }

        return mTodayeDailyDealList;
    }

    public int OpenSlotCnt() => DealOpeningLevels.Count(level => level <= getLev);

    /// <summary>The deal of a tile for which the table gave none.</summary>
    public eDailyDeal geteDailyDeal() => getLev switch
    {
        < 5 => eDailyDeal.edd_freeGold,
        < 10 => eDailyDeal.edd_common,
        _ => eDailyDeal.edd_hero,
    };

    public bool ismTodayeDailyDealList(string word) => mTodayeDailyDealList.Contains(word);

    private string DrawDeal(int tile)
    {
        foreach ((int type, storeData row) in GameDataMgr.Instance.mDailyDeals.dataArray.Take((int)eDailyDeal.edd_max).Index())
        {
            string word = TQ_Const.GetDailyDealType((eDailyDeal)type);
            int chance = row.Slot1.ElementAtOrDefault(tile);
            if (chance != 0 && Dice.Int(0, Percent) <= chance && !ismTodayeDailyDealList(word))
            {
                return word;
            }
        }

        return TQ_Const.GetDailyDealType(geteDailyDeal());
    }
}
