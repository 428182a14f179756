using static Vornikade.Game.Data.eBoxKind;
using static Vornikade.Game.Meta.eCardInfo;

namespace Vornikade.Tests;

public class ChestContentsTests : ChestTest
{
    [Fact]
    public void EveryChestHoldsWhatItsRowPromises()
    {
        foreach (eBoxKind kind in ChestLook.PlainKinds)
        {
            // Chest rows end at level 12, so level 13 is asked for as well and has to give the row
            // of level 12.
            for (int level = 1; level <= 13; level++)
            {
                GachaBoxData row = OpenBoxPersent.ContentsRow(kind, level);
                Assert.Equal((kind, Math.Min(level, 12)), (ActorStatData.Instance.GetBoxKind(row.Boxname), row.Level));
                // Contents are drawn at random, so one roll could meet the limits by luck.
                for (int roll = 0; roll < 20; roll++)
                {
                    List<CardInfo> lines = Manager.ReturnCardInfo(kind, level);
                    Assert.InRange(Copies(lines, eCard_Money), row.Minimalgold, row.Maximumgold);
                    AssertCards(lines, row.Totalquantitycard, row.Includesrarecard, row.Includesherocard, row.Includeslegendcard);
                }
            }
        }
    }

    [Theory]
    [InlineData(eBox_Shop_Magic, 570, 113, 18, 2, 0)]
    [InlineData(eBox_Shop_Megaburn, 1600, 226, 45, 7, 0)]
    [InlineData(eBox_Shop_Legned, 3800, 320, 64, 21, 1)]
    public void AShopChestHoldsWhatItsLabelSays(eBoxKind kind, int gold, int cards, int rare, int hero, int legend)
    {
        List<CardInfo> lines = Manager.AddShopBox(kind).mList_cardInfo!;

        Assert.Equal(gold, Copies(lines, eCard_Money));
        AssertCards(lines, cards, rare, hero, legend);
    }

    [Fact]
    public void ALargeShareIsSplitOverTwoCardsAndABonusLiesOnAThird()
    {
        // The split starts above 45: 45 copies stay on one line, while 46 are spread over two. The
        // bonus of 3 comes first, on a card of its own. Of the 46, the first share lies between 11
        // and 34, roughly a quarter to three quarters, and the second takes the remaining 12 to
        // 35.
        Assert.Equal(45, Assert.Single(Manager.SetCard(eCard_Common, 45, 0)).mCount);
        for (int roll = 0; roll < 100; roll++)
        {
            List<CardInfo> lines = Manager.SetCard(eCard_Common, 46, 3);

            Assert.Equal(3, lines.DistinctBy(line => line.mActorsData).Count());
            Assert.Equal((3, 46), (lines[0].mCount, lines[1].mCount + lines[2].mCount));
            Assert.InRange(lines[1].mCount, 11, 34);
        }
    }

    [Fact]
    public void AShortPoolReusesItsCardAndAnEmptyOnePaysInCommons()
    {
        Manager.SetUpList();
        // In this pool 65 is the sole hero and 73 the common card, while no card comes from 9999.
        // Fifty heroes plus a bonus need three lines, so 65 is repeated. Legend and rare have no
        // candidate, and both ways of making a card then fall back to 73, marked as common.
        Manager.SetListData([73, 65, 9999]);

        Assert.Equal([65, 65, 65], Manager.SetCard(eCard_Hero, 50, 1).Select(line => line.mActorsData!.ID));
        CardInfo[] standIns = [.. Manager.SetCard(eCard_Legend, 1, 0), Manager.MakedCardsForQuestRewads(eCard_Rare, 0, 1)];
        Assert.Equal([(73, eCard_Common), (73, eCard_Common)], standIns.Select(line => (line.mActorsData!.ID, line.cardInfo)));
    }

    [Fact]
    public void ChestsHoldOnlyCardsThatThePlayersLevelHasReached()
    {
        // The gold line has no actor data, so it is skipped before IDs are read. The sets must be
        // equal, so 200 chests have to turn up each findable card at least once as well as nothing
        // beyond the level.
        HashSet<int> Found() =>
            [.. Enumerable.Range(0, 200).SelectMany(_ => Manager.ReturnCardInfo(eBox_Legend, 1).Skip(1))
                .Select(line => line.mActorsData!.ID)];
        // Row 0 belongs to level 1, so the first rows up to the level add up to what can be found
        // by then.
        HashSet<int> Findable(int level) =>
            [.. GameDataMgr.Instance.GetAllLev_CardData().dataArray[..level].SelectMany(row => row.Havetofindcard)];

        Assert.Equal(Findable(1), Found());
        Game.Set("level", 3).Restart().UntilLobby();
        Assert.Equal(Findable(3), Found());
    }

