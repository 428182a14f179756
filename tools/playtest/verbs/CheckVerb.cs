namespace Vornikade.Playtest;

/// <summary>One kind of mistake that content can hold. It runs in an empty world of its own.</summary>
public interface IContentCheck
{
    IEnumerable<string> Problems(Driver game);
}

/// <summary>Checks the content as a whole, since a misspelt path is silent in play.</summary>
public static class CheckVerb
{
    public static bool Run(CommandLine line)
    {
        List<string> problems = Problems(line.Options);
        Output.Print(new { problems });
        return problems.Count == 0;
    }

    public static List<string> Problems(DriverOptions options) => Problems(options, Implementations.Of<IContentCheck>());

    public static List<string> Problems(DriverOptions options, IEnumerable<IContentCheck> checks)
    {
        var ids = new CardIdScreen(options.Catalog ?? GameContent.Catalog);
        List<string> problems = [.. ids.Problems];
        foreach (IContentCheck check in checks)
        {
            (check as TableCheck)?.SetAside(ids);
            using var game = new Driver(options with { Catalog = ids.Content, StopsAtFaults = false, Echo = null });
            try
            {
                problems.AddRange(check.Problems(game));
            }
            catch (Exception failure)
            {
                // The problem is the message; where the check broke is the developer's business, on standard error.
                problems.Add($"{check.GetType().Name}: {failure.Message}");
                Console.Error.WriteLine(failure);
            }

            problems.AddRange(game.Faults);
        }

        return [.. problems.Distinct()];
    }
}
