/*
 * Covers upgrading cards and the window that describes them. AtFirstCard sets the copies of the
 * first owned card and opens its menu in the deck; from there one Upgrade opens the window and a
 * second pays and starts the show. Bars counts the stat bars of that show, which must be gone once
 * it closes. The remaining tests check the stats listed for each kind of card and that every
 * card's window is filled in.
 */
using static Vornikade.Tests.LobbyView;

namespace Vornikade.Tests;

public sealed class UpgradeTests
{
    /// <summary>
    /// Looked up on each use, so after a restart it gives the loaded card and not the one from the
    /// earlier run.
    /// </summary>
    private static HaveCardInfoData First => TqUser.Instance.getHaveCardList[0];
    private static int Bars => Scene.Find("BoxFrontCanvas")!.Children.Count(child => child.Name == "UIAlphaBar");

    /// <summary>
    /// The copies are set before arrange runs, so a test can still override them. The driver comes
    /// back with the first slot's menu open.
    /// </summary>
    private static Driver AtFirstCard(int copies, Action<TqUser>? arrange = null) => new Driver().StartLobby(user =>
    {
        First.mnCount = copies;
        arrange?.Invoke(user);
    }).Visit("CardsTab", "Slot0");

    [Fact]
    public void AnUpgradePaysPlaysItsShowAndIsSaved()
    {
        using var game = AtFirstCard(copies: 3).Visit("Upgrade");
        // Taken before paying, because the next price depends on the card's level.
        CardupgradeData price = First.NextUpgrade()!;
        int hp = Row(First.mstrCardName).Hp;
        // The gain is a tenth in whole numbers: 105 hit points would show + 10.
        Assert.Contains($"{hp} + {hp / 10}", game.Texts);

        game.Visit("Upgrade");
        // The show opens on the old level and reaches the new one only later.
        Assert.Contains(CardLook.LevelCaption(1), game.Texts);
        game.Wait(3);
        // Other texts may be on screen as well; only these three have to be among them.
        Assert.Superset(new HashSet<string> { CardLook.LevelCaption(2), $"0 / {price.Needcards}", $"{hp} + {hp / 10}" },
            game.Texts.ToHashSet());

        game.Visit("UpgradeShow").Wait(1);
        Assert.Equal(0, Bars);
        // The copies left over don't reach the next price, so the menu offers Info in place of
        // Upgrade.
        Assert.Equal((true, false), (game.CanTap("Slot0/Info"), game.CanTap("Slot0/Upgrade")));
        // 380 is the gold a new profile starts with.
        Assert.Equal($"{380 - price.Gold}", The<TopPanelWindow>().mMoneyText.Text);

        game.Restart().UntilLobby();
        Assert.Equal((2, 3 - price.Needcards, price.Getexp), (First.mnLev, First.mnCount, game.Profile.getExp));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.3f)]
    [InlineData(1)]
    [InlineData(2)]
    public void ATapAtAnyMomentFinishesTheShowAndTheNextClosesIt(float delay)
    {
        using var game = AtFirstCard(copies: 2).Visit("Upgrade");
        // Tap and not Visit, so that the delay runs from the moment of paying.
        game.Tap("Upgrade");
        game.Wait(delay);

        game.Tap("UpgradeShow");
        game.Wait(2);
        // Skipping ahead must still leave all three bars standing, however early the tap came.
        Assert.Equal(3, Bars);
        Assert.Contains(CardLook.LevelCaption(2), game.Texts);

        Assert.True(game.Visit("UpgradeShow").CanTap("BattleTab"));
        Assert.Equal(0, Bars);
    }

    /// <summary>
    /// Too few copies, too little gold, and a card at the top level with plenty of both. The menu
    /// offers Upgrade in the second case, so gold is only checked in the window.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 380, "Info")]
    [InlineData(1, 2, 9, "Upgrade")]
    [InlineData(CardLook.TopLevel, 99_999, 999_999_999, "Info")]
    public void AnUpgradeThatCannotBePaidChangesNothing(int level, int copies, long gold, string menuOffers)
    {
        using var game = AtFirstCard(copies, user => (First.mnLev, user.getMoney) = (level, gold));

        game.Visit(menuOffers, "Upgrade");

        Assert.Equal((level, copies, gold), (First.mnLev, First.mnCount, game.Profile.getMoney));
        Assert.Same(Kit.Sprite("button_grey"), The<UpgradeWindow>().upgradebtn.Require<Picture>().Sprite);
    }

    [Fact]
    public void ACardNotYetFoundShowsItsBaseLevelAndOffersNothing()
    {
        using var game = new Driver().StartLobby().Visit("CardsTab");
        actorsData card = Row(CardsToFind[0]);
        // Cards not yet found lie below the deck and the collection, so the page is scrolled down
        // first.
        game.World.Input.TurnWheel(-4);
        game.Wait(1);

        game.Visit(card.Namekey);

        // The space after the number keeps level 1 from matching 10 or 11.
        Assert.StartsWith($"Lv {Rarity.BaseLevel(card.Rare)} ", The<UpgradeWindow>().npcname.Text);
        Assert.Contains($"{card.Hp}", game.Texts);
        Assert.False(game.CanTap("Use") || game.CanTap("Upgrade"));
    }

    [Theory]
    [InlineData("Cannon", "UIAttDMG UIDPS UIHP UIAttSpd UIAttType UIAttRange UILifeTime")]
    [InlineData("Mortar", "UIAreaDMG UIDPS UIHP UIAttSpd UIAttType UIAttRange UILifeTime UIDeploymentTime")]

    // Its beam strikes one target at a time, so it is not said to hurt an area.
    [InlineData("InfernoTower", "UIAttDMG UIDPS UIHP UIAttSpd UIAttType UIAttRange UILifeTime")]
    [InlineData("GhoulGrave", "UIHP UISummonsLv UILifeTime UILifeTime")]
    [InlineData("Bats", "UIAttDMG UIDPS UIHP UIAttSpd UIAttType UISpeed UIAttRange UIUnit")]
    [InlineData("Ninja", "UIAttDMG UIDPS UIHP UIAttSpd UIAttType UISpeed UIAttRange UISpecialAttackDMG UISpecialAttackRange")]
    [InlineData("Zap", "UIAreaDMG UITowerDMG UIShockDuration UIEffectRange")]
    public void EachKindOfCardListsItsOwnStats(string card, string icons)
    {
        // The stats come from the card tables alone, so no lobby is opened.
        using var game = new Driver();

        // The order counts, and so do repeats: GhoulGrave lists UILifeTime twice.
        Assert.Equal(icons.Split(' '), new CardStats(Row(card), 0).Lines().Select(line => line.Icon));
    }

    [Fact]
    public void EveryTargetThatACardMayHitIsNamedAndToldApart()
    {
        using var game = new Driver();
        string[] targets = [.. CardWords.Targets.Where(word => word != "None")];

        string[] named = [.. targets.Select(CardStats.AttackType)];

        Assert.DoesNotContain("", named);
        // Two targets sharing one wording would lower the distinct count.
        Assert.Equal(targets.Length, named.Distinct().Count());
    }

    [Fact]
    public void EveryCardsWindowIsCompleteAndFitsTheScreen()
    {
        using var game = new Driver().StartLobby();

        foreach (actorsData card in GameDataMgr.Instance.mactorsdata.dataArray)
        {
            // Requested under the same key for each card, so what one card showed must not spoil
            // the next.
            UpgradeWindow window = LobbyUi.Take<UpgradeWindow>(UpgradeWindow.Key, Scene.Find(LobbyUi.BattlePage))!;
            window.InitUpgradeWidowForSf(card);
            game.Wait(0.3f);
            Assert.DoesNotContain(window.npcinfocard.GetAllInChildren<Picture>(), picture => picture.Sprite is null);
            Assert.DoesNotContain(window.npcinfocard.GetAllInChildren<Label>(), label => label.Text == "");
            // The card's key is the failure message, since the loop would otherwise not tell which
            // name ran off the screen.
            Assert.True(Area.Screen.Covers(window.npcname.Rect.ScreenArea), card.Namekey);
        }
    }

    [Fact]
    public void ALevelUpThatInterruptsAShowClearsItAway()
    {
        using var game = AtFirstCard(copies: 2).Visit("Upgrade", "Upgrade");
        game.Wait(3);

        // Raised directly while the finished show is still open, as both use the same front
        // canvas.
        BoxFrontUpgradeCanvas.Instance.UserleveUp_Canvas();
        game.Wait(0.5f);
        // Checked while the level-up is showing, so the bars can't linger behind it until it
        // closes.
        Assert.DoesNotContain(UiInspector.Labels(), label => label.Node.Parent!.Name == "UIAlphaBar");
        game.Visit("CloseLevelUp");

        Assert.Equal(0, Bars);
        Assert.True(game.CanTap("BattleTab"));
    }
}
