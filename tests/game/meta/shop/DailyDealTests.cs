/*
 * Checks the daily deals of the shop: how many the player's level allows, when they are renewed
 * and what taking one pays. Offering starts a lobby with chosen deals and opens the shop tab, so a
 * test can name tiles as Deal0, Deal1 and so on in the order given. Most steps then tap, move the
 * clock or restart, and compare the saved profile and visible texts with the state before. The
 * last test asks the profile for its deals directly, without a lobby.
 */
namespace Vornikade.Tests;

public class DailyDealTests
{
    [Theory]
    [InlineData(4, 3, "Lv 5", "Lv 8", "Lv 10")]
    [InlineData(5, 4, "Lv 8", "Lv 10")]
    [InlineData(8, 5, "Lv 10")]
    [InlineData(13, 6)]
    public void TheLevelDecidesHowManyDealsThereAreAndARestartShowsTheSameOnes(int level, int deals, params string[] locks)
    {
        using Driver game = new Driver().StartLobby(user => user.getLev = level).Visit("ShopTab");
        // Counted by distinct type, so a deal that appears twice makes the number fall short.
        Assert.Equal(deals, Records(game).DistinctBy(deal => deal.mstrType).Count());
        Assert.Equal(locks, game.Texts.Where(text => text.StartsWith("Lv ", StringComparison.Ordinal)));
        Assert.Contains("New deals in 23h\u00A059m", game.Texts);

        List<string> shown = game.Texts;
        // Compares the whole screen, countdown included, so both the deals and the time they were
        // drawn must survive the restart.
        Assert.Equal(shown, game.Restart().UntilLobby().Visit("ShopTab").Texts);
    }

    [Fact]
    public void ANamelessPlayerWithTheStartingGoldKeepsTheDayAndItsRewardCount()
    {
        using Driver game = new Driver().StartLobby(user => user.getUserInfo.mstrUserName = "");
        long drawn = game.Profile.GetDailDealTime_Tick();
        game.Arrange(user => user.getUserInfo.mRewarGoldCnt = 7).Restart().UntilLobby();
        TqUserInfo info = game.Profile.getUserInfo;
        Assert.Equal((380, drawn, 7), (info.mlMoney, info.mlDailyDealTime, info.mRewarGoldCnt));
    }

    [Fact]
    public void NewDealsComeAfterADayWhileTheGameIsClosed()
    {
        using Driver game = Offering("FreeGold").Visit("Deal0", "TakeDeal").Arrange(user => user.getUserInfo.mRewarGoldCnt = 20);
        // Slightly less than half an hour is left by the time the text is read, and minutes are
        // rounded down, so it shows 29.
        game.MoveClock(23.5);
        game.Restart().UntilLobby().Visit("ShopTab");
        Assert.Contains("New deals in 0h\u00A029m", game.Texts);
        Assert.False(game.CanTap("Deal0"));

        game.MoveClock(0.5);
        // The first restart draws the new deals and the second proves that they were saved and are
        // not taken for old ones.
        game.Restart().UntilLobby().Restart().UntilLobby().Visit("ShopTab");
        Assert.Equal([false, false, false], Records(game).Select(deal => deal.misBuyed));
        Assert.Equal(0, game.Profile.getUserInfo.mRewarGoldCnt);
        Assert.True(game.CanTap("Deal0"));
    }

    [Theory]
    [InlineData("FreeGold")]
    [InlineData("Archer")]
    [InlineData("FreeBox")]
    public void TheLastMinuteCountsSecondsAndTheNewDayClosesAnOpenDeal(string deal)
    {
        using Driver game = Offering(deal);
        // Leaves 25 seconds of the day, enough to restart and open the deal before the countdown
        // reaches 3. Waiting 5 more seconds crosses the boundary with the deal's window still
        // open.
        game.MoveClock(24 - 25 / 3600.0);
        game.Restart().UntilLobby().Visit("ShopTab", "Deal0");
        game.Until(() => game.Texts.Contains("New deals in 3s"));
        Assert.True(game.CanTap("Close"));

        game.Wait(5);
        Assert.Contains("New deals in 23h\u00A059m", game.Texts);
        Assert.True(game.CanTap("Deal2"));
        Assert.False(LobbyUi.IsModal);
    }

    [Fact]
    public void APouchPaysOnceHoweverOftenItIsTappedAndItsWindowServesTheNext()
    {
        using Driver game = Offering("FreeGold", "FreeGem").Visit("Deal0");
        // The position is kept so that the later taps hit the same spot even if the button has
        // stopped responding. The pouch must pay its 200 gold once, and the next deal its own 10
        // gems.
        Vector2 button = game.PointOf("TakeDeal");
        game.Tap(button);
        game.Tap(button);
        game.Tap(button);
        game.Wait(1);
        game.Visit("Deal1", "TakeDeal");
        Assert.Equal((380 + 200, 300 + 10), (game.Profile.getMoney, game.Profile.GetGems));

        game.Restart().UntilLobby().Visit("ShopTab");
        Assert.Equal(2, game.Texts.Count(text => text == "Collected"));
    }

