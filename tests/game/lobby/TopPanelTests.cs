/*
 * Checks the panel at the top of the lobby: level-ups from stored experience, the gold and gem
 * counters, the ways into the shop and the flying coins. Experience is set in the profile before
 * the lobby opens, and the lobby turns it into levels by itself. Counters and coins are animated,
 * so the tests wait and then compare the final state.
 */
using static Vornikade.Tests.LobbyView;

namespace Vornikade.Tests;

public sealed class TopPanelTests
{
    /// <summary>
    /// The experience that leads from this level to the next.
    /// </summary>
    private static long Need(int level) => GameDataMgr.Instance.GetPublicUserInfoData(level)!.EXP;

    [Fact]
    public void ExperienceForTwoLevelsGivesOnePanelEach()
    {
        // Exactly enough for levels 3 and 4, so the player ends on level 5 with nothing left over.
        using var game = new Driver().StartLobby(user => (user.getLev, user.getExp) = (3, Need(3) + Need(4)));

        foreach (int level in (int[])[4, 5])
        {
            game.Until(nameof(goUserUpgrade));
            game.Wait(5);
            Assert.Equal(level, game.Profile.getLev);
            Assert.Contains($"{GameDataMgr.Instance.GetCampData(eCampType.eCT_BaseCamp, level)!.Hp}", game.Texts);
            game.Visit("CloseLevelUp");
        }

        // Two levels are gained, but only one line is logged for them.
        Assert.Single(game.Logged, line => line.StartsWith("analytics: Level_", StringComparison.Ordinal));
        game.Restart().UntilLobby();
        Assert.Equal((5, 0), (game.Profile.getLev, game.Profile.getExp));
    }

    [Fact]
    public void TheLastLevelKeepsAFullBarAndRisesNoFurther()
    {
        // Three times the need of level 13 would carry on if there were a level above.
        using var game = new Driver().StartLobby(user => (user.getLev, user.getExp) = (13, 3 * Need(13)));

        game.Wait(5);

        Assert.Equal((13, 1f), (game.Profile.getLev, The<TopPanelWindow>().Fill.FillAmount));
    }

    [Fact]
    public void CountsEndOnTheExactAmountHoweverLarge()
    {
        // This is 2 to the power of 53, plus 1, which a double can't hold: counting in floating
        // point would end on ...992.
        using var game = new Driver().StartLobby(user => user.getMoney = 9_007_199_254_740_993);
        TopPanelWindow panel = The<TopPanelWindow>();
        Assert.Equal("9007199254740993", panel.mMoneyText.Text);

        panel.SetGem2(0, 300);
        game.Wait(0.2f);
        // Spends gems while the count to 300 is still running, so it has to end on 300 - 40 = 260.
        game.Profile.IsCheckIsBuy(40, isGold: false);
        game.Wait(2);

        Assert.Equal("260", panel.mGemsText.Text);
    }

    [Theory]
    [InlineData("GoldShop", "Gold1000")]
    [InlineData("GemShop", "Gems800")]
    public void APurseLeadsToItsOffersInTheShop(string purse, string offer)
    {
        using var game = new Driver().StartLobby();

        Assert.True(game.Visit(purse).CanTap(offer));
    }

    [Fact]
    public void CoinsFlyInOneByOneAndAllArrive()
    {
        using var game = new Driver().StartLobby();
        TopPanelWindow panel = The<TopPanelWindow>();

        // The second round shows that the effect can be played again after it has cleaned up.
        for (int flight = 0; flight < 2; flight++)
        {
            panel.GoldEff();
            game.Wait(1);
            Node[] coins = The<GetGoldEffect>().ps;
            // After a second the first coin is high up while the last is still low, so they set
            // off one after another.
            Assert.True(coins[0].Position.Y > 2 && coins[^1].Position.Y < 0);
            game.Wait(2.1f);
            // The array was taken during the flight, so the coins' last positions can be read
            // although the effect is gone.
            Assert.All(coins, coin => Assert.True(coin.Position.IsAt(panel.mGoldImg.Position)));
            Assert.Null(Scene.Find<GetGoldEffect>());
        }
    }
}
