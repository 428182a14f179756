/*
 * Buys each kind of shop offer through its real taps and checks the purse, the cards and the
 * profile file on disk. Shopper provides 1,000 gold, a chosen number of gems and three fixed
 * deals, and BrowseTo brings the offer into reach before it is tapped. The main test compares the
 * file's bytes around the paying tap; the others cover cancelled purchases, too few gems, chest
 * contents and rights that can be bought once.
 */
namespace Vornikade.Tests;

public class PurchaseTests
{
    private const int Gold = 1_000;
    private const int Gems = 30_000;

    /// <summary>The taps of every sale, the last of which pays, and the change in gold and gems.</summary>
    public static TheoryData<string, int, int> Sales => new()
    {
        { "Gems800 ConfirmPurchase", 0, 800 },
        { "Gems5000 ConfirmPurchase", 0, 5_000 },
        { "Gems12000 ConfirmPurchase", 0, 12_000 },
        { "Gems25000 ConfirmPurchase", 0, 25_000 },
        { "Gold1000 Pay", 1_000, -600 },
        { "Gold10000 Pay", 10_000, -5_000 },
        { "Gold60000 Pay", 60_000, -25_000 },
        { "ShopChest0 Pay", 570, -2_500 },
        { "ShopChest1 Pay", 1_600, -7_500 },
        { "ShopChest2 Pay", 3_800, -25_000 },
        { "RemoveAds ConfirmPurchase", 20_000, 5_000 },
        { "BuyFreeForces ConfirmPurchase", 50_000, 0 },
        { "VipDetails JoinVip ConfirmPurchase ClaimVip", 500, 500 },
        { "Deal0 TakeDeal", 200, 0 },
        { "Deal1 TakeDeal", 0, 10 },
        { "Deal2 Pay", -300, 0 },
    };

    [Theory]
    [MemberData(nameof(Sales))]
    public void ASaleIsPaidOnceAndSavedWholeInTheFrameOfItsTap(string taps, int gold, int gems)
    {
        using Driver game = Shopper(Gems);
        string[] controls = taps.Split(' ');
        // Everything but the last tap is done first, so the snapshot holds earlier steps such as
        // joining before the membership's claim. The last tap is split into press and release,
        // since pressing alone must not save anything.
        game.BrowseTo(controls[0]).Visit(controls[..^1]);
        byte[] before = SavedProfile();
        game.Press(game.PointOf(controls[^1]));
        Assert.Equal(before, SavedProfile());

        // No later frame writes anything else, so stopping at any of them is the same as stopping now.
        game.Release();
        byte[] paid = SavedProfile();
        var owned = Cards(game);
        // Compares the file in the following frames, chest show included, so a reward credited
        // late would fail at the frame that writes it.
        game.Watcher = () => Assert.Equal(paid, SavedProfile());
        if (ChestPosition.Instance is { IsShowing: true })
        {
            game.FinishChestShow();
        }

        game.Wait(3);
        TopPanelWindow panel = Scene.Find<TopPanelWindow>()!;
        // The panel's numbers are read after the wait, when they must have caught up with the
        // saved amounts.
        Assert.Equal(($"{Gold + gold}", $"{Gems + gems}"), (panel.mMoneyText.Text, panel.mGemsText.Text));

        // Removed first, because the restart that follows is not held to leaving the file
        // untouched.
        game.Watcher = null;
        game.Restart().UntilLobby();
        Assert.Equal((Gold + gold, Gems + gems), Purse(game));
        Assert.Equal(owned, Cards(game));
    }

    [Theory]
    [InlineData("Gems800")]
    [InlineData("RemoveAds")]
    [InlineData("BuyFreeForces")]
    [InlineData("VipDetails", "JoinVip")]
    public void ACancelledOrAbandonedStorePurchaseGrantsNothing(params string[] controls)
    {
        using Driver game = Shopper(Gems);
        game.BrowseTo(controls[0]).Visit([.. controls, "CancelPurchase"]);
        Assert.Contains("Purchase Failed", game.Logged);
        Assert.Equal((Gold, Gems), Purse(game));

        // The offer must be tappable again after the cancel. This time the restart comes while the
        // store's question is still unanswered, and that must grant nothing either.
        game.Visit(controls[^1]).Restart().UntilLobby();
        Assert.Equal((Gold, Gems), Purse(game));
        Assert.False(game.Profile.isDeleteAds || game.Profile.getSfInApp || game.Profile.GetIsVip());
    }

