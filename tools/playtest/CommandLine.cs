/*
 * Sorts the arguments into plain words, read by position, and named options, read by name, and
 * turns the shared options into settings for the driver. The constructor does all the sorting; the
 * other members look things up when asked.
 */
using System.Globalization;

namespace Vornikade.Playtest;

/// <summary>The words and "--name value" options that the tool was started with.</summary>
public sealed class CommandLine
{
    private static readonly Dictionary<string, string> LanguageOfColumn = new()
    {
        ["kor"] = "ko",
        ["eng"] = "en",
        ["jpn"] = "ja",
        ["vtn"] = "vi",
        ["por"] = "pt",
        ["chi"] = "zh",
        ["indonesia"] = "id",
        ["turkey"] = "tr",
        ["spain"] = "es",
        ["rusia"] = "ru",
        ["thai"] = "th",
        ["ger"] = "de",
    };

    private readonly List<string> words = [];
    private readonly Dictionary<string, string> options = [];

    public CommandLine(string[] args)
    {
        for (int i = 0; i < args.Length; i++)
        {
            if (args[i].StartsWith("--", StringComparison.Ordinal))
            {
                // Only --window stands alone; any other option takes the next argument as its
                // value, whatever that looks like. So "soak --battles 5 --window" gives the word
                // soak, battles as 5 and window as present. A repeated option keeps its last
                // value.
                options[args[i][2..]] = args[i] == "--window" ? "" : args.ElementAtOrDefault(++i) ?? "";
            }
            else
            {
                words.Add(args[i]);
            }
        }
    }

    /// <summary>What the options that all verbs share ask for.</summary>
    public DriverOptions Options => new()
    {
        Seed = Number("seed", 1),
        DataFolder = Option("data"),
        Now = Option("now") is { } now ? DateTime.Parse(now, CultureInfo.InvariantCulture) : DriverOptions.DefaultNow,
        Language = LanguageOfColumn.GetValueOrDefault(Option("language") ?? "eng")
            ?? throw new PlaytestFailure($"--language takes one of {string.Join(", ", LanguageOfColumn.Keys)}"),
        ShowsWindow = options.ContainsKey("window"),
        Setting = Environment.GetEnvironmentVariable,
        Echo = Console.Error,
    };

    public string? Word(int index) => words.ElementAtOrDefault(index);

    public string? Option(string name) => options.GetValueOrDefault(name);

    /// <summary>
    /// The fallback serves only when the option is absent. Text that is no number throws a
    /// FormatException, which Main reports as a failure.
    /// </summary>
    public int Number(string name, int fallback) =>
        Option(name) is { } text ? int.Parse(text, CultureInfo.InvariantCulture) : fallback;
}
