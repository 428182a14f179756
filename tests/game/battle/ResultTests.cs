/*
 * Ends battles by felling towers or running out the clock, then checks what the result gives:
 * trophies, gold, experience, crowns, chests, quests and the offer to share. Begin can prepare the
 * profile before the fight. Saved restarts the game and returns the profile as it was stored, so
 * comparing against it proves that a reward was written, not merely shown. Checks on the running
 * battle have to come before that call.
 */
using static Vornikade.Game.Battle.eCampPosType;

namespace Vornikade.Tests;

public sealed class ResultTests : BattleTest
{
    /// <summary>
    /// A win from 100 gains 33, 30 or nothing depending on the step, and a loss takes 32, 28 or
    /// nothing; a loss from 10 ends at 0, not below.
    /// </summary>
    [Theory]
    [InlineData(true, 5, 100, 133)]
    [InlineData(true, -2, 100, 130)]
    [InlineData(true, -60, 100, 100)]
    [InlineData(false, 0, 10, 0)]
    [InlineData(false, -4, 100, 68)]
    [InlineData(false, 4, 100, 72)]
    [InlineData(false, 60, 100, 100)]
    public void TrophiesFollowTheOpponentsStrengthAndAreSavedAtOnce(bool win, int step, int before, int after)
    {
        Begin(user => user.getTrophy = before);
        game.RecordResults(step);

        // The losing case fells one blue tower first, so it also shows that a crown earned in a
        // lost battle is kept.
        game.Fell(win ? [ecp_Blue_L, ecp_Blue_R] : [ecp_Blue_L, ecp_Red_L, ecp_Red_R]);

        TqUser saved = Saved();
        Assert.Equal(after, saved.getTrophy);
        Assert.Equal(win ? (1, 0, 2) : (0, 1, 1), (saved.getWin, saved.getLose, saved.getUserInfo.mnCrown));
    }

    [Fact]
    public void CountsAtTheirLimitStayThereInsteadOfWrapping()
    {
        // Each count starts at its limit or so close that the win's reward would pass it: 400 gold
        // onto a gap of 4, two crowns onto a gap of 1.
        Begin(user =>
        {
            (user.getMoney, user.getExp) = (long.MaxValue - 4, long.MaxValue - 1);
            (user.getWin, user.getTrophy) = (int.MaxValue, int.MaxValue);
            user.getUserInfo.mnCrown = int.MaxValue - 1;
        });

        game.Fell(ecp_Blue_L, ecp_Blue_R);
        game.Until(() => game.CanTap("Confirm"));

        TqUser saved = Saved();
        Assert.Equal((long.MaxValue, long.MaxValue), (saved.getMoney, saved.getExp));
        Assert.Equal((int.MaxValue, int.MaxValue, int.MaxValue), (saved.getWin, saved.getTrophy, saved.getUserInfo.mnCrown));
        // Direct additions must stop at the limit too, for gems as well as for the number of
        // copies of a card.
        saved.AddGoldGem(long.MaxValue, isGold: false);
        saved.AddHaveCardInfoData("Archer", 15, int.MaxValue);
        Assert.Equal((long.MaxValue, int.MaxValue), (saved.GetGems, saved.GetHaveCard("Archer")!.mnCount));
    }

    /// <summary>
    /// With every slot taken the win adds no chest, and the count stays at SlotCount.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(OpenBoxPersent.SlotCount, OpenBoxPersent.SlotCount)]
    public void AWinIsKeptWholeWhenTheGameIsClosedOnTheResultScreen(int chestsBefore, int chestsAfter)
    {
        Begin();
        for (int slot = 0; slot < chestsBefore; slot++)
        {
            OpenBoxPersent.Instance.AddBoxList(isWin: true);
        }

        game.Fell(ecp_Blue_L, ecp_Blue_R);
        // The restart follows the last tower without any wait, so the whole reward must be stored
        // by then.
        game.Restart().UntilLobby();

        Assert.Equal((1, 400, 2), (game.Profile.getWin, game.Profile.getMoney, game.Profile.getExp));
        Assert.Equal(chestsAfter, game.Chests.Count(chest => !chest.IsEmpty));
        Assert.False(RewardBox.AnyFlying);
    }

    [Fact]
    public void ADrawGivesNoCrownForTheMiddleCampAndCountsAsNoWin()
    {
        Begin(user => user.getTrophy = 50);
        ClaimTheMiddle();
        tqQuest[] quests = [QuestFor("BattlePlay"), QuestFor("WinCnt")];
        // The list is replaced after the battle has begun, so just these two quests are there to
        // be counted when it ends.
        tqQusetMgr.Instance.getQuestList.Clear();
        tqQusetMgr.Instance.getQuestList.AddRange(quests);

        Clock.TimeUp();
        game.Until(() => game.CanTap("Confirm"));

        // The middle camp is held here, yet its crown counts only towards a win, so the score
        // stays level.
        Assert.Equal((0, 0), Score);
        Assert.Equal([1, 0], quests.Select(quest => quest.getValue));
        Assert.Contains(GameDataMgr.Text("id_UIDraw"), game.Texts);
        TqUser saved = Saved();
        Assert.Equal((1, 0, 50, 380), (saved.getmDraw, saved.getWin, saved.getTrophy, saved.getMoney));
    }

