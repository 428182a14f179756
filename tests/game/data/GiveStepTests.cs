/*
 * Plays give and deck steps of a playtest script against a whole game and checks what they leave
 * in the profile. Each test hands ScriptVerb.Play a started Driver. A step that works is judged
 * after Restart, so that only what reached the disk counts. A step that is refused is judged by
 * the full text of its PlaytestFailure, which quotes the line number and the step before the
 * reason.
 */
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
        // The script gives to the collection only, so the deck's Archer must show the same count
        // without a deck step.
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

    [Fact]
    public void ADeckStepPutsAnOwnedCardIntoTheSlotAndSavesIt()
    {
        using var game = new Driver();
        ScriptVerb.Play(game.Start(), new StringReader("give WolfRider 2\ndeck 3 WolfRider\ndeck 7 Elf"));

        HaveCardInfoData[] slots = game.Restart().Profile.getCurrentDeck.mBattleDeckArray;
        Assert.Equal(("WolfRider", 2), (slots[3].mstrCardName, slots[3].mnCount));
        Assert.Equal("Elf", slots[7].mstrCardName);
        // As many different names as slots means that neither step left a card in two places.
        Assert.Equal(BattleDeckLArray.SlotCount, slots.Select(slot => slot.mstrCardName).Distinct().Count());
    }

    /// <summary>
    /// Ninja is a card not owned and Thornbak is no card at all; both get one message, because the
    /// step looks only in the collection.
    /// </summary>
    [Theory]
    [InlineData("deck 8 Archer", "deck takes a slot from 0 to 7, not 8")]
    [InlineData("deck 0 Ninja", "deck takes a card in the collection, which Ninja is not: give it first")]
    [InlineData("deck 0 Thornbak", "deck takes a card in the collection, which Thornbak is not: give it first")]
    public void ADeckStepThatTheLobbyWouldRefuseFails(string step, string message)
    {
        using var game = new Driver();

        var failure = Assert.Throws<PlaytestFailure>(() => ScriptVerb.Play(game.Start(), new StringReader(step)));
        Assert.Equal($"line 1, \"{step}\": {message}", failure.Message);
    }

    [Fact]
    public void ADeckStepRefusesACardThatTheDeckHoldsInAnotherSlot()
    {
        using var game = new Driver();
        // Reading the name from the running deck keeps the test independent of which cards a
        // starter deck holds.
        string held = game.Start().Profile.getCurrentDeck.mBattleDeckArray[2].mstrCardName;

        var failure = Assert.Throws<PlaytestFailure>(() => ScriptVerb.Play(game, new StringReader($"deck 5 {held}")));
        Assert.Equal($"line 1, \"deck 5 {held}\": deck holds {held} in slot 2 already, and a deck holds a card once", failure.Message);
        Assert.Equal(held, game.Profile.getCurrentDeck.mBattleDeckArray[2].mstrCardName);
    }
}
