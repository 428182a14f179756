namespace Vornikade.Game.Battle;

// A win's reward: gold and experience, up to a daily limit, and the chest that waits in the lobby.
public sealed partial class GameResultMgr
{
    private const int DailyRewardLimit = 20;

    public required Node Reward;
    public required Picture BoxImg;
    public required Label BoxText;
    public required Picture GoldImg;
    public required Label GoldText;
    public required Picture EXPImg;
    public required Label EXPText;

    private bool misCheckReward;

    // What the win paid when it was decided, shown once the crowns are counted; null past the daily limit.
    private (long Gold, long Experience)? dailyPay;
    private eBoxKind wonKind;

    /// <summary>The kind of the chest that a win earns now.</summary>
    public static eBoxKind ReturnBoxCycle() => OpenBoxPersent.NextKind;

    public void CheckRewardBox()
    {
        if (misCheckReward)
        {
            return;
        }

        misCheckReward = true;
        GoldImg.Node.SetActive(dailyPay is not null);
        EXPImg.Node.SetActive(dailyPay is not null);
        if (dailyPay is (long gold, long experience))
        {
            GoldText.Text = $"   + {gold}";
            EXPText.Text = $"   + {experience}";
        }
        else
        {
            GoldText.Text = $"<size=20>{GameDataMgr.Text("id_DailyGoldLimit")}</size>";
        }

        BoxImg.SetSprite(User.isBoxFull ? "UICantOpenBox" : ChestLook.PictureName(wonKind));
        BoxText.Text = User.isBoxFull ? GameDataMgr.Text("id_FullBox") : ChestLook.Name(wonKind);
    }

    // Gold and experience up to the daily limit, and the chest, or its forfeit when every slot is full.
    private void PayWin()
    {
        if (User.getUserInfo.mRewarGoldCnt < DailyRewardLimit)
        {
            int factor = User.GetIsVip() ? 2 : 1;
            long gold = factor * (GameDataMgr.Instance.GetPublicUserInfoData(User.getLev)?.Rewardgold ?? 0);
            long experience = factor * TQ_Const.mlWinexp;
            User.addMoney = gold;
            User.addExp(experience);
            User.getUserInfo.mRewarGoldCnt++;
            dailyPay = (gold, experience);
        }

        wonKind = ReturnBoxCycle();
        OpenBoxPersent.Instance.AddWonChest();
    }
}