    /// <summary>
    /// The daily limit is 20 paid wins: the 19th leaves room for one more, the 20th for none, and a
    /// VIP gets a double share.
    /// </summary>
    [Theory]
    [InlineData(19, false, 1)]
    [InlineData(0, true, 2)]
    [InlineData(20, false, 0)]
    public void AWinIsPaidBeforeItCanBeConfirmedUpToTheDailyLimit(int paidToday, bool vip, int shares)
    {
        Begin(user =>
        {
            user.getUserInfo.mRewarGoldCnt = paidToday;
            user.getUserInfo.mIsVip = vip;
            user.SetVipDateTimeTick(GameTime.Now.AddDays(vip ? 3 : -3).Ticks);
        });
        // Worked out before the win is paid, since the expected sum starts from the gold held now.
        long gold = game.Profile.getMoney + shares * GameDataMgr.Instance.GetPublicUserInfoData(1)!.Rewardgold;

        game.Fell(ecp_Blue_L, ecp_Blue_R);
        game.Until(() => game.CanTap("Confirm"));

        Assert.Equal(shares == 0, game.Texts.Contains(GameDataMgr.Text("id_DailyGoldLimit")));
        TqUser saved = Saved();
        Assert.Equal((gold, 2 * shares), (saved.getMoney, saved.getExp));
    }

    [Theory]
    [InlineData(240, eBoxKind.eBox_Legend)]
    [InlineData(480, eBoxKind.eBox_Legend)]
    [InlineData(500, eBoxKind.eBox_MegaBurn)]
    [InlineData(241, null)]
    public void MilestoneChestsInterruptTheCycle(int earned, eBoxKind? kind)
    {
        game.Set("tutorial", (int)eTutorialType.eTutorial_End);
        Platform.Current.Preferences.SetInt("BoxCount", earned);
        Platform.Current.Preferences.SetInt("BoxCycle", 240);

        // Null in the data stands for the regular cycle, which at 241 begins with its first chest.
        Assert.Equal(kind ?? GameDataMgr.Instance.ReturnBoxKind(0), GameResultMgr.ReturnBoxCycle());
    }

    /// <summary>
    /// The battle played here adds one win, so four earlier ones make the fifth.
    /// </summary>
    [Theory]
    [InlineData(3, false)]
    [InlineData(4, true)]
    public void TheFifthWinInARowCanBeSharedOnceForGems(int earlierWins, bool offered)
    {
        Begin();
        var sharing = new CountingShares();
        // Put in place before the towers fall, because the screenshot is taken without a tap once
        // the result is up.
        Platform.Current.Sharing = sharing;
        game.RecordResults(earlierWins);

        game.Fell(ecp_Blue_L, ecp_Blue_R);
        game.Wait(3);
        Assert.Equal(offered, game.CanTap("Share"));
        Assert.Equal(offered ? 1 : 0, sharing.Screenshots);

        if (offered)
        {
            game.Tap("Share");
            // The button must be dead after one tap, so the gems cannot be collected twice.
            Assert.False(game.CanTap("Share"));
            Assert.Contains("analytics: BattleMode_5_Play", game.Logged);
            Assert.Equal((1, 308), (sharing.Shares, Saved().GetGems));
        }
    }

    [Fact]
    public void ConfirmingLeadsBackToTheLobbyAboutHalfTheTimeByWayOfAnOffer()
    {
        game.StartLobby();
        int offers = 0;
        for (int battle = 0; battle < 8; battle++)
        {
            game.StartBattle().Fell(ecp_Red_L, ecp_Red_R);
            game.TapWhenReady("Confirm");
            if (Scene.Find("AdsWindow") is not null)
            {
                offers++;
                game.TapWhenReady("AdsWindow/Close");
            }

            game.UntilLobby();
        }

        // Whether an offer appears varies, so the range rules out only never and every time.
        Assert.InRange(offers, 1, 7);
        Assert.Equal(8, game.Profile.getLose);
    }

    [Fact]
    public void ATowerThatFallsAfterTheResultSettlesNothingAgain()
    {
        Begin();
        game.Fell(ecp_Red_L, ecp_Blue_L, ecp_Blue_R);

        // Calls the tower's fall directly after the battle is decided; a second settlement would
        // add another win or a loss.
        Battle.DestroyCamp(isMyTeam: true);

        Assert.Equal((1, 0), (game.Profile.getWin, game.Profile.getLose));
    }

    private static tqQuest QuestFor(string task)
    {
        // A fresh quest set up from the first table row of that type.
        var quest = new tqQuest();
        quest.SetQuestinfo(GameDataMgr.Instance.mQuestInfo.dataArray.First(row => row.Questtype == task));
        return quest;
    }

    /// <summary>
    /// Stands in for the platform's sharing and only counts the calls, so nothing leaves the test.
    /// </summary>
    private sealed class CountingShares : ISharing
    {
        public int Screenshots { get; private set; }

        public int Shares { get; private set; }

        public void TakeScreenshot() => Screenshots++;

        public void Share(string? link) => Shares++;
    }
}
