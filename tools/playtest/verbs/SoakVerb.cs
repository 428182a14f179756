/*
 * Runs battles over consecutive seeds, or one long career when that option is given, and prints
 * each result as it comes, then a summary. Run checks the options before the first battle and
 * leaves the playing to SoakBattle; PlayCareer does the same with Career on a single driver. Both
 * return false when errors turned up, and Run also when a battle got stuck or had no outcome.
 */
namespace Vornikade.Playtest;

/// <summary>Plays whole battles, one seed after another, and counts what went wrong.</summary>
public static class SoakVerb
{
    private const float LongBattle = 120;

    public static bool Run(CommandLine line)
    {
        // A career is settled first, so the battle options below are not read for it.
        if (line.Option("career") is { } hours)
        {
            return PlayCareer(line, int.Parse(hours, System.Globalization.CultureInfo.InvariantCulture));
        }

        var mode = Enum.TryParse("eMode_" + (line.Option("mode") ?? "normal"), ignoreCase: true, out eBattleMode kind)
            ? kind
            : throw new PlaytestFailure("--mode takes normal, challenge or raid");
        var plays = line.Option("player") switch
        {
            null or "auto" => true,
            "idle" => false,
            _ => throw new PlaytestFailure("--player takes auto or idle"),
        };

        // Null tells a missing option from a step of 0, which is passed on as given.
        int? step = line.Option("step") is null ? null : line.Number("step", 0);
        List<SoakBattle> battles = [];
        // A seed of 5 with 3 battles plays seeds 5, 6 and 7.
        foreach (var seed in Enumerable.Range(line.Options.Seed, line.Number("battles", 1)))
        {
            battles.Add(SoakBattle.Play(line.Options with { Seed = seed }, mode, line.Number("level", 1), plays, step));
            Output.Print(battles[^1]);
        }

        // FewestAiCards looks only at battles of at least 120 seconds. The cast to a nullable int
        // makes it null when there are none, where a plain Min would throw.
        Output.Print(new
        {
            Battles = battles.Count,
            Won = battles.Count(battle => battle.Outcome == eMatch.e_Win),
            Drawn = battles.Count(battle => battle.Outcome == eMatch.e_Draw),
            Lost = battles.Count(battle => battle.Outcome == eMatch.e_Lose),
            Unfinished = battles.Count(battle => battle.Outcome == null),
            Stuck = battles.Sum(battle => battle.Stuck.Count),
            Errors = battles.Sum(battle => battle.Errors.Count),
            FewestAiCards = battles.Where(battle => battle.Seconds >= LongBattle).Min(battle => (int?)battle.AiCards),
        });
        // A lost or drawn battle passes, since only the lack of an outcome counts against it.
        return battles.TrueForAll(battle => battle is { Outcome: not null, Stuck: [], Errors: [] });
    }

    private static bool PlayCareer(CommandLine line, int hours)
    {
        using var game = new Driver(line.Options with { StopsAtFaults = false, Echo = null });
        foreach (var hour in new Career(game).Play(hours))
        {
            Output.Print(hour);
        }

        // A fault that repeats with the same text is printed and counted once.
        var faults = game.Faults.Distinct().ToList();
        faults.ForEach(Console.Error.WriteLine);
        Output.Print(new { Hours = hours, Errors = faults.Count });
        return faults.Count == 0;
    }
}