    /// <summary>
    /// Counts 240 and 480 give a legend chest and 500 a megaburn chest; these leave the cycle row
    /// at 7, and 500 also sets the count back to 0. Ordinary wins advance both numbers, and row 240
    /// wraps to 1.
    /// </summary>
    [Theory]
    [InlineData(240, 7, eBox_Legend, 241, 7)]
    [InlineData(480, 7, eBox_Legend, 481, 7)]
    [InlineData(500, 7, eBox_MegaBurn, 0, 7)]
    [InlineData(3, 240, eBox_Sliver, 4, 1)]
    [InlineData(1, 1, eBox_Gold, 2, 2)]
    public void WinsFollowTheCycleButForItsMilestones(int count, int row, eBoxKind kind, int countAfter, int rowAfter)
    {
        IPreferences preferences = Platform.Current.Preferences;
        preferences.SetInt("BoxCount", count);
        preferences.SetInt("BoxCycle", row);

        Manager.AddBoxList(isWin: true);

        Assert.Equal((kind, countAfter, rowAfter),
            (Game.Chests[0].mBoxKind, preferences.GetInt("BoxCount"), preferences.GetInt("BoxCycle")));
    }

    [Fact]
    public void NeitherAWinWithFullSlotsNorTheTutorialsChestMovesTheCycle()
    {
        Game.Profile.getTutorialType = eTutorialType.eTutorial_OpenBox;
        Manager.AddBoxList(isWin: true);
        Assert.Equal([(null, 10), (73, 2), (65, 2)],
            Game.Chests[0].mList_cardInfo!.Select(line => (line.mActorsData?.ID, line.mCount)));

        Game.Profile.getTutorialType = eTutorialType.eTutorial_End;
        // The tutorial chest still fills slot 0, so three of the five wins find a slot and two are
        // lost. Both numbers therefore stop at 3; counting the tutorial chest would give 4.
        for (int win = 0; win < 5; win++)
        {
            Manager.AddBoxList(isWin: true);
        }

        Assert.Equal((3, 3), (Platform.Current.Preferences.GetInt("BoxCount"), Platform.Current.Preferences.GetInt("BoxCycle")));
    }

    /// <summary>
    /// This driver does not raise the received-chest count as the base class does, so its chests
    /// arrive open. The seeds make the draws repeatable, and the ranges at the end leave room for
    /// the difference between them.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void TenWinsNeedNoWaitingAndBringNewCardsAndTwoLevelsOfUpgrades(int seed)
    {
        using Driver game = new Driver(new DriverOptions { Seed = seed }).StartLobby();
        int starterCards = game.Profile.getHaveCardCount;
        for (int win = 0; win < 10; win++)
        {
            Manager.AddBoxList(isWin: true);
            game.Visit("ChestSlot0").FinishChestShow().Arrange(UpgradeAllThatIsAffordable).Restart().UntilLobby();
        }

        Assert.InRange(game.Profile.getHaveCardCount - starterCards, 4, 20);
        Assert.InRange(game.Profile.getLev, 3, 5);
    }

    private static void UpgradeAllThatIsAffordable(TqUser user)
    {
        // Takes the cheapest upgrade first, so when that one is too dear the others are too. MinBy
        // gives null once no card has enough copies, which also ends the loop.
        while (user.getHaveCardList.Where(card => card.HasCopiesToUpgrade()).MinBy(card => card.NextUpgrade()!.Gold) is { } card
            && card.NextUpgrade() is { } step && user.IsCheckIsBuy(step.Gold, isGold: true))
        {
            (card.mnCount, card.mnLev) = (card.mnCount - step.Needcards, card.mnLev + 1);
            int needed = GameDataMgr.Instance.GetPublicUserInfoData(user.getLev)!.EXP;
            // Experience beyond the threshold carries over: with 20 needed and 23 reached, 3
            // remain for the next level.
            if (user.addExp(step.Getexp) >= needed)
            {
                user.addExp(-needed);
                user.getLev++;
            }
        }
    }

    private static int Copies(List<CardInfo> lines, eCardInfo kind) =>
        lines.Where(line => line.cardInfo == kind).Sum(line => line.mCount);

    private static void AssertCards(List<CardInfo> lines, int total, int rare, int hero, int legend)
    {
        // The total must match exactly, but the rarity figures are guaranteed minimums, so extra
        // rare cards may take the place of commons.
        Assert.Equal(total, lines.Skip(1).Sum(line => line.mCount));
        Assert.InRange(Copies(lines, eCard_Rare), rare, total);
        Assert.InRange(Copies(lines, eCard_Hero), hero, total);
        Assert.InRange(Copies(lines, eCard_Legend), legend, total);
        Assert.All(lines.Skip(1), line => Assert.Equal(Rarity.All[(int)line.cardInfo], line.mActorsData!.Rare));
    }
}