    [Fact]
    public void AGemPackCanBeBoughtAgainAndItsGemsSpentToTheLast()
    {
        using Driver game = Shopper(gems: 1_000);
        // Two packs bring 1,000 gems to 25,000, exactly the price of the gold, so the purse must
        // reach zero without being refused.
        game.Visit("GemShop", "Gems12000", "ConfirmPurchase", "Gems12000", "ConfirmPurchase", "GoldShop", "Gold60000", "Pay");
        Assert.Equal((Gold + 60_000, 0), Purse(game));
        Assert.False(LobbyUi.IsModal);
    }

    [Theory]
    [InlineData("Gold60000", true)]
    [InlineData("ShopChest2", false)]
    public void OneGemShortBuysNothingAndLeadsToTheGemPacks(string offer, bool staysWhenDeclined)
    {
        using Driver game = Shopper(gems: 24_999);
        game.BrowseTo(offer).Visit(offer);
        // The price is tinted when it cannot be paid, here with 24,999 gems against 25,000.
        Assert.NotEqual(Color.White, Scene.Find("Pay")!.GetInChildren<Label>()!.Color);
        game.Visit("Pay", "Cancel");
        Assert.Equal(staysWhenDeclined, game.CanTap("Pay"));

        // Declining leaves the gold offer's window open but closes the chest's, so the chest has
        // to be tapped again before Pay.
        game.Visit(staysWhenDeclined ? ["Pay", "Ok"] : [offer, "Pay", "Ok"]);
        Assert.True(game.CanTap("Gems800"));
        Assert.False(LobbyUi.IsModal);
        Assert.Equal((Gold, 24_999), Purse(game));
    }

    [Fact]
    public void AShopChestOpensAtOnceAndItsCardsAreCreditedBeforeTheShowEnds()
    {
        using Driver game = Shopper(Gems);
        int before = Cards(game).Sum(card => card.Copies);
        game.BrowseTo("ShopChest0").Visit("ShopChest0");
        Assert.Subset(game.Texts.ToHashSet(), new HashSet<string> { "570", "113", "X 18", "X 2" });
        game.Visit("Pay");
        // The 113 cards are there as soon as the gems are paid, and finishing the show must not
        // add them a second time.
        Assert.Equal(before + 113, Cards(game).Sum(card => card.Copies));

        game.FinishChestShow().Wait(1);
        Assert.Equal(before + 113, Cards(game).Sum(card => card.Copies));
        Assert.True(game.CanTap("ShopChest0"));
        Assert.False(LobbyUi.IsModal);
    }

    [Theory]
    [InlineData("RemoveAds")]
    [InlineData("BuyFreeForces")]
    public void ARightThatIsHeldCannotBeBoughtAgainAfterARestart(string offer)
    {
        using Driver game = Shopper(Gems);
        game.BrowseTo(offer).Visit(offer, "ConfirmPurchase");
        Assert.False(game.CanTap(offer));

        // The held offer can no longer be tapped, so its page is reached through a neighbouring
        // one.
        game.Restart().UntilLobby().BrowseTo(offer == "RemoveAds" ? "Gems800" : "VipDetails");
        Assert.Contains("Purchased", game.Texts);
        Assert.False(Scene.Find(offer)!.Require<Button>().Interactable);
        // Each purchase must set its own right and leave the other one unset.
        Assert.Equal((offer == "RemoveAds", offer != "RemoveAds"), (game.Profile.isDeleteAds, game.Profile.getSfInApp));
    }

    private static Driver Shopper(int gems) => new Driver().StartLobby(user =>
    {
        (user.getMoney, user.GetGems) = (Gold, gems);
        // The order matters to the sales list, which expects 200 gold from Deal0, 10 gems from
        // Deal1 and a price of 300 gold for Deal2.
        Driver.OfferDeals(user, "FreeGold", "FreeGem", "Sorcerer");
    });

    private static (long Gold, long Gems) Purse(Driver game) => (game.Profile.getMoney, game.Profile.GetGems);

    /// <summary>
    /// Names and counts are copied into a new list, so a later purchase or restart cannot change a
    /// snapshot already taken. Comparing two of them also compares the order of the cards.
    /// </summary>
    private static List<(string Key, int Copies)> Cards(Driver game) =>
        game.Profile.getHaveCardList.ConvertAll(card => (card.mstrCardName, card.mnCount));

    private static byte[] SavedProfile() => File.ReadAllBytes(SaveFile.PathOf(TqUser.ProfileFile));
}
