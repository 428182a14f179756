/*
 * Checks the paid membership through its window: the daily claim, buying again and running out.
 * Member joins at nine in the morning and leaves the window open, so the tests can reach midnight
 * or the thirtieth day by moving the clock.
 */
namespace Vornikade.Tests;

public class MembershipTests
{
    [Fact]
    public void TheDailyRewardIsPaidOnceADayAlsoWhenMidnightPassesInTheOpenWindow()
    {
        using Driver game = Member().Visit("ClaimVip").Restart().UntilLobby().Visit("Vip");
        Assert.Contains("Claimed today", game.Texts);
        Assert.False(game.CanTap("ClaimVip") || game.CanTap("JoinVip"));

        // Fifteen hours from nine o'clock reach midnight. The second claim brings the total to
        // twice 500 gold and 500 gems.
        game.MoveClock(15);
        game.Frame();
        Assert.Contains("Claim", game.Texts);
        game.Visit("ClaimVip");
        Assert.Equal((380 + 1_000, 300 + 1_000), (game.Profile.getMoney, game.Profile.GetGems));
    }

    [Fact]
    public void BuyingAgainStartsThirtyNewDaysButPaysNoSecondReward()
    {
        using Driver game = Member().Visit("ClaimVip");
        // Adding to the old term would show more than 30 days; starting anew shows just under 30.
        game.MoveClock(2);
        game.Visit("JoinVip", "ConfirmPurchase");
        Assert.Contains("Time left: 29d 23h 59m", game.Texts);
        Assert.False(game.CanTap("ClaimVip"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AfterThirtyDaysTheMembershipIsOnSaleAgain(bool whileClosed)
    {
        using Driver game = Member().Restart().UntilLobby();
        // Three minutes remain, shown as 2 because part of the last one has already passed.
        game.MoveClock(30 * 24 - 0.05);
        game.Visit("Vip");
        Assert.Contains("Time left: 0d 0h 2m", game.Texts);

        game.MoveClock(0.05);
        if (whileClosed)
        {
            game.Restart().UntilLobby().Visit("Vip");
        }

        game.Frame();
        Assert.True(game.CanTap("JoinVip"));
        Assert.False(game.CanTap("ClaimVip") || game.Profile.getUserInfo.mIsVip);
        Assert.False(game.Visit("Close").CanTap("Vip"));
    }

    /// <summary>A player who has just joined, at nine in the morning, with the window still open.</summary>
    private static Driver Member() =>
        new Driver().StartLobby().BrowseTo("VipDetails").Visit("VipDetails", "JoinVip", "ConfirmPurchase");
}
