namespace Vornikade.Tests;

public class EconomyTests
{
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
}
