namespace Vornikade.Game.Meta;

/// <summary>Paying out in the lobby: the show, the save and the word to the server, in one step.</summary>
public static class Rewards
{
    private static TqUser User => TqUser.Instance;

    /// <summary>Rolls a chest at the player's level, starts its show and credits it.</summary>
    public static void OpenChest(eBoxKind kind, Action<BoxInfo> show)
    {
        var chest = new BoxInfo(OpenBoxPersent.Instance.ReturnCardInfo(kind, User.getLev), kind, User.getLev, BoxInfo.RewardPosition);
        show(chest);
        User.ReceiveRewardChest(chest);
    }

    /// <summary>Credits gold, which the top panel counts up while coins fly in from a point.</summary>
    public static void PayGold(long amount, Vector3 from)
    {
        User.AddGoldGem(amount, isGold: true);
        LobbyUi.Find<TopPanelWindow>()?.SetGold2(User.getMoney - amount, User.getMoney);
        LobbyUi.Find<TopPanelWindow>()?.GoldEff(from);
    }

    public static void PayGems(long amount, Vector3 from)
    {
        User.AddGoldGem(amount, isGold: false);
        LobbyUi.Find<TopPanelWindow>()?.SetGem2(User.GetGems - amount, User.GetGems);
        LobbyUi.Find<TopPanelWindow>()?.GemEff(from);
    }
}
