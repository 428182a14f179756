/*
 * Tests the challenge ladder: its steps, their rewards, the season's end and the saved file. The
 * state lives in the tqChallengeMgr singleton and its file, so most tests prepare it through
 * BeatOnly or direct calls and then start the lobby, whose window shows and pays it. Restarting or
 * changing the file shows what survives. xUnit makes a new instance of the class for each test, so
 * each has a Driver of its own.
 */
namespace Vornikade.Tests;

public sealed class LadderTests : IDisposable
{
    private readonly Driver game = new();

    /// <summary>
    /// Looked up at each use, so after a restart the tests read the manager that is current then.
    /// </summary>
    private static tqChallengeMgr Ladder => tqChallengeMgr.Instance;
    private static DeckInfoData[] Decks => GameDataMgr.Instance.mAiDeckInfo.dataArray;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void AStepPaysOnceEvenIfTheGameStopsRightAfter(int kind)
    {
        // Reward holds the amount first and the kind second: 0 is gold, 1 is gems and 2 is a
        // chest.
        int step = Array.FindIndex(Decks, deck => deck.Reward[1] == kind);
        BeatOnly(step);
        game.StartLobby().Visit("Ladder").Tap("ClaimStep");
        // No time passes between the claim and the restart, so both the payment and the taken mark
        // must be saved by the tap itself.
        game.Restart().UntilLobby().Visit("Ladder");

        (long Gold, long Gems) gain = (game.Profile.getMoney - 380, game.Profile.GetGems - 300);
        Assert.False(game.CanTap("ClaimStep"));
        Assert.True(kind == 2 ? gain.Gold > 0 : gain == (kind == 0 ? (Decks[step].Reward[0], 0) : (0, Decks[step].Reward[0])),
            $"{gain}");
    }

    [Fact]
    public void TheWindowComesBackAfterAChestAndGivesThePageBack()
    {
        BeatOnly(Array.FindIndex(Decks, deck => deck.Reward[1] == 2));
        game.StartLobby().Visit("Ladder", "ClaimStep");
        game.FinishChestShow();
        game.Wait(1);
        game.Visit("ChallengeWindow/Close", "CardsTab");

        Assert.NotNull(Scene.Find(nameof(TopPanelWindow)));
    }

    [Fact]
    public void TheLastStepCanBeClaimedButOnlyOnce()
    {
        // There is no step after the last, so the index stays at Decks.Length - 1 and only the
        // reward's state tells that the step was beaten.
        BeatOnly(Decks.Length - 1);
        Assert.True(Ladder.IsGetReward());
        game.StartLobby().Visit("Ladder", "ClaimStep");
        Ladder.DidChallenge();

        Assert.Equal((Decks.Length - 1, false), (Ladder.ChallegeId, Ladder.IsGetReward()));
    }

    [Fact]
    public void WhatTheServerRemembersOfLastSeasonNeitherPaysNorBlocksAReward()
    {
        // The player stands at step 0, so states from the server for steps not yet beaten must not
        // count. Two wins then beat steps 0 and 1, and step 1 must open although the server called
        // it taken.
        Ladder.LoadData();
        Ladder.SetChallenge_State_FromDB(0, tqChallengeInfo.RewardOpen);
        Ladder.SetChallenge_State_FromDB(1, tqChallengeInfo.RewardTaken);
        Ladder.SetChallenge_State_FromDB(Decks.Length - 1, tqChallengeInfo.RewardOpen);
        Assert.Equal((false, tqChallengeInfo.NotBeaten), (Ladder.IsGetReward(), Ladder.ShownState(Decks.Length - 1)));

        Ladder.DidChallenge();
        Ladder.DidChallenge();
        Assert.Equal(tqChallengeInfo.RewardOpen, Ladder.ShownState(1));
    }

    [Fact]
    public void ASeasonThatEndsWhileTheWindowIsOpenTakesItsRewardsAlong()
    {
        BeatOnly(0);
        // A season lasts 14 days, so 5.35 hours remain, or 5h 21m. The moments spent reaching the
        // window bring that just under, hence 5h 20m.
        game.MoveClock(hours: (14 * 24) - 5.35);
        game.StartLobby().Visit("Ladder");
        Assert.Contains("Season ends in\n5h\u00A020m", game.Texts);

        game.MoveClock(hours: 6);
        // The window is already open, so it gets a minute to notice that the season is over.
        game.Wait(60);
        Assert.False(game.CanTap("ClaimStep"));
        Assert.Equal(0, Ladder.ChallegeId);
    }

    [Theory]
    [InlineData("en", "Season ends in\n13d\u00A023h")]
    [InlineData("vi", "Mùa kết thúc sau\n13\u00A0ngày\u00A023h")]
    [InlineData("id", "Musim berakhir dalam\n13\u00A0hari\u00A023j")]
    [InlineData("th", "ซีซัน\u200Bจบ\u200Bใน\n13\u00A0วัน\u00A023\u00A0ชม.")]
    public void TheSeasonsCountdownSpacesAUnitThatIsAWordFromItsNumberAndKeepsItOnOneLine(string language, string text)
    {
        using Driver other = new Driver(new() { Language = language }).StartLobby().Visit("Ladder");

        Assert.Contains(text, other.Texts);
    }

    [Fact]
    public void AFileWithAnImpossibleIndexIsSetAside()
    {
        // Saved before the lobby starts, so the first load meets the index -4, falls back to 0 and
        // renames the file.
        SaveFile.Save(tqChallengeMgr.FileName, new tqChallengeInfo { mnChallengeID = -4 });
        game.StartLobby();

        Assert.Equal(0, Ladder.ChallegeId);
        Assert.True(SaveFile.Exists(tqChallengeMgr.FileName + ".damaged1"));
    }

    [Fact]
    public void AnOlderFileDoesNotTakeTheLadderBack()
    {
        game.StartLobby();
        Ladder.DidChallenge();
        byte[] older = File.ReadAllBytes(SaveFile.PathOf(tqChallengeMgr.FileName));
        Ladder.DidChallenge();

        // As if the last save had not come through: the lobby's next load must not undo the step in memory.
        File.WriteAllBytes(SaveFile.PathOf(tqChallengeMgr.FileName), older);
        Ladder.LoadData();

        Assert.Equal(2, Ladder.ChallegeId);
    }

    /// <summary>
    /// Leaves one reward to claim. The steps before it are marked as taken, and DidChallenge then
    /// beats the step itself, opens its reward and moves the index on unless it was the last. Step
    /// 0 marks nothing beforehand; -1, which FindIndex gives for no match, throws in Array.Fill.
    /// </summary>
    private static void BeatOnly(int step)
    {
        Ladder.LoadData();
        Array.Fill(Ladder.mInfo.mnStateReward, tqChallengeInfo.RewardTaken, 0, step);
        Ladder.ChallegeId = step;
        Ladder.DidChallenge();
    }
}
