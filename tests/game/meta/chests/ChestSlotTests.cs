/*
 * Follows chests through the four lobby slots: landing, unlocking against the clock, opening early
 * for gems and loading from the chest file. The base class starts with a player who has used up
 * the free chests, so new ones arrive locked. Tests move the clock or restart the game between
 * taps, then compare gold, copies and gems with a promise taken before the chest was opened.
 * Offered tells which of the unlock buttons can be tapped at that moment.
 */
using static Vornikade.Game.Data.eBoxKind;
using static Vornikade.Game.Meta.eBoxState;

namespace Vornikade.Tests;

public class ChestSlotTests : ChestTest
{
    private static readonly string[] UnlockButtons = ["StartUnlock", "OpenNow", "OpenLockedNow"];

    private IEnumerable<string> Offered => UnlockButtons.Where(Game.CanTap);

    [Fact]
    public void AWonChestUnlocksWhileTheGameIsClosedAndThenPays()
    {
        Manager.AddWonChest();
        Game.Profile.mepregameResult = eMatch.e_Win;
        tqLoadingScene.GoTo(LobyMain.SceneName);
        // Waits for the flight to begin before waiting for its end; otherwise the second wait
        // could pass before anything had taken off.
        Game.Until(() => RewardBox.AnyFlying);
        Game.Until(() => !RewardBox.AnyFlying);
        var promised = WealthWith(Game.Chests[0]);

        // Taps screen positions instead of named controls, so the slot and its button must also
        // lie where the player sees them.
        Game.Tap(-230, -368);
        Game.Wait(1);
        Assert.Equal(["StartUnlock"], Offered);
        Game.Tap(10, -188);
        Game.MoveClock(2);
        Game.Restart().UntilLobby();
        // Two of the silver chest's 3 hours have passed while the game was closed, and the
        // remaining 60 minutes cost 60 gems.
        AssertShown("Open now", "60");

        Game.MoveClock(1);
        Game.Restart().UntilLobby();
        AssertShown("Open me!");
        Game.Visit("ChestSlot0").FinishChestShow();

        Assert.Equal(promised, Wealth);
        Assert.All(Game.Chests, chest => Assert.True(chest.IsEmpty));
    }

    [Fact]
    public void AChestLandsOnceEvenWhenItsPageIsHiddenInFlight()
    {
        LobyMain.Instance.SetBox_forTutorial_Skipbox();
        // Half a second leaves the chest in mid-flight when its page is hidden. Landing is then
        // asked for once more by hand, and still one slot may be filled.
        Game.Wait(0.5f);
        UIMain.Instance!.MoveDown_BottonTab();
        Game.Wait(3);
        UIMain.Instance.MoveUp_BottonTab();
        LobyMain.Instance.LandRewardChests();
        Game.Wait(3);

        Assert.Single(Game.Chests, chest => !chest.IsEmpty);
    }

    [Theory]
    [InlineData(15, eBoxState_Open)]
    [InlineData(16, eBoxState_Lock)]
    public void OnlyTheFirstSixteenChestsStartOpen(int received, eBoxState state)
    {
        Game.Profile.GetReceivenBoxCnt = received;
        Manager.AddBoxList(isWin: true);

        Assert.Equal(state, Game.Chests[0].mBoxState);
    }

    [Fact]
    public void AMemberWaitsHalfAndTheSlotTurnsReadyByItself()
    {
        Game.Profile.getUserInfo.mIsVip = true;
        Game.GiveChest(2, eBox_Sliver);
        AssertShown("1.5h");
        Game.Visit("ChestSlot2", "StartUnlock");

        // Members wait 1.5 hours for silver. After 1.49 hours 36 seconds are left, which still
        // cost a whole gem, and the 37 seconds below run them out without a tap.
        Game.MoveClock(1.49);
        Game.Visit("ChestSlot2");
        AssertShown("1");
        Assert.Equal(["OpenNow"], Offered);

        Game.Wait(37);
        Assert.Empty(Offered);
        AssertShown("Open me!");
    }

