/*
 * Loads, repairs and saves the player's profile and options. Creating the singleton loads the
 * profile: a stored one goes through Apply, which limits its values and ties the decks back to
 * owned cards, while a failed load creates a starter profile and saves it. The options have their
 * own file and their own load and save calls.
 */
[assembly: SavedFile(TqUser.ProfileFile)]
[assembly: SavedFile(TqUser.OptionFile)]

namespace Vornikade.Game.Data;

// The profile's two files, and the profile of a first start.
public sealed partial class TqUser
{
    public const string ProfileFile = "ucard.dat";
    public const string OptionFile = "personalOption";

    public const int TopCardLevel = 13;
    private const int SecondsToNewDeals = 86400;

    private static int CardCount => GameDataMgr.Instance.mactorsdata.dataArray.Length;

    /// <summary>
    /// Paired by position with the level's card keys, so the order matters; at most ten cards are
    /// given, fewer if the level lists fewer keys.
    /// </summary>
    public static IReadOnlyList<int> StarterIds { get; } = [73, 65, 15, 14, 58, 64, 79, 76, 21, 56];

    protected override void OnCreate() => LoadUserCardData();

    /// <summary>
    /// StoredProfile reads these objects back by position: an item added, removed or moved here
    /// needs the same change there.
    /// </summary>
    public void SaveUserCardData() => SaveFile.Save(
        ProfileFile,
        [
            mHaveCardList, .. mDeckdList, getNotFindCardList, getUserInfo,
            mpreDailyDealList, mDailyDealSlotBuy, getTodayDailyDealSaveList, isDeleteAds,
        ]);

    public void LoadUserCardData()
    {
        if (getLoaded)
        {
            return;
        }

        // Set before the work starts, so a repeated call can't replace the live lists and records
        // with stored ones.
        getLoaded = true;
        VipDateTime = GameTime.Now;
        if (SaveFile.TryLoad(ProfileFile, file => new StoredProfile(file), out var stored))
        {
            Apply(stored);
        }
        else
        {
            CreateCard_theFirst();
        }
    }

    private void Apply(StoredProfile stored)
    {
        IsFirstGameSt = false;
        mHaveCardList = stored.Cards;
        getNotFindCardList = stored.NotFound;
        getUserInfo = stored.Info;
        // No day has more deals than tiles; a longer list is not ours, and would slow the shop to a crawl.
        mpreDailyDealList = [.. stored.PreviousDeals.Take(MostDeals)];
        mDailyDealSlotBuy = [.. stored.BoughtSlots.Take(MostDeals)];
        getTodayDailyDealSaveList = [.. stored.Deals.Take(MostDeals)];
        isDeleteAds = stored.AdsRemoved;
        VipDateTime = getUserInfo.VipEnd ?? GameTime.Now;
        var lastLevel = GameDataMgr.Instance.mUserInfo.dataArray.Length;
        getUserInfo.Repair(lastLevel);
        getNotFindCardList = [.. getNotFindCardList.DistinctBy(card => card.cardID).Take(CardCount)];
        getNotFindCardList.ForEach(card => card.liftBanLv = Math.Clamp(card.liftBanLv, 1, lastLevel));
        // Must come before the decks are filled: slots take their records from this list, and one
        // dropped later would linger in a deck.
        Confirm_HaveCardList();

        // The stored slots are copies; point them back at the owned records. A card that this version lacks can't fight.
        foreach (var (deck, storedDeck) in stored.Decks.Index())
        {
            foreach (var (slot, card) in storedDeck.mBattleDeckArray.Take(BattleDeckLArray.SlotCount).Index())
            {
                var isKnown = !card.IsEmpty && GameDataMgr.Instance.GetActorsData(card.mstrCardName) != null;
                // An empty key matches no owned card, since nameless records are gone by now, so
                // the slot gets a new empty record.
                AddCard_InBattleDeck(isKnown ? card.mstrCardName : "", deck, slot);
            }
        }
    }

