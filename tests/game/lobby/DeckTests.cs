/*
 * Plays the lobby's cards page through simulated taps and drags, then compares the screen with the
 * profile. OnCardsPage starts a game, lets a test change the profile before the lobby opens, and
 * goes to the cards tab. ShownDeck reads the slots on screen and SavedDeck the profile behind
 * them, so a test can catch the two drifting apart. Where a result must outlive the run, the game
 * is restarted and read again.
 */
using static Vornikade.Tests.LobbyView;

namespace Vornikade.Tests;

public sealed class DeckTests
{
    /// <summary>
    /// The starting profile owns this card outside its deck, beside Elf, so it can be used without
    /// giving it first.
    /// </summary>
    private const string Spare = "SpearMan";

    private static Driver OnCardsPage(Action<TqUser>? arrange = null) => new Driver().StartLobby(arrange).Visit("CardsTab");

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AWaitingCardIsSwappedInByTapOrDragAndOutlastsAPowerCut(bool drags)
    {
        using var game = OnCardsPage().Visit(Spare, "Use");
        // Read before the swap, because afterwards the slot no longer tells which card it held.
        string replaced = ShownDeck[5];

        if (drags)
        {
            game.Drag(game.PointOf("Card_Sellected"), game.PointOf("Slot5"));
        }
        else
        {
            game.Tap("Slot5");
        }

        game.Wait(0.5f);
        Assert.Equal(Spare, ShownDeck[5]);
        // Array equality checks order too: the card that left the deck stands behind Elf.
        Assert.Equal(["Elf", replaced], Collection);
        Assert.True(game.Visit(replaced).CanTap("Use"));

        game.Restart().UntilLobby().Visit("CardsTab");
        Assert.Equal(Spare, ShownDeck[5]);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AWaitingCardIsPutBackByAnEmptyTapOrAStrayDrag(bool drags)
    {
        using var game = OnCardsPage().Visit(Spare, "Info", "Use");
        string[] before = SavedDeck;
        Assert.False(game.CanTap("Sort"));

        // Without a drag both points are the same, which makes this a plain tap on an empty spot.
        game.Drag(drags ? game.PointOf("Card_Sellected") : new Vector2(250, -400), new Vector2(250, -400));
        // If the card were still waiting, this tap would swap it into slot 2 and the deck
        // comparison would fail.
        game.Visit("Slot2");

        Assert.Equal(before, SavedDeck);
        Assert.True(game.CanTap("Sort") && game.CanTap("Slot2/Info"));
    }

    [Fact]
    public void UseFillsTheFirstEmptySlotAndTheAverageCountsEveryFilledOne()
    {
        using var game = OnCardsPage(user =>
        {
            // Decks and slots count from zero: deck 1 is the one behind the Deck2 button, and
            // Archer goes to its third slot.
            user.AddCard_InBattleDeck("Archer", 1, 2);
            user.AddCard_InBattleDeck("BabyDragon", 1, 5);
        });
        string Average() => The<BattleDeckWindow>().mTextManacost.Text["Average mana cost: ".Length..];

        game.Visit("Deck2", "Slot2");
        // The sum is divided by 2, not 8, since empty slots don't count.
        Assert.Equal(Ability.Plain((Row("Archer").Mana + Row("BabyDragon").Mana) / 2f), Average());

        game.Visit("Zombie", "Use");
        Assert.Equal(["Zombie", "", "Archer", "", "", "BabyDragon", "", ""], ShownDeck);
        Assert.DoesNotContain("Zombie", Collection);
        // Three cards can average to an endless fraction such as 3.666, so one decimal at most may
        // be shown.
        Assert.Matches(@"^\d(\.\d)?$", Average());

        game.Restart().UntilLobby();
        Assert.Equal((1, "Zombie"), (game.Profile.CurrentBattleDeckId, SavedDeck[0]));
    }

    [Fact]
    public void ChangingDeckWhileACardWaitsNeverPutsItInTwice()
    {
        using var game = OnCardsPage(user =>
        {
            user.AddCard_InBattleDeck(Spare, 1, 0);
            user.AddCard_InBattleDeck("Archer", 1, 1);
        });

        // Spare already sits in the second deck. Were it still waiting there, the tap on Slot1
        // would replace Archer and leave Spare in twice.
        game.Visit(Spare, "Use", "Deck2", "Slot1");

        Assert.Equal([Spare, "Archer"], SavedDeck.Where(card => card != ""));
        // Except keeps the order of the owned list, so this checks the grid's order as well as its
        // contents.
        Assert.Equal(game.Profile.getHaveCardList.Select(card => card.mstrCardName).Except(SavedDeck), Collection);
    }

    [Fact]
    public void TheSortButtonGoesRoundItsFourOrders()
    {
        using var game = OnCardsPage(user =>
        {
            Driver.Give(user, "KingKong", 1);
            Driver.Give(user, "Skeleton", 1).mnLev = 11;
            Driver.Give(user, "Tank", 1);
        });
        // OrderBy is stable, so cards of equal mana are expected in the order they had before the
        // first sort.
        string[] arrived = Collection;
        (string Key, IEnumerable<string> Order)[] orders =
        [
            ("id_By RaRity", [Spare, "Skeleton", "Tank", "KingKong", "Elf"]),
            ("id_By RaRity Descending", ["Elf", "KingKong", "Tank", Spare, "Skeleton"]),
            ("id_By Level", [Spare, "Elf", "Tank", "KingKong", "Skeleton"]),
            ("id_By ElixiR", arrived.OrderBy(card => Row(card).Mana)),
        ];

        // Each press moves on by one order, so the entries must stay in this sequence.
        foreach ((string key, IEnumerable<string> order) in orders)
        {
            Assert.Contains(Text(key), game.Visit("Sort").Texts);
            Assert.Equal(order, Collection);
        }
    }

    [Fact]
    public void ANewlyFoundCardMovesFromOneGridToTheOther()
    {
        using var game = new Driver().StartLobby();
        Assert.Contains("Tank", CardsToFind);

        // Given once the lobby is already built, so opening the tab has to bring both grids up to
        // date.
        Driver.Give(game.Profile, "Tank", 1);
        game.Visit("CardsTab");

        Assert.Contains("Tank", Collection);
        Assert.DoesNotContain("Tank", CardsToFind);
        // Ten starting cards and Tank make 11 owned; the total adds those still to find.
        Assert.Contains($"11 / {11 + CardsToFind.Length}", game.Texts);
    }

    [Fact]
    public void AHalfHiddenCardScrollsItsMenuIntoView()
    {
        using var game = OnCardsPage(user => Array.ForEach(["Tank", "Bee", "Zap"], card => Driver.Give(user, card, 1)));

        Assert.True(game.Visit("Zap").CanTap("Zap/Use"));
    }

    [Fact]
    public void DraggingUpScrollsToTheLastCardToFind()
    {
        using var game = OnCardsPage();
        Assert.False(game.CanTap(CardsToFind[^1]));

        // One pull covers 800 units, and the wait lets the list come to rest before the next.
        for (int pull = 0; pull < 4; pull++)
        {
            game.Drag(new Vector2(0, -400), new Vector2(0, 400));
            game.Wait(1.5f);
        }

        Assert.True(game.CanTap(CardsToFind[^1]));
    }
}
