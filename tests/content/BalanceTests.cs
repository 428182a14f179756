/*
 * Checks balance by playing simulated fights and by comparing neighbouring rows of the game's
 * tables. The abstract class holds one fact, which its subclasses run for shares 0, 1 and 2 of the
 * fighters, scoring each card through Duel.Score. BalanceTests measures the damage done to towers
 * in a battle, then walks the tower and card upgrade tables level by level.
 */
namespace Vornikade.Tests;

/// <summary>
/// A third of the fighters, each against all the others: each third is a class of its own, so that xunit plays them side
/// by side.
/// </summary>
[Long]
public abstract class FighterBalanceTests(int share)
{
    /// <summary>
    /// Must match the subclasses, whose shares run from 0 to Shares - 1. The fighter at index 4 has
    /// 4 % 3 = 1 and belongs to share 1; a larger number here without another subclass would leave
    /// fighters untested with no failure to show it.
    /// </summary>
    private const int Shares = 3;

    /// <summary>The cards that can be collected and that fight other fighters.</summary>
    private static actorsData[] Fighters
    {
        get
        {
            using var game = new Driver();
            var findable = GameDataMgr.Instance.GetAllLev_CardData().dataArray.SelectMany(row => row.Havetofindcard);
            // Spreading into an array runs the lazy query while the driver is still alive.
            return [.. findable.Select(id => GameDataMgr.Instance.GetActorsData(id)!)
                .Where(card => card is { Type: "Ground" or "Sky", Attacktype: not "Building" })];
        }
    }

    [Fact]
    public void ForEqualManaEveryFighterBeatsAnotherAndIsBeatenByAnother()
    {
        actorsData[] fighters = Fighters;
        Assert.All(fighters.Where((_, i) => i % Shares == share), card =>
        {
            // Its listed counters come first, so that the search is short.
            actorsData[] others =
                [.. fighters.Where(other => other != card).OrderByDescending(other => card.Counterid.Contains(other.ID))];
            Assert.True(others.Any(other => Duel.Score(card, other) < 0), $"{card.Namekey} beats every other card");
            // The reversed order tries the listed counters last, since they are the least likely
            // to lose. A draw scores 0 and satisfies neither assertion.
            Assert.True(others.Reverse().Any(other => Duel.Score(card, other) > 0), $"{card.Namekey} beats no card");
        });
    }
}

public sealed class FighterBalanceTests0() : FighterBalanceTests(share: 0);

public sealed class FighterBalanceTests1() : FighterBalanceTests(share: 1);

public sealed class FighterBalanceTests2() : FighterBalanceTests(share: 2);

public class BalanceTests
{
    [Fact]
    public void TheTowerBreakerHurtsATowerMoreThanTheBrawlersOfTheSameMana()
    {
        // Each call plays a new battle from the same setup, so the two results can be compared;
        // the answer is the hit points that the camps lost during the wait.
        static int Damage(params string[] cards)
        {
            using Driver game = new Driver().Set("level", 13).StartBattle().AiOff();
            Array.ForEach(cards, key => game.Spawn(red: true, key, level: 13, 5, 24));
            int before = game.Battle.GetTeamCampHP(false);
            game.Wait(45);
            return before - game.Battle.GetTeamCampHP(false);
        }

        Assert.True(Damage("AilenMonster") > Damage("Zombie", "SpearGoblins"));
    }

    [Fact]
    public void ALevelUpNeverWeakensATower()
    {
        using var game = new Driver();
        Assert.All(Tables.Load<TQW_Camp>().dataArray.GroupBy(row => row.Camptype), kind =>
        {
            var levels = kind.OrderBy(row => row.Lev).ToList();
            // Pairs each level with the next: levels 1, 2, 3 give (1, 2) and (2, 3).
            Assert.All(levels.Zip(levels.Skip(1)), pair =>
                Assert.True(pair.Second.Hp > pair.First.Hp && pair.Second.Attack > pair.First.Attack,
                    $"A {kind.Key} at level {pair.Second.Lev} is no stronger than at level {pair.First.Lev}"));
        });
    }

    [Theory]
    [InlineData(Rarity.Common)]
    [InlineData(Rarity.Rare)]
    [InlineData(Rarity.Hero)]
    [InlineData(Rarity.Legend)]
    public void EachLevelOfACardCostsMoreThanTheLastAndBringsMoreExperience(string rarity)
    {
        using var game = new Driver();
        var steps = Tables.Load<Cardupgrade>().dataArray
            .Where(row => row.Rare == rarity && row.Getexp > 0).OrderBy(row => row.Lev).ToList();

        // Without rows there would be no pairs, and the check below would pass on nothing.
        Assert.NotEmpty(steps);
        Assert.All(steps.Zip(steps.Skip(1)), pair =>
        {
            var (lower, higher) = pair;
            Assert.True(higher.Lev == lower.Lev + 1, $"{rarity} skips from level {lower.Lev} to {higher.Lev}");
            // The number of cards needed may stay level, but gold and experience have to rise.
            Assert.True(higher.Needcards >= lower.Needcards && higher.Gold > lower.Gold && higher.Getexp > lower.Getexp,
                $"{rarity} level {higher.Lev} is no dearer than level {lower.Lev}");
        });
    }
}
