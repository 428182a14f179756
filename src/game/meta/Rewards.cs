namespace Vornikade.Game.Meta;

/// <summary>Paying out in the lobby: the show, the save and the word to the server, in one step.</summary>
public static class Rewards
{
    private static TqUser User => TqUser.Instance;

    /// <summary>Rolls a chest at the player's level, starts its show and credits it.</summary>
    public static void OpenChest(eBoxKind kind, Action<BoxInfo> show)
    {
        var chest =
            new BoxInfo(OpenBoxPersent.Instance.ReturnCardInfo(kind, User.getLev), kind, User.getLev, BoxInfo.RewardPosition);
        show(chest);
        User.ReceiveRewardChest(chest);
    }

    /// <summary>Credits gold, which the top panel counts up while coins fly in from a point.</summary>
    public static void PayGold(long amount, Vector3 from)
    {
        User.AddGoldGem(amount, isGold: true);
        ShowGold(amount, from);
    }

    public static void PayGems(long amount, Vector3 from)
    {
        User.AddGoldGem(amount, isGold: false);
        ShowGems(amount, from);
    }

    /// <summary>Pays what a right brings. Change the right first, so that it and its pay are saved and reported as one.</summary>
    public static void PayWithRight(long gold, long gems, Vector3 from)
    {
        User.addMoney = gold;
        User.addGems = gems;
        User.SaveUserCardData();
        ServerMgr.Instance.Update_InApp();
        if (gems > 0)
        {
            ShowGems(gems, from);
        }

        ShowGold(gold, from);
    }

    private static void ShowGold(long paid, Vector3 from)
    {
        LobbyUi.TopPanel?.SetGold2(User.getMoney - paid, User.getMoney);
        LobbyUi.TopPanel?.GoldEff(from);
    }

    private static void ShowGems(long paid, Vector3 from)
    {
        LobbyUi.TopPanel?.SetGem2(User.GetGems - paid, User.GetGems);
        LobbyUi.TopPanel?.GemEff(from);
    }
}
