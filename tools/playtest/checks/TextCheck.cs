using System.Text.RegularExpressions;

namespace Vornikade.Playtest;

/// <summary>
/// Each text is translated into every language, keeps its placeholders and tags, and can be drawn with the game's fonts;
/// common Thai words are kept whole, and each card's name says what it is for the translators.
/// </summary>
public sealed partial class TextCheck : IContentCheck
{
    public IEnumerable<string> Problems(Driver game)
    {
        languageData[] rows = Tables.Load<language>().dataArray;
        string[] lines = Csv.Split('\n');
        IEnumerable<string> twins =
            rows.CountBy(row => row.Idkey).Where(key => key.Value > 1).Select(key => $"{key.Key} has two rows");
        return twins.Concat(
            from row in rows
            from column in LanguageColumns
            let text = (string)column.GetValue(row)!
            let problem = Problem(text, row.Eng) ?? LeftInEnglish(text, row.Eng, column)
            where problem is not null
            select $"texts.csv, line {LineOf(lines, row.Idkey)} ({row.Idkey}), column {ColumnName(column)}: {problem}")
            .Concat(SplitWords("texts.csv", Csv))
            .Concat(UnexplainedNames("texts.csv", Csv, CardNames));
    }

    private static string Csv => ResUtil.LoadTextAsset(TablePath)?.Text ?? "";

    private static IEnumerable<string> CardNames => GameDataMgr.Instance.mactorsdata.dataArray.Select(card => card.Lagguagtable);

    /// <summary>A card's name is often a made-up word or a pun, which can't be translated well without its picture.</summary>
    public static IEnumerable<string> UnexplainedNames(string file, string csv, IEnumerable<string> nameKeys)
    {
        string[] lines = csv.Split('\n');
        var names = nameKeys.ToHashSet();
        return
            from row in Tables.Parse<language>(file, csv).dataArray
            where names.Contains(row.Idkey) && string.IsNullOrWhiteSpace(row.Note)
            select $"{file}, line {LineOf(lines, row.Idkey)} ({row.Idkey}), column note: "
                + "found nothing, expected what the card's picture shows, for the translators";
    }

    private static int LineOf(string[] lines, string key) =>
        Array.FindIndex(lines, line => line.StartsWith(key + ",", StringComparison.Ordinal)) + 1;

    /// <summary>
    /// A line may break at a break mark, so one inside a word turns it into two other words. These are the words that
    /// the table uses often, where such a slip is easily copied.
    /// </summary>
    public static IEnumerable<string> SplitWords(string file, string csv)
    {
        string[] lines = csv.Split('\n');
        return
            from row in Tables.Parse<language>(file, csv).dataArray
            from column in LanguageColumns
            let text = (string)column.GetValue(row)!
            from word in WholeWords
            where Enumerable.Range(1, word.Length - 1)
                .Any(at => text.Contains(word.Insert(at, BreakMark), StringComparison.Ordinal))
            select $"{file}, line {LineOf(lines, row.Idkey)} ({row.Idkey}), column {ColumnName(column)}: "
                + $"found a break mark inside \"{word}\", expected the word whole";
    }

    private const string BreakMark = "\u200B";

    // Mana, upgrade, season.
    private static readonly string[] WholeWords = ["มานา", "อัปเกรด", "ซีซัน"];

    private static readonly System.Reflection.PropertyInfo[] LanguageColumns =
    [
        .. typeof(languageData).GetProperties()
            .Where(column => column.Name is not (nameof(languageData.Idkey) or nameof(languageData.Note))),
    ];

    private static string ColumnName(System.Reflection.PropertyInfo column) => column.Name.ToLowerInvariant();

    private static string TablePath =>
        typeof(language).GetCustomAttributes(typeof(TableFileAttribute), false).Cast<TableFileAttribute>().Single().Path;

    private static string? Problem(string text, string english)
    {
        if (string.IsNullOrWhiteSpace(text))
        {
            return "found nothing, expected the text in that language";
        }

        if (!Markup(text).SequenceEqual(Markup(english)))
        {
            return $"found the placeholders and tags {Listed(text)}, expected those of the English, {Listed(english)}";
        }

        return UiInspector.MissingGlyphs(text) is { Length: > 0 } missing
            ? $"found {missing}, which the game's fonts can't draw, expected characters that they have"
            : null;
    }

    // One or two words may well be the same in two languages; three in a row are not.
    private static string? LeftInEnglish(string text, string english, System.Reflection.PropertyInfo column) =>
        column.Name != nameof(languageData.Eng)
        && ThreeWords().Matches(english).FirstOrDefault(words => text.Contains(words.Value)) is { } left
            ? $"found \"{left.Value}\" as in the English, expected a translation"
            : null;

    private static string Listed(string text) => Markup(text).Any() ? string.Join(' ', Markup(text)) : "none";

    private static IEnumerable<string> Markup(string text) =>
        PlaceholderOrTag().Matches(text).Select(match => match.Value).Order();

    [GeneratedRegex(@"\{[^}]*\}|<[^>]*>")]
    private static partial Regex PlaceholderOrTag();

    [GeneratedRegex(@"\b[A-Za-z]+ [A-Za-z]+ [A-Za-z]+\b")]
    private static partial Regex ThreeWords();
}
