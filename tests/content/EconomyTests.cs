using static Vornikade.Game.Data.eBoxKind;
using static Vornikade.Game.Meta.eCardInfo;

namespace Vornikade.Tests;

public class EconomyTests
{
    private const int LastLevelOfTheFirstHours = 9;
    private const int FirstLevelOfTwoCommonKinds = 6;

    [Fact]
    public void EachPlayerLevelFollowsTheLastAndAsksForMoreAndPaysMore()
    {
        using var game = new Driver();
        var levels = Tables.Load<UserInfo>().dataArray;

        // A level is found by its number, so a gap would end the climb there.
        Assert.Equal(Enumerable.Range(1, levels.Length), levels.Select(row => row.Level));
        Assert.All(levels.Zip(levels.Skip(1)), pair =>
        {
            var (lower, higher) = pair;
            Assert.True(higher.EXP > lower.EXP && higher.Rewardgold > lower.Rewardgold,
                $"level {higher.Level} asks for no more or pays no more than level {lower.Level}");
        });
    }

    [Fact]
    public void EachLevelThatTheFirstHoursPassUnlocksCardsAndNamesThem()
    {
        using var game = new Driver();
        var levels = Tables.Load<LevCardInfo>().dataArray;

        // The first hour's free chests reach level 5; what the levels after it unlock is what later chests find new.
        Assert.All(levels[1..LastLevelOfTheFirstHours], row =>
        {
            Assert.True(row.Havetofindcard.Length >= 2, $"level {row.ID} unlocks {row.Havetofindcard.Length} card(s)");
            Assert.Equal(
                row.Havetofindcard.Select(id => GameDataMgr.Instance.GetActorsData(id)!.Namekey).Order(),
                row.Cards.Where(key => key.Length > 0).Order());
        });
    }

    [Fact]
    public void TheLastLevelOfTheFirstHoursUnlocksNoCommonCard()
    {
        using var game = new Driver();
        LevCardInfoData last = Tables.Load<LevCardInfo>().dataArray[LastLevelOfTheFirstHours - 1];

        // A common line draws from a pool that holds every starter twice, so a common unlocked this late stays unfound for
        // hours; its heroes and rares turn up in the few chests left.
        Assert.DoesNotContain(last.Havetofindcard, id => GameDataMgr.Instance.GetActorsData(id)!.Rare == Rarity.Common);
    }

    [Fact]
    public void TheFreeChestGrowsWithTheLevelAndStaysBelowTheSilverChestThatWaits()
    {
        using var game = new Driver();
        for (int level = 1; level <= BoxInfo.TopLevel; level++)
        {
            GachaBoxData free = OpenBoxPersent.ContentsRow(eBox_Free, level);
            GachaBoxData silver = OpenBoxPersent.ContentsRow(eBox_Sliver, level);

            // Every early win opens one at once; a chest worth a wait has to stay better.
            Assert.True(free.Maximumgold < silver.Minimalgold && free.Totalquantitycard < silver.Totalquantitycard
                && free.Persenthero < silver.Persenthero && free.Persentlegend < silver.Persentlegend
                && free.Includesherocard <= silver.Includesherocard,
                $"the free chest of level {level} is as good as the silver one");
            if (level > 1)
            {
                GachaBoxData lower = OpenBoxPersent.ContentsRow(eBox_Free, level - 1);
                Assert.True(
                    free.Minimalgold >= lower.Minimalgold && free.Maximumgold >= lower.Maximumgold
                    && free.Totalquantitycard >= lower.Totalquantitycard && free.Includesrarecard >= lower.Includesrarecard
                    && free.Persentrare >= lower.Persentrare && free.Persenthero >= lower.Persenthero
                    && free.Persentlegend >= lower.Persentlegend && free.Includesherocard >= lower.Includesherocard,
                    $"the free chest of level {level} holds less than that of level {level - 1}");
            }
        }
    }

    [Fact]
    public void FromLevelSixEveryChestThatAWinBringsHoldsTwoKindsOfCommonCardAndAHero()
    {
        using var game = new Driver().StartLobby(user => user.getLev = LastLevelOfTheFirstHours);

        // One kind a chest left the later commons unfound for hours. The hero pool is small, so a hero line is the likeliest
        // to bring a card not found yet. The bonus lines come out of the commons, so the total has to leave room for both.
        foreach (eBoxKind kind in (eBoxKind[])[eBox_Free, eBox_Sliver, eBox_Gold])
        {
            for (int level = FirstLevelOfTwoCommonKinds; level <= BoxInfo.TopLevel; level++)
            {
                for (int roll = 0; roll < 30; roll++)
                {
                    List<CardInfo> lines = OpenBoxPersent.Instance.ReturnCardInfo(kind, level);
                    Assert.Equal(2, lines.Where(line => line.cardInfo == eCard_Common).DistinctBy(line => line.mActorsData).Count());
                    Assert.Contains(lines, line => line.cardInfo == eCard_Hero && line.mCount > 0);
                }
            }
        }
    }
}
