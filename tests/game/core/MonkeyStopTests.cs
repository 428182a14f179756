namespace Vornikade.Tests;

public sealed class MonkeyStopTests
{
    [Fact]
    public void StopsAtRandomWritesLoseAndDoubleNothing()
    {
        using var game = new Driver(new DriverOptions { Seed = 2, StopsAtFaults = false });
        var report = new StringWriter();
        var monkey = new Monkey(game, report);

        monkey.Play(800, level: 6);

        Assert.True(monkey.StopsChecked > 0, "no stop fell inside an operation");
        Assert.True((monkey.LedgerBreaks, monkey.SavesFailed, game.Faults.Count) == (0, 0, 0), report.ToString());
    }
}
