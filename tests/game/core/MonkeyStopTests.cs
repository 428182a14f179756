namespace Vornikade.Tests;

/// <summary>A quarter of the monkey's play, with a seed of its own: each is a class, so that xunit plays them side by side.</summary>
[Long]
public abstract class MonkeyStopTests(int seed)
{
    // Saves that change nothing write nothing, so that a stop waits for a real operation.
    private const int Actions = 600;

    [Fact]
    public void StopsAtRandomWritesLoseAndDoubleNothing()
    {
        using var game = new Driver(new DriverOptions { Seed = seed, StopsAtFaults = false });
        var report = new StringWriter();
        var monkey = new Monkey(game, report);

        monkey.Play(Actions, level: 6);

        Assert.True(monkey.StopsChecked > 0, "no stop fell inside an operation");
        Assert.True((monkey.LedgerBreaks, monkey.SavesFailed, game.Faults.Count) == (0, 0, 0), report.ToString());
    }
}

public sealed class MonkeyStopTests2() : MonkeyStopTests(seed: 2);

public sealed class MonkeyStopTests3() : MonkeyStopTests(seed: 3);

public sealed class MonkeyStopTests4() : MonkeyStopTests(seed: 4);

public sealed class MonkeyStopTests6() : MonkeyStopTests(seed: 6);