    /// <summary>
    /// Gives owned records their missing number and a level that exists, and drops those that can't be identified.
    /// </summary>
    public void Confirm_HaveCardList()
    {
        foreach (var card in mHaveCardList.Where(card => !card.IsEmpty))
        {
            // A stored number is kept; a 0 is looked up by name and stays 0 if the name is
            // unknown, which gets the record removed below.
            card.mnCardId = card.mnCardId != 0 ? card.mnCardId : GameDataMgr.Instance.GetActorsData(card.mstrCardName)?.ID ?? 0;
            card.mnLev = Math.Clamp(card.mnLev, 1, TopCardLevel);
            card.mnCount = Math.Max(0, card.mnCount);
        }

        // One record a card: the first is the one that every lookup finds.
        HashSet<string> seen = [];
        // A name is noted only once the first two tests pass, so an unusable record does not push
        // out a later good one of the same name.
        mHaveCardList.RemoveAll(card => card.IsEmpty || card.mnCardId == 0 || !seen.Add(card.mstrCardName));
    }

    public void CreateCard_theFirst()
    {
        IsFirstGameSt = true;
        Platform.Current.Analytics.LogEvent("First_GameStart");
        getUserInfo.mstrUserName = "";
        getMoney = TQ_Const.c_nMony;
        GiveStarterCards();
        getTutorialType = eTutorialType.eTutorial_Start;
        getUserInfo.mlDailyDealTime = getUserInfo.mlGameStartTime = GameTime.Now.Ticks;
        tqNotify.Instance.Notification_NewCard(SecondsToNewDeals);
        isUserOpnion = false;
        SaveUserCardData();
    }

    private void GiveStarterCards()
    {
        foreach (var (key, id) in GameDataMgr.Instance.GetUserLev_CardData(getLev).Cards.Zip(StarterIds))
        {
            if (GetHaveCard(key) == null)
            {
                AddCopies(key, id, 1);
            }
        }

        // Comes after the grants, because it lists only cards that are not owned.
        MakeNotFindCardList();
        // With ten starters owned, the first eight fill slots 0 to 7 and two stay out of the deck.
        foreach (var (slot, card) in mHaveCardList.Take(BattleDeckLArray.SlotCount).Index())
        {
            AddCard_Current_BattleDeck(card.mstrCardName, slot);
        }
    }

    public void SaveOptionData() => SaveFile.Save(OptionFile, isBGMOn, isEffSoundOn, GameDataMgr.Instance.mlanguageType);

    public void LoadOptionData()
    {
        var data = GameDataMgr.Instance;
        var isLoaded = SaveFile.TryLoad(
            OptionFile, file => (file.Read<bool>(), file.Read<bool>(), file.Read<eLanguageType>()), out var stored);
        if (isLoaded)
        {
            (isBGMOn, isEffSoundOn, data.mlanguageType) = stored;
            // A stored number outside 1 to 12 gives way to the device's language. This isn't saved
            // here, so the file keeps the old number until the options are next saved.
            if (!Enum.IsDefined(data.mlanguageType))
            {
                FirstSetLanguage();
            }
        }
        else
        {
            FirstSetLanguage();
            SaveOptionData();
        }
    }

    public void FirstSetLanguage() => GameDataMgr.Instance.mlanguageType = Platform.Current.Language switch
    {
        "zh" => eLanguageType.eL_chi,
        "de" => eLanguageType.eL_German,
        "id" => eLanguageType.eL_indonesia,
        "ja" => eLanguageType.eL_Jpn,
        "ko" => eLanguageType.eL_kor,
        "pt" => eLanguageType.eL_por,
        "ru" => eLanguageType.eL_Rusia,
        "es" => eLanguageType.eL_Spain,
        "th" => eLanguageType.eL_Thai,
        "tr" => eLanguageType.eL_Tureky,
        "vi" => eLanguageType.eL_vtn,
        _ => eLanguageType.eL_Eng,
    };
}
