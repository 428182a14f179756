namespace Vornikade.Game.Data;

/// <summary>The player's saved record; the file holds these fields in this order, the unused ones too.</summary>
public sealed class TqUserInfo
{
    public const int SpareLength = 8;

    public int mnLev = 1;
    public int mnWin;
    public int mnDraw;
    public int mnLose;
    public string mstrUserName = "";
    public int mnCurBattleDeckId;
    public long mlMoney = TQ_Const.c_nMony;
    public long mlGems = 300;
    public long mlexp;
    public int mnAdscnt;
    public int mnDailyBuyCard_Idx = 1;
    public int mnRewardChestBox_Idx = 1;
    public long mlGameStartTime;
    public int mnCrown;

    /// <summary>Battle rewards taken since the last daily reset.</summary>
    public int mRewarGoldCnt;
    public int mnSpecialCardId;

    /// <summary>The tutorial step.</summary>
    public int mnextra5;

    /// <summary>Trophies.</summary>
    public int mnextra6;

    /// <summary>The login count.</summary>
    public int mnextra7;
    public int mnextra8;

    /// <summary>Automatic sign-in is still allowed.</summary>
    public bool isLogin = true;

    /// <summary>Element 0: chests received so far.</summary>
    public int[] mnextraarry = new int[SpareLength];
    public float[] mfextraArray = new float[SpareLength];

    /// <summary>Element 0: high graphics quality; element 1: the rating request was answered.</summary>
    public bool[] misextrtraArray = new bool[SpareLength];
    public int mVIPDay;
    public int mVIPMonth;
    public int mVIPYear;
    public int mVIPHour;
    public int mVIPMinute;
    public bool mIsVip;
    public bool mIsGetVipProduct;
    public int mIsGetVipProductDay;

    /// <summary>Free use of the special forces was bought.</summary>
    public bool misSpInapp;
    public long mlDailyDealTime;

    /// <summary>The end of the membership, or null when the fields make no date.</summary>
    public DateTime? VipEnd
    {
        get
        {
            var isDay = mVIPYear is >= 1 and <= 9999 && mVIPMonth is >= 1 and <= 12
                && mVIPDay >= 1 && mVIPDay <= DateTime.DaysInMonth(mVIPYear, mVIPMonth);
            var isTime = mVIPHour is >= 0 and < 24 && mVIPMinute is >= 0 and < 60;
            return isDay && isTime ? new DateTime(mVIPYear, mVIPMonth, mVIPDay, mVIPHour, mVIPMinute, 0) : null;
        }
    }

    /// <summary>Brings values back into the range that play can reach, after loading.</summary>
    public void Repair(int lastLevel)
    {
        mnLev = Math.Clamp(mnLev, 1, lastLevel);
        (mlMoney, mlGems, mlexp) = (Math.Max(0, mlMoney), Math.Max(0, mlGems), Math.Max(0, mlexp));
        (mnWin, mnDraw, mnLose, mnCrown) = (Math.Max(0, mnWin), Math.Max(0, mnDraw), Math.Max(0, mnLose), Math.Max(0, mnCrown));
        (mnextra6, mnextra7) = (Math.Max(0, mnextra6), Math.Max(0, mnextra7));
        mRewarGoldCnt = Math.Clamp(mRewarGoldCnt, 0, LobyMain.DailyBattleRewards);
        mnextra5 = Math.Clamp(mnextra5, 0, (int)eTutorialType.eTutorial_End);
        mnCurBattleDeckId = mnCurBattleDeckId is >= 0 and < TqUser.DeckCount ? mnCurBattleDeckId : 0;
        mlDailyDealTime = mlDailyDealTime >= 0 && mlDailyDealTime <= DateTime.MaxValue.Ticks ? mlDailyDealTime : 0;
        Array.Resize(ref mnextraarry, SpareLength);
        Array.Resize(ref mfextraArray, SpareLength);
        Array.Resize(ref misextrtraArray, SpareLength);
        mnextraarry[0] = Math.Max(0, mnextraarry[0]);
    }
}
