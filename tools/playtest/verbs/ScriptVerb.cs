/*
 * Reads a script line by line and turns each line into one call on the driver. Run opens the file
 * or standard input and starts the game, Play walks the lines and adds the place to an error, and
 * Do picks the call by the shape of the words. The steps share one driver, so each acts on the
 * game as the steps before left it, and the first failure ends the script.
 */
using System.Globalization;

namespace Vornikade.Playtest;

/// <summary>Starts the game as a player would, then runs one step a line. "#" opens a comment line.</summary>
public static class ScriptVerb
{
    public static bool Run(CommandLine line)
    {
        string file = line.Word(1) ?? throw new PlaytestFailure("script needs a file, or - for standard input");
        using TextReader script = file == "-" ? Console.In : File.OpenText(file);
        using Driver game = new Driver(line.Options).Start();
        Play(game, script);
        return true;
    }

    public static void Play(Driver game, TextReader script)
    {
        // Only the end of the input gives null and stops the loop. A blank line is an empty
        // string, which does nothing but still counts, so the number matches the line in the file.
        for (int number = 1; script.ReadLine()?.Trim() is { } step; number++)
        {
            try
            {
                // Dropping empty entries makes several spaces count as one.
                Do(game, step.Split(' ', StringSplitOptions.RemoveEmptyEntries));
            }
            catch (Exception failure) when (failure is PlaytestFailure or FormatException)
            {
                // Only bad steps and unreadable numbers get the line number; other exceptions pass
                // through as they are.
                throw new PlaytestFailure($"line {number}, \"{step}\": {failure.Message}");
            }
        }
    }

    private static void Do(Driver game, string[] words)
    {
        // The number of words matters as much as the first one: "tap ok" goes by name, "tap 10 20"
        // by point. A step with a word too many or too few ends in the default case.
        switch (words)
        {
            case [] or [['#', ..], ..]: break;
            case ["wait", var seconds]: game.Wait(Number(seconds)); break;
            case ["until", var name]: game.Until(name); break;
            case ["until", var name, var limit]: game.Until(name, Number(limit)); break;
            case ["tap", var name]: game.Tap(name); break;
            case ["tap", var x, var y]: game.Tap(Point(x, y)); break;
            case ["drag", var x, var y, var toX, var toY]: game.Drag(Point(x, y), Point(toX, toY)); break;
            // The text is joined from split words, so a run of spaces within it is typed as one.
            case ["type", .. var text]: game.Type(string.Join(' ', text)); break;
            // A name that isn't a Key fails the guard and is reported as an unknown step.
            case ["key", var name] when Enum.TryParse(name, out Key key): game.PressKey(key); break;
            case ["clock", var hours]: game.MoveClock(Number(hours)); break;
            case ["set", var what, var value]: game.Set(what, long.Parse(value, CultureInfo.InvariantCulture)); break;
            case ["give", var card]: game.Give(card); break;
            case ["give", var card, var count]: game.Give(card, int.Parse(count, CultureInfo.InvariantCulture)); break;
            case ["deck", var slot, var card]: game.PutInDeck(int.Parse(slot, CultureInfo.InvariantCulture), card); break;
            case ["battle", var mode] when Enum.TryParse("eMode_" + mode, ignoreCase: true, out eBattleMode kind):
                game.StartBattle(kind);
                break;
            case ["field", var x, var z]: game.TapField(Number(x), Number(z)); break;
            case ["deploy", var slot, var x, var z]: game.Deploy((int)Number(slot), Number(x), Number(z)); break;
            case ["spawn", "red" or "blue", var card, var level, var x, var z]:
                game.Spawn(words[1] == "red", card, (int)Number(level), Number(x), Number(z));
                break;
            case ["ai", "off"]: game.AiOff(); break;
            case ["autoplay"]: game.Autoplay(); break;
            case ["shot", var file]: game.Shot(file); break;
            case ["state"]: Output.Print(game.State()); break;
            default: throw new PlaytestFailure("there is no such step");
        }
    }

    /// <summary>
    /// The invariant culture reads "1.5" alike on every machine, whatever its decimal sign.
    /// </summary>
    private static float Number(string word) => float.Parse(word, CultureInfo.InvariantCulture);

    private static Vector2 Point(string x, string y) => new(Number(x), Number(y));
}
