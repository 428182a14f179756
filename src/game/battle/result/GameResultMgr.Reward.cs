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

    /// <summary>The kind of the chest that a win earns now.</summary>
    public static eBoxKind ReturnBoxCycle() => OpenBoxPersent.NextKind;

    public void CheckRewardBox()
    {
        if (misCheckReward)
        {
            return;
        }

        misCheckReward = true;
        bool underLimit = User.getUserInfo.mRewarGoldCnt < DailyRewardLimit;
        GoldImg.Node.SetActive(underLimit);
        EXPImg.Node.SetActive(underLimit);
        if (underLimit)
        {
            PayDailyReward();
        }
        else
        {
            GoldText.Text = $"<size=20>{GameDataMgr.Text("id_DailyGoldLimit")}</size>";
        }

        ShowChest();
    }

    private void PayDailyReward()
    {
        int factor = User.GetIsVip() ? 2 : 1;
        long gold = factor * (GameDataMgr.Instance.GetPublicUserInfoData(User.getLev)?.Rewardgold ?? 0);
        long experience = factor * TQ_Const.mlWinexp;
        GoldText.Text = $"   + {gold}";
        EXPText.Text = $"   + {experience}";
        User.addMoney = gold;
        User.addExp(experience);
        User.getUserInfo.mRewarGoldCnt++;
        User.SaveUserCardData();
    }

    private void ShowChest()
    {
        eBoxKind kind = ReturnBoxCycle();
        BoxImg.SetSprite(User.isBoxFull ? "UICantOpenBox" : ChestLook.PictureName(kind));
        BoxText.Text = User.isBoxFull ? GameDataMgr.Text("id_FullBox") : ChestLook.Name(kind);
    }
}