    [Fact]
    public void CardsCostTheirFullPriceAndANewOneJoinsTheCollection()
    {
        using Driver game = Offering("Sorcerer").Set("gold", 299).Visit("Deal0", "Pay");
        Assert.Null(game.Profile.GetHaveCard("Sorcerer"));

        game.Set("gold", 300).Visit("Pay");
        Assert.Equal((0, 3, 3), (game.Profile.getMoney, Held(game, "Sorcerer").mnCount, Held(game, "Sorcerer").mnLev));
        game.Visit("Close", "CardsTab");
        Assert.NotNull(Scene.Find(nameof(CardCollectionWindow))!.Descendant("Sorcerer"));
    }

    [Theory]
    [InlineData("Sorcerer", "Pay", 0)]
    [InlineData("Archer", "Pay", 0)]
    [InlineData("Archer", "Pay", 0.5f)]
    [InlineData("SilverBox", "TakeDeal", 0)]
    [InlineData("SilverBox", "TakeDeal", 2)]
    public void StoppingInMidAnimationKeepsTheGoodsAndTheDealStaysTaken(string deal, string button, float seconds)
    {
        using Driver game = Offering(deal).Visit("Deal0");
        int before = AllCopies(game);
        game.Tap(button);
        (long gold, int copies) = (game.Profile.getMoney, AllCopies(game));
        game.Wait(seconds);

        game.Restart().UntilLobby().Visit("ShopTab");
        // Cards lower the gold and a chest raises it, so any change from 380 shows that the deal
        // went through.
        Assert.True(copies > before && gold != 380);
        Assert.Equal((gold, copies), (game.Profile.getMoney, AllCopies(game)));
        Assert.False(game.CanTap("Deal0"));
    }

    [Fact]
    public void AtTheTopLevelAChestIsOfLevelTwelveAndPicturedByItsKind()
    {
        using Driver game = new Driver().StartLobby(user =>
        {
            user.getLev = 13;
            Driver.OfferDeals(user, "SilverBox");
        });
        // Taken before the deal so that the chest's exact card total from the level 12 row can be
        // checked. The picture is held as well, because the same one must change to the open
        // chest.
        int before = AllCopies(game);
        Picture picture = Scene.Find<UiDailyDeal>()!.mChesticn;
        Assert.Same(Kit.Sprite("ChestSilver"), picture.Sprite);

        game.Visit("ShopTab", "Deal0");
        Assert.Contains("Level 12", game.Texts);
        game.Visit("TakeDeal").FinishChestShow();
        Assert.Equal(before + GameDataMgr.Instance.GetGachaBox("SilverBox", 12)!.Totalquantitycard, AllCopies(game));
        Assert.Same(Kit.Sprite("ChestSilver_open"), picture.Sprite);
    }

    [Fact]
    public void ATileFollowsTheCopiesThatArriveFromElsewhere()
    {
        using Driver game = Offering("Archer");
        // One archer is held at the start, so 76 more make 77, and a single frame has to be enough
        // for the tile to follow.
        Held(game, "Archer").AddCardCnts(76);
        game.Frame();
        Assert.Contains("77 / 2", game.Texts);
    }

    [Fact]
    public void ThePoolGrowsWithTheLevelAndATableWithoutChancesFallsBack()
    {
        using var game = new Driver();
        TqUser user = game.Profile;
        int bats = GameDataMgr.Instance.GetActorsData("Bats")!.ID;
        // Bats enter the pool at level 2, so the same call must leave them out at level 1.
        Assert.DoesNotContain(bats, user.Set_All_DailiyDealList());
        user.getLev = 2;
        Assert.Contains(bats, user.Set_All_DailiyDealList());

        // This table has a single row, which yields FreeBox in second place. The other places fall
        // back to FreeGold at level 2 and to Common at level 5, where there is also a fourth deal.
        GameDataMgr.Instance.mDailyDeals = Tables.Parse<store>("deals", "id,type,slot1\n0,FreeBox,0|99|99|0|0|0\n");
        Assert.Equal(["FreeGold", "FreeBox", "FreeGold"], user.TodayDailyDealCards());
        user.getLev = 5;
        Assert.Equal(["Common", "FreeBox", "Common", "Common"], user.TodayDailyDealCards());
    }

    private static Driver Offering(params string[] deals) =>
        new Driver().StartLobby(user => Driver.OfferDeals(user, deals)).Visit("ShopTab");

    private static List<DailyDealSave> Records(Driver game) => game.Profile.getTodayDailyDealSaveList;

    /// <summary>
    /// A card that is not held gives null here, so callers must be sure that the player has it.
    /// </summary>
    private static HaveCardInfoData Held(Driver game, string key) => game.Profile.GetHaveCard(key)!;

    private static int AllCopies(Driver game) => game.Profile.getHaveCardList.Sum(card => card.mnCount);
}
