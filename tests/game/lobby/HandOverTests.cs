/*
 * Follows the player between lobby and battle: starting each mode, being held back by an
 * unfinished deck or too few gems, and returning from a win. Most tests set up the profile before
 * the lobby opens, press the buttons a player would, and then check the scene and the profile. The
 * choice of a special force is covered here too, because the battle button checks its price again.
 */
using static Vornikade.Tests.LobbyView;

namespace Vornikade.Tests;

public sealed class HandOverTests
{
    /// <summary>
    /// The id the profile stores for this special force; 0 there means none is chosen.
    /// </summary>
    private const int Rocketeer = 96;

    [Fact]
    public void AWonBattleReturnsToTheCountUps()
    {
        using var game = new Driver().StartLobby(user => (user.getTrophy, user.isDeleteAds) = (100, true));
        game.Tap("Battle");
        game.Until(() => game.CanTap("Card0"));
        game.AiOff().Autoplay();

        game.TapWhenReady("Confirm");
        game.UntilLobby().Frame();
        Label trophies = The<UiPageBattle>().mTrophyText;
        // Right after the return the label must still be short of the new total, which shows that
        // it counts up instead of jumping.
        Assert.InRange(int.Parse(trophies.Text), 100, game.Profile.getTrophy - 1);
        Assert.NotNull(Scene.Find<GetGoldEffect>());

        game.Wait(3);
        Assert.Equal($"{game.Profile.getTrophy}", trophies.Text);
        Assert.Equal($"{game.Profile.getMoney}", The<TopPanelWindow>().mMoneyText.Text);
        // The lobby sets the result back to eMatchMax once it has dealt with it, so the same win
        // isn't handled again.
        Assert.Equal(eMatch.eMatchMax, game.Profile.mepregameResult);
    }

    [Fact]
    public void UnchangedTrophiesAreShownToo()
    {
        // With equal values there is nothing to count up, yet the label still has to be written.
        using var game = new Driver().StartLobby(user => user.beforeTrophy = user.getTrophy = 70);

        Assert.Equal("70", The<UiPageBattle>().mTrophyText.Text);
    }

    [Theory]
    [InlineData("Battle", eBattleMode.eMode_Normal)]
    [InlineData("Challenge", eBattleMode.eMode_Challenge)]
    [InlineData("Raid", eBattleMode.eMode_Raid)]
    public void EachButtonStartsItsMode(string button, eBattleMode mode)
    {
        // Starts from a mode that no button sets, so the expected one can only come from the
        // press.
        using var game = new Driver().StartLobby(user => user.BattleMode = eBattleMode.eMode_UNKNOWN);

        game.Visit(button).Until(gmain.SceneName);

        Assert.Equal(mode, game.Profile.BattleMode);
    }

    [Fact]
    public void PastTheLaddersEndThereIsNoRaid()
    {
        using var game = new Driver().StartLobby();
        // Equal to the array's length, this is one past the last valid index.
        tqChallengeMgr.Instance.ChallegeId = GameDataMgr.Instance.mAiDeckInfo.dataArray.Length;

        game.Visit("Raid").Wait(2);

        Assert.Contains(Text("id_Challenge_mode_SeasonOut"), game.Texts);
    }

    [Fact]
    public void AnUnfinishedDeckLeadsToTheCardsPage()
    {
        // An empty name clears slot 3, leaving seven cards in the deck.
        using var game = new Driver().StartLobby(user => user.AddCard_Current_BattleDeck("", 3));

        game.Visit("Battle").Wait(2);

        Assert.Equal(UIMain.CardsPage, Page);
        Assert.Contains(Text("id_Warning_EmptyDeck"), game.Texts);
    }

    [Fact]
    public void TheTutorialFillsAnUnfinishedDeckAndGoesStraightOnToItsBattle()
    {
        using var game = new Driver().Arrange(user =>
        {
            user.LoadUserCardData();
            (user.getTutorialType, user.getMoney) = (eTutorialType.eTutorial_DestroyTower, 55);
            user.AddCard_Current_BattleDeck("", 3);
        });

        game.Start().Until(gmain.SceneName, limit: 6);

        // Counting distinct names makes sure the gap isn't filled with a card the deck already
        // has.
        Assert.Equal(8, SavedDeck.Distinct().Count(card => card != ""));
        // Filling the deck neither costs gold nor hands out extra copies.
        Assert.Equal((55, 10), (game.Profile.getMoney, game.Profile.getHaveCardList.Sum(card => card.mnCount)));
    }

    [Fact]
    public void ASpecialForceIsChosenKeptAndDismissed()
    {
        using var game = new Driver().StartLobby().Visit("Hydra", "Use", "Rocketeer");
        actorsData card = Row("Rocketeer");
        // The value is cut to a whole number twice. A power of 100 at speed 1.5 gives 66, then
        // 72.6, shown as 72; cutting only once would give 73.
        Assert.Contains($"{(int)((int)(card.Power / card.Attackspeed) * 1.1f)}", game.Texts);
        Assert.Contains(Text("id_" + card.Type), game.Texts);

        game.Visit("Use").Restart().UntilLobby();
        // Only the middle button is in use, so Rocketeer has taken Hydra's place instead of
        // joining it.
        Assert.Equal([false, true, false], Scene.FindAll<tqSFBtn>().Select(button => button.misUse));
        // The gems are still at the starting 300: choosing requires the price but doesn't charge
        // it.
        Assert.Equal((Rocketeer, 300), (game.Profile.getUserInfo.mnSpecialCardId, game.Profile.GetGems));

        game.Visit("Rocketeer", "Undo").Restart().UntilLobby();
        Assert.Equal(0, game.Profile.getUserInfo.mnSpecialCardId);
    }

    /// <summary>
    /// The price is 10 gems, so 9 is refused and 10 is just enough. The free flag lets even 0
    /// through.
    /// </summary>
    [Theory]
    [InlineData(9, false, 0)]
    [InlineData(10, false, Rocketeer)]
    [InlineData(0, true, Rocketeer)]
    public void ChoosingASpecialForceNeedsItsPriceInHand(long gems, bool isFree, int chosen)
    {
        using var game = new Driver().StartLobby(user => (user.GetGems, user.getSfInApp) = (gems, isFree));

        game.Visit("Rocketeer", "Use");

        Assert.Equal(chosen, game.Profile.getUserInfo.mnSpecialCardId);
        Assert.Equal(chosen == 0, game.Texts.Contains(Text("id_NotEnoughGem")));
    }

    [Theory]
    [InlineData("Ok", LobyMain.SceneName, Rocketeer)]
    [InlineData("Cancel", gmain.SceneName, 0)]
    public void ShortOfGemsThePlayerShopsOrGoesWithout(string answer, string scene, int chosen)
    {
        // The choice is already made but the purse is one gem short, so the question comes up at
        // the battle button.
        using var game = new Driver().StartLobby(user => (user.GetGems, user.getUserInfo.mnSpecialCardId) = (9, Rocketeer));

        // Ok stays in the lobby and keeps the choice, while Cancel clears it and goes into battle.
        game.Visit("Battle", answer).Wait(1);

        Assert.Equal((scene, chosen), (Scene.Name, game.Profile.getUserInfo.mnSpecialCardId));
    }
}
