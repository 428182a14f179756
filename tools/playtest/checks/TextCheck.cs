using System.Text.RegularExpressions;

namespace Vornikade.Playtest;

/// <summary>
/// Each text is translated into every language, keeps its placeholders and tags, and can be drawn with the game's fonts;
/// Thai words are kept whole, and each card's name says what it is for the translators.
/// </summary>
public sealed partial class TextCheck : IContentCheck
{
    public IEnumerable<string> Problems(Driver game)
    {
        languageData[] rows = Tables.Load<language>().dataArray;
        string[] lines = Csv.Split('\n');
        IEnumerable<string> twins =
            from line in lines.Index()
            let key = line.Item.Split(',', 2)[0]
            where line.Index > 0 && key.Length > 0 && LineOf(lines, key) < line.Index + 1
            select $"texts.csv, line {line.Index + 1} ({key}): found a second row for the key, expected one row a key";
        return twins.Concat(
            from row in rows
            from column in LanguageColumns
            let text = (string)column.GetValue(row)!
            let problem = Problem(text, row.Eng) ?? LeftInEnglish(text, row.Eng, column)
            where problem is not null
            select $"texts.csv, line {LineOf(lines, row.Idkey)} ({row.Idkey}), column {ColumnName(column)}: {problem}")
            .Concat(SplitWords("texts.csv", Csv, ThaiWords))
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
    /// A line may break at a break mark, so one inside a word turns it into two other words. Each run of Thai must be
    /// made of known words, and a mark may stand only where a reading of the run in the fewest words has a boundary:
    /// so a compound is kept whole even when its parts are words too, while a run that reads two ways may break at either.
    /// Between two marks stands one word. The repeat sign ๆ belongs to the word before it, so it is written against that
    /// word, never where a line may start, and a space follows it.
    /// </summary>
    public static IEnumerable<string> SplitWords(string file, string csv, IReadOnlySet<string> words)
    {
        string[] lines = csv.Split('\n');
        HashSet<string> backwards = [.. words.Select(Reversed)];
        Func<string, bool> isWord = piece => words.Contains(piece) || (piece.Length > 1 && piece[^1] == Repeat && words.Contains(piece[..^1]));
        Func<string, bool> isWordBackwards = piece =>
            backwards.Contains(piece) || (piece.Length > 1 && piece[0] == Repeat && backwards.Contains(piece[1..]));
        return
            from row in Tables.Parse<language>(file, csv).dataArray
            from problem in RepeatProblems(row.Thai).Concat(
                from run in ThaiRun().Matches(row.Thai)
                from problem in RunProblems(run.Value, isWord, isWordBackwards)
                select problem)
            select $"{file}, line {LineOf(lines, row.Idkey)} ({row.Idkey}), column thai: {problem}";
    }

    private static IEnumerable<string> RepeatProblems(string text) =>
        (from match in LoneRepeat().Matches(text)
         select $"found ๆ after a space, where a line may start with it, expected it against its word with the space after it")
        .Concat(
            from match in RepeatWithoutSpace().Matches(text)
            let next = ThaiRun().Match(text, match.Index + 1).Value.Replace(BreakMark.ToString(), "", StringComparison.Ordinal)
            select $"found ๆ followed by \"{next}\", expected a space after ๆ");

    private static IEnumerable<string> RunProblems(string run, Func<string, bool> isWord, Func<string, bool> isWordBackwards)
    {
        string text = run.Replace(BreakMark.ToString(), "", StringComparison.Ordinal);
        int[] before = Fewest(text, isWord);
        if (before[^1] == Unreadable)
        {
            return
                from piece in run.Split(BreakMark)
                where piece.Length > 0 && Fewest(piece, isWord)[^1] == Unreadable
                select $"found \"{piece}\", expected words of the Thai word list";
        }

        int[] after = [.. Fewest(Reversed(text), isWordBackwards).Reverse()];
        List<string> problems = [];
        int at = 0;
        foreach (char c in run)
        {
            if (c != BreakMark)
            {
                at++;
            }
            else if (at > 0 && at < text.Length && before[at] + after[at] != before[^1])
            {
                problems.Add($"found a break mark inside \"{WordAcross(text, at, isWord, before, after)}\", expected the word whole");
            }
        }

        // A line starts inside Thai only at a mark, so words that run together can't be parted when the line is full.
        problems.AddRange(
            from piece in run.Split(BreakMark)
            let count = Fewest(piece, isWord)[^1]
            where count is > 1 and < Unreadable
            select $"found \"{piece}\" without a break mark, expected one between its words, or the compound in the Thai word list");
        return problems;
    }

    private const int Unreadable = int.MaxValue / 2;

    /// <summary>For each prefix of the text, the fewest words it can be read as.</summary>
    private static int[] Fewest(string text, Func<string, bool> isWord)
    {
        int[] fewest = [0, .. Enumerable.Repeat(Unreadable, text.Length)];
        for (int start = 0; start < text.Length; start++)
        {
            for (int end = start + 1; end <= text.Length && fewest[start] < Unreadable; end++)
            {
                if (isWord(text[start..end]))
                {
                    fewest[end] = Math.Min(fewest[end], fewest[start] + 1);
                }
            }
        }

        return fewest;
    }

    private static string WordAcross(string text, int at, Func<string, bool> isWord, int[] before, int[] after) =>
        (from start in Enumerable.Range(0, at)
         from end in Enumerable.Range(at + 1, text.Length - at)
         where isWord(text[start..end]) && before[start] + 1 + after[end] == before[^1]
         select text[start..end]).First();

    private static string Reversed(string text) => string.Concat(text.Reverse());

    private const char BreakMark = '\u200B';

    private const char Repeat = 'ๆ';

    /// <summary>The words of the table's Thai, taken from a Thai dictionary, with the game's own words added.</summary>
    public static readonly IReadOnlySet<string> ThaiWords = LoadThaiWords();

    private static HashSet<string> LoadThaiWords()
    {
        using Stream stream = typeof(TextCheck).Assembly.GetManifestResourceStream("thai-words.txt")!;
        using var reader = new StreamReader(stream);
        return [.. reader.ReadToEnd().Split('\n').Select(line => line.Trim()).Where(line => line.Length > 0 && line[0] != '#')];
    }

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

    // A run of Thai ends at a repeat sign, as a space follows it.
    [GeneratedRegex("[\u0E01-\u0E45\u0E47-\u0E5B\u200B]+ๆ?")]
    private static partial Regex ThaiRun();

    // Not after a letter, a vowel or a tone mark of the word, nor after a break mark, which the word check names.
    [GeneratedRegex("(?<![\u0E01-\u0E3A\u0E40-\u0E45\u0E47-\u0E4E\u200B])ๆ")]
    private static partial Regex LoneRepeat();

    [GeneratedRegex("ๆ(?=[\u0E01-\u0E5B\u200B])")]
    private static partial Regex RepeatWithoutSpace();

    [GeneratedRegex(@"\b[A-Za-z]+ [A-Za-z]+ [A-Za-z]+\b")]
    private static partial Regex ThreeWords();
}
