namespace Vornikade.Tests;

public class GiveStepTests
{
    [Fact]
    public void GivenCardsAreSavedAsAChestWouldLeaveThem()
    {
        using var game = new Driver();
        ScriptVerb.Play(game.Start(), new StringReader("give WolfRider 2\ngive Archer 3\ngive Ninja"));

        TqUser user = game.Restart().Profile;
        HaveCardInfoData hero = user.GetHaveCard("WolfRider")!;
        Assert.Equal((2, 6), (hero.mnCount, hero.mnLev));
        Assert.DoesNotContain(user.getNotFindCardList, card => card.cardID == hero.mnCardId);
        Assert.Equal(user.GetHaveCard("Archer")!.mnCount, user.getCurrentDeck.FindCard("Archer")!.mnCount);
        Assert.Equal(1, user.GetHaveCard("Ninja")!.mnCount);
    }

    [Theory]
    [InlineData("give Thornbak 2", "line 1, \"give Thornbak 2\": give takes the key of a card in cards.csv, not Thornbak")]
    [InlineData("give Archer 0", "line 1, \"give Archer 0\": give takes one copy or more, not 0")]
    public void AGiftOfNoCardIsRefused(string step, string message)
    {
        using var game = new Driver();

        var failure = Assert.Throws<PlaytestFailure>(() => ScriptVerb.Play(game.Start(), new StringReader(step)));
        Assert.Equal(message, failure.Message);
    }
}
