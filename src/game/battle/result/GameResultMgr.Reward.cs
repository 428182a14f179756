namespace Vornikade.Game.Battle;

// A win's reward: gold and experience, up to a daily limit, and the chest that waits in the lobby.
public sealed partial class GameResultMgr
{
    private const int DailyRewardLimit = 20;
    private const int LastCyclePosition = 239;

    public required Node Reward;
    public required Picture BoxImg;
    public required Label BoxText;
    public required Picture GoldImg;
    public required Label GoldText;
    public required Picture EXPImg;
    public required Label EXPText;

    private bool misCheckReward;

    /// <summary>The kind of the chest that a win earns now.</summary>
    public static eBoxKind ReturnBoxCycle()
    {
        IPreferences preferences = Platform.Current.Preferences;
        int position = preferences.GetInt("BoxCycle");
        return preferences.GetInt("BoxCount") switch
        {
            >= 500 => eBoxKind.eBox_MegaBurn,
            240 or 480 => eBoxKind.eBox_Legend,
            _ => GameDataMgr.Instance.ReturnBoxKind(position is >= 0 and <= LastCyclePosition ? position : 0),
        };
    }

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

    private static (string Picture, string TextKey)? LookOf(eBoxKind kind) => kind switch
    {
        eBoxKind.eBox_Free => ("Box_1", "id_UIFreeBox"),
        eBoxKind.eBox_Sliver => ("Box_1", "id_UISilverBox"),
        eBoxKind.eBox_Gold => ("Box_2", "id_UIGoldBox"),
        eBoxKind.eBox_Giant => ("Box_3", "id_UIGaintBox"),
        eBoxKind.eBox_Magic => ("Box_4", "id_UIMagicBox"),
        eBoxKind.eBox_MegaBurn => ("Box_5", "id_UIMegaburnBox"),
        eBoxKind.eBox_Legend => ("Box_5", "id_LegendBox"),
        eBoxKind.eBox_Crown => ("Box_5", "id_UICrownBox"),
        _ => null,
    };

    private void PayDailyReward()
    {
        int factor = User.GetIsVip() ? 2 : 1;
        long gold = factor * (GameDataMgr.Instance.GetPublicUserInfoData(User.getLev)?.Rewardgold ?? 0);
        long experience = factor * TQ_Const.mlWinexp;
        GoldText.Text = $"   + {gold}";
        EXPText.Text = $"   + {experience}";
        User.getMoney += gold;
        User.addExp(experience);
        User.getUserInfo.mRewarGoldCnt++;
        User.SaveUserCardData();
    }

    private void ShowChest()
    {
        if ((User.isBoxFull ? ("UICantOpenBox", "id_FullBox") : LookOf(ReturnBoxCycle())) is var (picture, textKey))
        {
            BoxImg.Sprite = PrefabMgr.Instance.GetSprite(picture);
            BoxText.Text = GameDataMgr.Text(textKey);
        }
    }
}
