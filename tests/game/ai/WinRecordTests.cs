/*
 * Feeds the win record with made-up results and checks what is kept and how it shapes the next
 * opponent. Play writes results straight into the record without running a battle. Since the
 * opponent is set up when a battle starts, tests that look at it call StartBattle again after
 * Play. The record is also saved to a file, which the restart and damage tests rely on.
 */
namespace Vornikade.Tests;

public class WinRecordTests : OpponentBattle
{
    private static WinPersent Record => WinPersent.Instance;

    [Fact]
    public void ResultsSurviveARestartWithTheLatestOnTop()
    {
        Game.StartBattle();
        Assert.Equal(0, Record.getAiLevelStep);
        Play(deck: 1, won: false, times: 2);
        Play(deck: 2, won: true, times: 3);
        Play(deck: 2, won: false);
        Play(deck: 3, won: true, times: 8);

        Game.Restart().StartBattle();

        // The games add up to 2 + 3 + 1 + 8 = 14, and the last eight were wins in a row.
        Assert.Equal((14, 8, 8), (Record.GetGamePlayCnt(), Record.getAiLevelStep, Record.ContinusWin()));
        Assert.Equal((10, 5), (Record.mPersentWin, Record.GetWinPersent()));
        // Deck 2 won three of its four games, which gives 0.75; a deck without games gives 0 and
        // no division by zero.
        Assert.Equal((0.75f, 0f), (Record.ReturnWinPersent(2), Record.ReturnWinPersent(50)));
        // Deck 1, which lost both its games, answers true, and deck 2, with three wins in four,
        // answers false although it was played too. Do not read this as a plain "has been played".
        Assert.Equal((true, false), (Record.IsPlayed(1), Record.IsPlayed(2)));
    }

    [Fact]
    public void ADamagedRecordIsKeptAsideAndCountsAsNone()
    {
        Game.StartBattle();
        Play(deck: 1, won: true, times: 3);
        string path = SaveFile.PathOf(WinPersent.FileName);
        // Cutting off the last nine bytes leaves a file that exists but ends too early.
        File.WriteAllBytes(path, File.ReadAllBytes(path)[..^9]);

        Game.StartBattle();

        Assert.Equal((0, 0, 0), (Record.GetGamePlayCnt(), Record.mPersentWin, Record.getAiLevelStep));
        Assert.True(File.Exists(path + ".damaged1"));
    }

    /// <summary>
    /// Each row gives wins and then losses, played in that order, so a row with losses ends on a
    /// losing run. The rows show that the count of wins alone does not decide: 14 wins with 6
    /// losses and 5 wins with 25 losses reach the same class under different names.
    /// </summary>
    [Theory]
    [InlineData(0, 0, eAiClass.eai_bc, "Dusk Moths'", 0, false)]
    [InlineData(7, 0, eAiClass.eai_jc, "Fox Scouts'", 0, true)]
    [InlineData(14, 6, eAiClass.eai_sc, "Comet's", 0, false)]
    [InlineData(30, 0, eAiClass.eai_mc, "Angry Puffcap's", 2, true)]
    [InlineData(5, 25, eAiClass.eai_sc, "Dusk Moths'", 0, false)]
    [InlineData(130, 0, eAiClass.eai_mc, "Super Big Bruin's", 0, true)]
    public void TheRecordSetsTheOpponentsClassNameCardsAndSpecialForce(
        int wins, int losses, eAiClass tier, string name, int raised, bool special)
    {
        Game.StartBattle();
        Play(deck: 1, won: true, wins);
        Play(deck: 1, won: false, losses);

        // The first start made the record ready to be filled; this one builds the opponent from
        // it.
        Game.StartBattle();

        Assert.Equal(tier, Fuzzy_Danger.Instance.AiClass);
        Assert.Contains(name + "\n" + GameDataMgr.Text($"id_AIName{Record.selectDeckID}"), Game.Texts);
        // A rare card stands at its rarity's lowest level whatever the team's; only the slots put one level up count.
        Assert.Equal(raised, Blue.GetNpcList.Count(card => card.CardLev > NpcCard.GetCardLvForAi(card.actor, Blue.CampLev)));
        // The tuple is evaluated from left to right, so the first call may hand out the special
        // force and the second must find it spent.
        Assert.Equal((special, null), (Blue.CheckUseSpecial() is not null, Blue.CheckUseSpecial()));
    }

    [Fact]
    public void AWinningPlayerMeetsNoDeckThatTheyHaveJustBeaten()
    {
        // Level 5 has six decks, 13 to 18.
        Game.Set("level", 5).StartBattle();
        Play(deck: 13, won: true, times: 5);

        // LINQ passes one item at a time through both Selects, so selectDeckID is read straight
        // after each choice and not after all sixty.
        var met =
            Enumerable.Range(0, 60).Select(_ => SelectDeck.Instance.ChoiceDeck()).Select(_ => Record.selectDeckID).ToHashSet();

        Assert.Equal([14, 15, 16, 17, 18], met.Order());
    }

    [Fact]
    public void AChallengePlaysTheDeckOfTheLadderStepAndAnUnknownSpecialForceIsNone()
    {
        Game.Arrange(user => user.getUserInfo.mnSpecialCardId = 7);
        // Loaded first, then changed and saved, so that the step is in the stored data by the time
        // the battle starts.
        tqChallengeMgr.Instance.LoadData();
        tqChallengeMgr.Instance.ChallegeId = 21;
        tqChallengeMgr.Instance.SaveData();

        Game.StartBattle(eBattleMode.eMode_Challenge);

        // Both sides are sorted, as the order in which the cards are dealt is not what matters
        // here.
        Assert.Equal(
            GameDataMgr.Instance.mAiDeckInfo.dataArray[21].Cards.Order(),
            Blue.GetNpcList.Select(card => card.actor.Namekey).Order());
        // Step 21 counts from zero, while the recorded deck id is one higher, 22.
        Assert.Equal((22, null), (Record.selectDeckID, Blue.CheckUseSpecial()));
    }

    /// <summary>
    /// Records the same result a number of times, in the order result, win data, history. With
    /// times at 0 nothing is recorded, but the deck is still selected.
    /// </summary>
    private static void Play(int deck, bool won, int times = 1)
    {
        Record.selectDeckID = deck;
        for (int game = 0; game < times; game++)
        {
            Record.AddGameResult(won ? 1 : -1);
            Record.SaveWinData(won);
            Record.SaveHistory();
        }
    }
}
