/*
 * Loads the data tables, indexes those looked up by key, and answers row and text lookups. Whether
 * the scene creates the manager or Instance is asked first, InitGameDataMgr does its work once: it
 * builds the card, rarity, counter and quest chest indexes, loads the options, then fills the text
 * index for the current language. Other lookups go to their table directly. Many give null for a
 * missing row, but those that take a raw position into a table can throw when it lies outside.
 */
namespace Vornikade.Game.Data;

public enum eCampType { eCT_BaseCamp, eCT_MiddleCamp }

public enum eNpcType { eNpc_draron, eNpc_cannon }

/// <summary>
/// The scene's keeper of the data tables: answers every row lookup and turns text keys into the current language.
/// </summary>
public sealed class GameDataMgr : MonoSingletonBase<GameDataMgr>
{
    /// <summary>
    /// Read at the end of InitGameDataMgr. Changing it later does not change the texts:
    /// InitLanguage must be called with the new language, and that does not write back here.
    /// </summary>
    public eLanguageType mlanguageType = eLanguageType.eL_Eng;

    private readonly Dictionary<string, string> mgrlan = [];
    private readonly Dictionary<string, actorsData> mActorDic = [];
    private readonly Dictionary<int, actorsData> mActorId_Dic = [];
    private readonly Dictionary<string, List<CardupgradeData>> mCardRareDic = [];
    private readonly Dictionary<int, UserInfoData> mUserPublicInfo = [];
    private readonly List<string> mListChest_QuestRewad = [];
    private readonly Dictionary<string, CounterData> mCounterForAi = [];
    private bool isIndexed;

    // A table that the scene does not assign is loaded from its file on first use.
    public language languagedata { get => field ??= Tables.Load<language>(); set; }
    /// <summary>
    /// Assigning a table after InitGameDataMgr has run does not rebuild the indexes made from it,
    /// so card lookups would keep returning the old rows.
    /// </summary>
    public actors mactorsdata { get => field ??= Tables.Load<actors>(); set; }
    public TQW_Camp mCampdata_Tqw { get => field ??= Tables.Load<TQW_Camp>(); set; }
    public SubStat mSubStatdata { get => field ??= Tables.Load<SubStat>(); set; }
    public LevCardInfo mLevCardInfo { get => field ??= Tables.Load<LevCardInfo>(); set; }
    public Cardupgrade mCardUpgradevTable { get => field ??= Tables.Load<Cardupgrade>(); set; }
    public Occupy mOccupy { get => field ??= Tables.Load<Occupy>(); set; }
    public GachaBox mGachaBox { get => field ??= Tables.Load<GachaBox>(); set; }
    public BoxCycle mBoxCycle { get => field ??= Tables.Load<BoxCycle>(); set; }
    public store mDailyDeals { get => field ??= Tables.Load<store>(); set; }
    public store_cardcnt mDailyCardCnts { get => field ??= Tables.Load<store_cardcnt>(); set; }
    public UserInfo mUserInfo { get => field ??= Tables.Load<UserInfo>(); set; }
    public QuestInfo mQuestInfo { get => field ??= Tables.Load<QuestInfo>(); set; }
    public Questchestcycle mQuestChestCycle { get => field ??= Tables.Load<Questchestcycle>(); set; }
    public DeckInfo mAiDeckInfo { get => field ??= Tables.Load<DeckInfo>(); set; }
    public Importance mImportance { get => field ??= Tables.Load<Importance>(); set; }
    public Counter mCounterInfo { get => field ??= Tables.Load<Counter>(); set; }

    /// <summary>The scene's manager, indexed even when it is asked for ahead of its own creation call.</summary>
    public static new GameDataMgr Instance
    {
        get
        {
            var manager = MonoSingletonBase<GameDataMgr>.Instance;
            manager.InitGameDataMgr();
            return manager;
        }
    }

    /// <summary>The text of a key in the current language.</summary>
    public static string Text(string key) => Instance.GetLanguagData(key);

    /// <summary>The text of a key with its {0} and {1} filled in, so that each language puts them where it needs.</summary>
    public static string Format(string key, params object[] values) =>
        string.Format(System.Globalization.CultureInfo.InvariantCulture, Text(key), values);

    protected override void OnCreate() => InitGameDataMgr();

