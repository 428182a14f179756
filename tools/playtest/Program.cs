/*
 * Runs the verb named by the first word and turns its verdict into the exit code, 0 for a pass and
 * 1 for a failure. Main parses the line, hands it to the verb's class and closes the shared window
 * at the end, however the run went.
 */
namespace Vornikade.Playtest;

/// <summary>
/// Plays the real game from the command line. Results go to standard output as JSON lines, all else to standard error.
/// </summary>
public static class Program
{
    private const string Usage = """
        usage: playtest VERB [--seed N] [--data DIR] [--now 2027-01-05T09:00] [--language ger] [--window]
          script FILE       runs one step a line; - reads standard input
          check             checks all content
          gallery DIR       pictures of every screen [--only NAME]; needs a display, as shot and --window do
          soak --battles N  whole battles [--mode M] [--player auto|idle] [--level L] [--step S]
          monkey --actions N [--level L]
          bench             [--fighters N]
        """;

    private static int Main(string[] args)
    {
        try
        {
            var line = new CommandLine(args);
            // A missing verb comes as null and lands in the last case like an unknown one, so the
            // usage text is printed through the catch below.
            bool passed = line.Word(0) switch
            {
                "script" => ScriptVerb.Run(line),
                "check" => CheckVerb.Run(line),
                "soak" => SoakVerb.Run(line),
                "gallery" => GalleryVerb.Run(line),
                "monkey" => MonkeyVerb.Run(line),
                "bench" => BenchVerb.Run(line),
                _ => throw new PlaytestFailure(Usage),
            };
            return passed ? 0 : 1;
        }
        catch (Exception failure) when (failure is PlaytestFailure or FormatException or IOException)
        {
            // Failures of these kinds show just their message; any other exception goes on up with
            // its stack trace.
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
        finally
        {
            SharedWindow.Close();
        }
    }
}
