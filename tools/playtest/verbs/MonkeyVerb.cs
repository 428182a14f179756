namespace Vornikade.Playtest;

/// <summary>Does things at random, to find what throws and what leaves the player with no way on.</summary>
public static class MonkeyVerb
{
    public static bool Run(CommandLine line)
    {
        using var game = new Driver(line.Options with { StopsAtFaults = false, Echo = null });
        var monkey = new Monkey(game, Console.Error);
        int actions = line.Number("actions", 1000);
        monkey.Play(actions, line.Number("level", 1));
        int errors = game.Faults.Count + monkey.LedgerBreaks + monkey.SavesFailed;
        Console.Error.WriteLine(
            $"{monkey.Stops} stops inside operations, {monkey.StopsChecked} of them in the lobby with their ledger checked");
        Output.Print(new { actions, Errors = errors, monkey.DeadEnds, monkey.LedgerBreaks });
        return errors == 0 && monkey.DeadEnds == 0;
    }
}
