/*
 * Checks that chests are paid exactly once, for a won battle and for the first naming, and that
 * the daily reward limit is announced. ReturnFromAWin reproduces the end of a battle: it stores
 * the chest, marks the win and reloads the lobby, which then plays the flight. The tests compare
 * the stored chests with what the slots and the flight show.
 */
namespace Vornikade.Tests;

public sealed class RewardChestTests
{
    private static int Chests => OpenBoxPersent.Instance.BoxInfos.Count(chest => !chest.IsEmpty);

    [Theory]
    [InlineData(null)]
    [InlineData("Battle")]
    [InlineData("Ladder")]
    public void AWinPaysOneChestWhereverThePlayerGoesDuringItsFlight(string? control)
    {
        using var game = new Driver().StartLobby();
        ReturnFromAWin(game);
        Assert.Equal(1, Chests);
        Assert.True(RewardBox.AnyFlying);

        if (control is not null)
        {
            // A plain tap, without waiting for the chest, so the player acts while it is still in
            // the air.
            game.Tap(control);
        }

        game.Wait(4);
        // After a restart only the stored chests count, so a chest lost or paid twice would show
        // here.
        game.Restart().UntilLobby();

        Assert.Equal(1, Chests);
    }

    [Fact]
    public void AWinWithFullSlotsIsNotPaidLater()
    {
        using var game = new Driver().StartLobby();
        for (int slot = 0; slot < OpenBoxPersent.SlotCount; slot++)
        {
            OpenBoxPersent.Instance.AddBoxList(true);
        }

        ReturnFromAWin(game);

        // The win is marked as dealt with although no slot was free, so emptying a slot later
        // brings no late chest.
        Assert.Equal((eMatch.eMatchMax, OpenBoxPersent.SlotCount), (game.Profile.mepregameResult, Chests));
        Assert.False(RewardBox.AnyFlying);
    }

    [Fact]
    public void TheSlotLooksEmptyUntilTheSavedChestLands()
    {
        using var game = new Driver().StartLobby();
        ReturnFromAWin(game);
        Node slot = Scene.Find("ChestSlot0")!;
        // The last state object is the picture of an empty slot.
        bool LooksEmpty() => slot.Get<tqChestSlot>()!.mgoBoxState[^1].ActiveSelf;

        Assert.True(RewardBox.AnyFlying && LooksEmpty());
        game.Until(() => !RewardBox.AnyFlying);
        Assert.False(LooksEmpty());
        Assert.Equal(1, Chests);
    }

    [Theory]
    [InlineData("", 1)]
    [InlineData("Robin", 0)]
    public void OnlyTheFirstNamingPaysAChest(string earlierName, int chests)
    {
        // A nameless player is asked at once; a named one has to open the window through the
        // options.
        using var game = new Driver().StartLobby(user => user.getUserInfo.mstrUserName = earlierName);
        if (earlierName != "")
        {
            game.Visit("Options", "ChangeName");
        }

        game.Wait(0.5f);
        game.Visit("ConfirmName").Wait(3);

        Assert.Equal(chests, Chests);
    }

    // A won battle saves its chest at once; the lobby only flies it in.
    private static void ReturnFromAWin(Driver game)
    {
        // Stored before the lobby loads, so the slot is already taken when the flight begins.
        OpenBoxPersent.Instance.AddWonChest();
        game.Profile.mepregameResult = eMatch.e_Win;
        tqLoadingScene.GoTo(RestartScene.SceneName);
        game.UntilLobby();
    }

    /// <summary>
    /// With 19 rewards taken the battle still starts, while at 20 the player stays in the lobby and
    /// sees the warning.
    /// </summary>
    [Theory]
    [InlineData(19, gmain.SceneName)]
    [InlineData(20, LobyMain.SceneName)]
    public void TheDaysLastRewardIsFollowedByAWarning(int rewardsTaken, string scene)
    {
        using var game = new Driver().StartLobby();
        game.Profile.getUserInfo.mRewarGoldCnt = rewardsTaken;

        game.Visit("Battle").Wait(1);

        Assert.Equal((scene, rewardsTaken == 20), (Scene.Name, Scene.Find<UICantReceiveReward>() is not null));
    }
}
