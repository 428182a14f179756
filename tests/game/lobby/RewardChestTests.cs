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
        using var game = new Driver().StartLobby(user => user.mepregameResult = eMatch.e_Win);
        Assert.Equal(0, Chests);

        if (control is not null)
        {
            game.Tap(control);
        }

        game.Wait(4);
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

        game.Profile.mepregameResult = eMatch.e_Win;
        tqLoadingScene.GoTo(RestartScene.SceneName);
        game.UntilLobby();

        Assert.Equal(eMatch.eMatchMax, game.Profile.mepregameResult);
    }

    [Theory]
    [InlineData("", 1)]
    [InlineData("Robin", 0)]
    public void OnlyTheFirstNamingPaysAChest(string earlierName, int chests)
    {
        using var game = new Driver().StartLobby(user => user.getUserInfo.mstrUserName = earlierName);
        if (earlierName != "")
        {
            game.Visit("Options", "ChangeName");
        }

        game.Wait(0.5f);
        game.Visit("ConfirmName").Wait(3);

        Assert.Equal(chests, Chests);
    }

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
