namespace Vornikade.Game.Data;

/// <summary>The player's profile, kept for the whole run: this file holds its state, money, deals and membership.</summary>
public sealed partial class TqUser : MonoSingletonBaseDontDestroy<TqUser>
{
    /// <summary>The battle just played, for the lobby.</summary>
    public eMatch mepregameResult = eMatch.eMatchMax;

    /// <summary>The slot that a won chest was saved into, for the lobby to fly it in; -1 for none.</summary>
    public int WonChestSlot { get; set; } = -1;

    /// <summary>All chest slots were full when the battle began.</summary>
    public bool isBoxFull;
    public int beforeTrophy;
    public bool isBGMOn = true;
    public bool isEffSoundOn = true;
    public bool isDeleteAds;

    /// <summary>Gems granted at the end of a battle that the lobby has yet to fly in.</summary>
    public int mRewarGems;
    public List<int> mpreDailyDealList = [];
    public List<int> mDailyDealSlotBuy = [];
    public List<string> mTodayeDailyDealList = [];

    public TqUserInfo getUserInfo { get; private set; } = new();
    public int getLev { get => getUserInfo.mnLev; set => getUserInfo.mnLev = value; }
    public int getWin { get => getUserInfo.mnWin; set => getUserInfo.mnWin = value; }
    public int getmDraw { get => getUserInfo.mnDraw; set => getUserInfo.mnDraw = value; }
    public int getLose { get => getUserInfo.mnLose; set => getUserInfo.mnLose = value; }
    public long getMoney { get => getUserInfo.mlMoney; set => getUserInfo.mlMoney = value; }
    public long GetGems { get => getUserInfo.mlGems; set => getUserInfo.mlGems = value; }

    /// <summary>Setting it adds the value to the gold.</summary>
    public long addMoney { get => getMoney; set => getMoney = Saturating.Add(getMoney, value); }

    /// <summary>Setting it adds the value to the gems.</summary>
    public long addGems { get => GetGems; set => GetGems = Saturating.Add(GetGems, value); }
    public long getExp { get => getUserInfo.mlexp; set => getUserInfo.mlexp = value; }
    public int getTrophy { get => getUserInfo.mnextra6; set => getUserInfo.mnextra6 = value; }
    public int getLogInCnt { get => getUserInfo.mnextra7; set => getUserInfo.mnextra7 = value; }
    public int GetReceivenBoxCnt { get => getUserInfo.mnextraarry[0]; set => getUserInfo.mnextraarry[0] = value; }
    public bool GraghpicQuality { get => getUserInfo.misextrtraArray[0]; set => getUserInfo.misextrtraArray[0] = value; }
    public bool isUserOpnion { get => getUserInfo.misextrtraArray[1]; set => getUserInfo.misextrtraArray[1] = value; }
    public bool getSfInApp { get => getUserInfo.misSpInapp; set => getUserInfo.misSpInapp = value; }
    public eTutorialType getTutorialType { get => (eTutorialType)getUserInfo.mnextra5; set => getUserInfo.mnextra5 = (int)value; }
    public eBattleMode BattleMode { get; set; }
    public DateTime VipDateTime { get; set; }
    public long getVipDateTimeTick => VipDateTime.Ticks;
    public string LoginTokenKey { get; set; } = "";

    /// <summary>The account on the game server; while it is 0 nothing is sent.</summary>
    public ulong UserKeyFormServer { get; set; }

    /// <summary>This run began without a profile file.</summary>
    public bool IsFirstGameSt { get; private set; } = true;
    public bool getLoaded { get; private set; }
    public bool getfirstGameplay => false;
    public List<int> getDailyDealNpcList { get; } = [];
    public List<DailyDealSave> getTodayDailyDealSaveList { get; private set; } = [];

    /// <summary>Credits gold or gems, saves and tells the server.</summary>
    public void AddGoldGem(long amount, bool isGold)
    {
        ChangeBalance(amount, isGold);
        SaveUserCardData();
        if (UserKeyFormServer != 0)
        {
            ServerMgr.Instance.SetGold_CashToServer();
        }
    }

    /// <summary>Pays when the balance allows; saving and telling the server are left to the caller.</summary>
    public bool IsCheckIsBuy(long cost, bool isGold)
    {
        if ((isGold ? getMoney : GetGems) < cost)
        {
            return false;
        }

        ChangeBalance(-cost, isGold);
        return true;
    }

    private void ChangeBalance(long amount, bool isGold)
    {
        addMoney = isGold ? amount : 0;
        addGems = isGold ? 0 : amount;
        UiWindowMgr.Instance.Get<TopPanelWindow>()?.SetGoldGem(getMoney, GetGems, getExp);
    }

    public long addExp(long amount) => getExp = Saturating.Add(getExp, amount);

    public int IncreaseLogincnt() => getLogInCnt = Saturating.Add(getLogInCnt, 1);

    /// <summary>Counts one more chest and returns the count before it.</summary>
    public int ReceiveBox()
    {
        int before = GetReceivenBoxCnt;
        GetReceivenBoxCnt = Saturating.Add(before, 1);
        return before;
    }

    public DailyDealSave? getdDailyDealSave_forCard(string word, int number) =>
        getTodayDailyDealSaveList.Find(tile => tile.mstrType == word && tile.mnType == number);

    public DailyDealSave MakedDailyDealSave(string word, int number, int extra, eCostType cost)
    {
        var tile = getdDailyDealSave_forCard(word, number);
        if (tile == null)
        {
            tile = new DailyDealSave(word, number, extra, cost);
            AddDailyDealSave(tile);
        }

        return tile;
    }

    public void AddDailyDealSave(DailyDealSave tile) => getTodayDailyDealSaveList.Add(tile);

    public void SetDailyDealSave_Buy(string word, int number, int position) =>
        getTodayDailyDealSaveList.ElementAtOrDefault(position)?.misBuyed = true;

    public long GetDailDealTime_Tick()
    {
        if (getUserInfo.mlDailyDealTime == 0)
        {
            getUserInfo.mlDailyDealTime = GameTime.Now.Ticks;
        }

        return getUserInfo.mlDailyDealTime;
    }

    /// <summary>Whether the membership still runs; one that has run out is ended here.</summary>
    public bool GetIsVip()
    {
        if (!getUserInfo.mIsVip)
        {
            return false;
        }

        VipDateTime = getUserInfo.VipEnd ?? GameTime.Now;
        if (VipDateTime > GameTime.Now)
        {
            return true;
        }

        getUserInfo.mIsVip = false;
        SaveUserCardData();
        ServerMgr.Instance.Update_InApp();
        return false;
    }

    public void SetVipDateTimeTick(long ticks)
    {
        // An impossible time counts as long past.
        var end = new DateTime(ticks >= 0 && ticks <= DateTime.MaxValue.Ticks ? ticks : 0);
        var info = getUserInfo;
        (info.mVIPYear, info.mVIPMonth, info.mVIPDay) = end;
        (info.mVIPHour, info.mVIPMinute) = (end.Hour, end.Minute);
        VipDateTime = end;
    }
}