    public void InitGameDataMgr()
    {
        // Loading the options can come back here through Instance. The flag is set by then and
        // ends that inner call; indexing twice would throw, as Add refuses a repeated card key.
        if (isIndexed)
        {
            return;
        }

        // The indexes come first: reaching the profile may load it, which looks cards up here.
        isIndexed = true;
        IndexTables();
        TqUser.Instance.LoadOptionData();
        // Comes after the options, so that a language set while they load is the one used. On the
        // first run the text index is empty until here, and lookups fall back to English.
        InitLanguage(mlanguageType);
    }

    private void IndexTables()
    {
        foreach (var card in mactorsdata.dataArray)
        {
            mActorDic.Add(card.Namekey, card);
            mActorId_Dic.Add(card.ID, card);
        }

        foreach (var rarity in Rarity.All)
        {
            // Rows keep their table order, because GetInfoUpgradeCardInfo picks by distance from
            // the rarity's base level: with a base of 3, level 5 takes the third row.
            mCardRareDic.Add(rarity, [.. mCardUpgradevTable.dataArray.Where(row => row.Rare == rarity)]);
        }

        foreach (var row in mCounterInfo.dataArray)
        {
            mCounterForAi.Add(row.Keyvalue, row);
        }

        InitChestQuestReward();
    }

    public void InitLanguage(eLanguageType language)
    {
        Label.HanForms = language == eLanguageType.eL_Jpn ? HanForms.Japanese : HanForms.Chinese;
        // The old texts must go first, since TryAdd below keeps an existing entry. For the same
        // reason the first of two rows with one key wins.
        mgrlan.Clear();
        foreach (var row in languagedata.dataArray)
        {
            mgrlan.TryAdd(row.Idkey, row.In(language));
        }
    }

    public string GetLanguagData(string key)
    {
        if (mgrlan.TryGetValue(key, out var text))
        {
            return text;
        }

        if (Find_EngLanguageData(key) is { Length: > 0 } english)
        {
            return english;
        }

        Log.Missing($"Can't find language Data -{key}");
        return $"Cant data - {key}";
    }

    /// <summary>
    /// Searches the table and not the index, so it works before InitLanguage has run. A missing row
    /// gives an empty text, which GetLanguagData takes as not found.
    /// </summary>
    public string Find_EngLanguageData(string key) => languagedata.Find(key, static (row, key) => row.Idkey == key)?.Eng ?? "";

    public actorsData? GetActorsData(string cardKey)
    {
        if (!mActorDic.TryGetValue(cardKey, out var card))
        {
            Log.Info($"GetActorsData - Can't find actorsData -{cardKey}");
        }

        return card;
    }

    public actorsData? GetActorsData(int cardId)
    {
        if (!mActorId_Dic.TryGetValue(cardId, out var card))
        {
            Log.Info($"tqlog - GetActorsData - Can't find actorsData - - id : {cardId}");
        }

        return card;
    }

    /// <summary>
    /// Any type but eNpc_draron gives the "Cannon" card. Unlike the other overloads, this one
    /// returns null for a missing card without a log entry.
    /// </summary>
    public actorsData? GetActorsData(eNpcType type) =>
        mActorDic.GetValueOrDefault(type == eNpcType.eNpc_draron ? "Dwarf" : "Cannon");

    public CounterData? GetCounterData(string attribute)
    {
        if (!mCounterForAi.TryGetValue(attribute, out var row))
        {
            Log.Info($"GetCounterData - Can't find couterData -{attribute}");
        }

        return row;
    }

    public UserInfoData? GetPublicUserInfoData(int level) => mUserInfo.Find(level, static (row, level) => row.Level == level);

    public void InitPublicUserInfo() => Array.ForEach(mUserInfo.dataArray, row => mUserPublicInfo[row.Level] = row);

    public TQW_CampData? GetCampData(eCampType type, int level) => mCampdata_Tqw.Find(
        (type == eCampType.eCT_BaseCamp ? "camp" : "middlecamp", level), static (row, key) => (row.Camptype, row.Lev) == key);

    public SubStatData? GetSubStatData(string cardKey) => mSubStatdata.Find(cardKey, static (row, key) => row.Namekey == key);

    public LevCardInfo GetAllLev_CardData() => mLevCardInfo;

    /// <summary>
    /// Level 1 is the first row, so the table must list the levels in order without gaps; level 0
    /// or one past the end throws.
    /// </summary>
    public LevCardInfoData GetUserLev_CardData(int playerLevel) => mLevCardInfo.dataArray[playerLevel - 1];