    [Fact]
    public void OpeningTheUnlockingChestCostsItsMinutesAndFreesTheUnlock()
    {
        var promised = WealthWith(Game.GiveChest(0, eBox_Gold));
        Game.GiveChest(1, eBox_Sliver);
        Game.Visit("ChestSlot0", "StartUnlock");
        // Gold takes 8 hours, so 60 minutes remain and cost 60 gems. The restart comes right after
        // the payment, so the contents must have been credited without waiting for the show.
        Game.MoveClock(7);
        Game.Visit("ChestSlot0").Tap(224, -188);
        Game.Restart().UntilLobby();

        Assert.Equal((300 - 60, promised), (Game.Profile.GetGems, Wealth));
        Game.Visit("ChestSlot1");
        Assert.Equal(["StartUnlock"], Offered);
    }

    [Fact]
    public void AQueuedChestCostsTheWholeWaitOfTheOneInFrontWhichGoesOnUnlocking()
    {
        Game.GiveChest(0, eBox_Sliver);
        var promised = WealthWith(Game.GiveChest(1, eBox_Giant));
        Game.Visit("ChestSlot0", "StartUnlock");
        // Silver has 6 minutes left, yet the giant chest behind it costs 180 gems, the full 3
        // hours of silver. Neither the time already waited nor the giant's own wait enters the
        // price.
        Game.MoveClock(2.9);
        Game.Visit("ChestSlot0", "Close", "ChestSlot1");
        Assert.Equal(["OpenLockedNow"], Offered);

        Game.Visit("OpenLockedNow").FinishChestShow();

        Assert.Equal((300 - 180, promised), (Game.Profile.GetGems, Wealth));
        Assert.Equal((0, eBoxState_Start), (Manager.OpenBoxInfos, Game.Chests[0].mBoxState));
        Assert.Empty(Offered);
    }

    [Fact]
    public void TooFewGemsChargeNothingAndPointToTheShop()
    {
        Game.GiveChest(0, eBox_Gold);
        var before = Wealth;

        // Eight hours cost 480 gems and the player has 300. Cancel leads back to the chest's
        // window, so OpenNow can be tapped again, and Ok goes on to the shop.
        Game.Visit("ChestSlot0", "StartUnlock", "ChestSlot0", "OpenNow", "Cancel", "OpenNow", "Ok");

        Assert.Equal((300, before, eBoxState_Start), (Game.Profile.GetGems, Wealth, Game.Chests[0].mBoxState));
        Assert.Equal(UIMain.ShopPage, UIMain.Instance!.tabBtnGroup.getCurTabBtn?.index);
        Assert.Empty(Offered);
    }

    [Fact]
    public void APlayerPastTheLastChestLevelGetsChestsOfThatLevel()
    {
        Game.Profile.getLev = 13;
        Manager.AddBoxList(isWin: true);
        Game.Visit("ChestSlot0");

        AssertShown("Level 12", $"X {OpenBoxPersent.ContentsRow(eBox_Sliver, 12).Totalquantitycard}");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ADamagedChestFileIsSetAside(bool isCutShort)
    {
        Game.GiveChest(0, eBox_Gold);
        string path = SaveFile.PathOf(OpenBoxPersent.FileName);
        // One file is cut off after 200 bytes and the other is complete but written differently.
        // Either way its bytes must be kept unchanged under the new name, and the game starts with
        // empty slots.
        byte[] damaged = isCutShort ? File.ReadAllBytes(path)[..200] : NrbfWriter.ToBytes(Game.Chests, 7);
        File.WriteAllBytes(path, damaged);

        Game.Restart().UntilLobby();

        Assert.Equal(damaged, File.ReadAllBytes(path + ".damaged1"));
        Assert.Equal([true, true, true, true], Game.Chests.Select(chest => chest.IsEmpty));
    }

    [Fact]
    public void LostPreferencesCostNoChest()
    {
        Game.GiveChest(3, eBox_Magic);
        // The chest file alone must be enough to bring the chest back, whatever this preference
        // says.
        Platform.Current.Preferences.SetInt("BoxListInfo", 0);

        Assert.Equal(eBox_Magic, Game.Restart().UntilLobby().Chests[3].mBoxKind);
    }

    [Fact]
    public void TheRewardLimitWarningClosesWithoutPayingOrGoesOnToBattle()
    {
        // With the day's reward count at its limit, Battle asks before it starts.
        Game.Profile.getUserInfo.mRewarGoldCnt = LobyMain.DailyBattleRewards;
        Game.Profile.getUserInfo.mnSpecialCardId = 94;

        Game.Visit("Battle", "Close");
        Assert.Equal((300, false), (Game.Profile.GetGems, LobbyUi.IsModal));

        Game.Visit("Battle", "Yes").Until(gmain.SceneName);
    }
}