    /// <summary>The upgrade from this level; a level below the rarity's base counts as the base.</summary>
    public CardupgradeData? GetInfoUpgradeCardInfo(string cardKey, int level) =>
        GetActorsData(cardKey) is { } card && mCardRareDic.TryGetValue(card.Rare, out var rows)
            ? rows.ElementAtOrDefault(Math.Max(0, level - Rarity.BaseLevel(card.Rare)))
            : null;

    /// <summary>
    /// Level 0 is lifted to the rarity's base, so this gives its first upgrade row, or null for an
    /// unknown card.
    /// </summary>
    public CardupgradeData? GetInfoUpgradeCardInfo_1Lev(string cardKey) => GetInfoUpgradeCardInfo(cardKey, 0);

    public eOccupyTriger GetOccupy(int team, int naturalCamp, int leftCamp, int rightCamp)
    {
        var rule = mOccupy.Find(
            (team, naturalCamp, leftCamp, rightCamp),
            static (row, key) => (row.Team, row.Naturalcamp, row.Leftcamp, row.Rightcamp) == key);
        // A missing rule and an unlisted word both end in eOccupy_notmiddle. The words must match
        // the table letter for letter, "eOccupy_Rigth" included.
        return rule?.Eoccupytrigger switch
        {
            "eOccupy_middle" => eOccupyTriger.eOccupy_middle,
            "eOccupy_left" => eOccupyTriger.eOccupy_Left,
            "eOccupy_Rigth" => eOccupyTriger.eOccupy_Right,
            "eOccupy_notmiddle_left" => eOccupyTriger.eOccupy_notMiddle_Left,
            "eOccupy_notmiddle_right" => eOccupyTriger.eOccupy_notMiddle_Rigtht,
            "eOccupy_end" => eOccupyTriger.eOccupy_end,
            _ => eOccupyTriger.eOccupy_notmiddle,
        };
    }

    public GachaBox GetGachaBox() => mGachaBox;

    public GachaBoxData? GetGachaBox(string chestWord, int level) =>
        mGachaBox.Find((chestWord, level), static (row, key) => (row.Boxname, row.Level) == key);

    /// <summary>
    /// The position is used as it stands, so the caller must keep it inside the cycle. A word that
    /// ActorStatData does not know is logged and gives the kind numbered 0.
    /// </summary>
    public eBoxKind ReturnBoxKind(int cyclePosition) =>
        ActorStatData.Instance.GetBoxKind(mBoxCycle.dataArray[cyclePosition].Cycle);

    public store_cardcntData? getDailyCardCnts(string rarity, int level) =>
        mDailyCardCnts.Find((rarity, level), static (row, key) => (row.Type, row.Lev) == key);

    /// <summary>
    /// Joins the rows' chests into one list in table order: rows of three and two chests fill
    /// positions 0 to 4.
    /// </summary>
    private void InitChestQuestReward() =>
        mListChest_QuestRewad.AddRange(mQuestChestCycle.dataArray.SelectMany(row => row.Chests));

    /// <summary>The chest word at a position of the quest cycle; a position outside it starts the cycle again.</summary>
    public string GetChest_ForQuestReward(ref int position)
    {
        if (position < 0 || position >= mListChest_QuestRewad.Count)
        {
            // The reset reaches the caller through ref, but moving on to the next chest is left to
            // the caller. With five chests, position 5 becomes 0.
            position = 0;
        }

        return mListChest_QuestRewad[position];
    }

    /// <summary>
    /// Quests count from 0 in table order; a number outside the table, negative ones included,
    /// gives null.
    /// </summary>
    public QuestInfoData? Get_Quest(int questNumber) => mQuestInfo.dataArray.ElementAtOrDefault(questNumber);

    /// <summary>The first key card of one of the opponent's decks.</summary>
    public string GetDeckName(int deckPosition)
    {
        var cards = mAiDeckInfo.dataArray[deckPosition].Cards;
        // Follows the deck's order, not that of mImportance: for cards A, B and C with B and C
        // listed there, B is the answer. The fallback cards[0] is read in any case, so an empty
        // deck throws.
        return cards.FirstOrDefault(card => mImportance.dataArray.Any(role => role.Keyvalue == card), cards[0]);
    }
}
