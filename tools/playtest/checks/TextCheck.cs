using System.Text.RegularExpressions;

namespace Vornikade.Playtest;

/// <summary>
/// Each text is translated into every language, keeps its placeholders and tags, and can be drawn with the game's fonts.
/// </summary>
public sealed partial class TextCheck : IContentCheck
{
    public IEnumerable<string> Problems(Driver game)
    {
        languageData[] rows = Tables.Load<language>().dataArray;
        IEnumerable<string> twins =
            rows.CountBy(row => row.Idkey).Where(key => key.Value > 1).Select(key => $"{key.Key} has two rows");
        return twins.Concat(
            from row in rows
            from language in Enum.GetValues<eLanguageType>()
            let problem = Problem(row.In(language), row.Eng) ?? LeftInEnglish(row, language)
            where problem is not null
            select $"{row.Idkey} in {language} {problem}");
    }

    private static string? Problem(string text, string english)
    {
        if (string.IsNullOrWhiteSpace(text))
        {
            return "is empty";
        }

        if (!Markup(text).SequenceEqual(Markup(english)))
        {
            return "has other placeholders or tags than the English";
        }

        return UiInspector.MissingGlyphs(text) is { Length: > 0 } missing ? $"has no glyph for {missing}" : null;
    }

    // One or two words may well be the same in two languages; three in a row are not.
    private static string? LeftInEnglish(languageData row, eLanguageType language) =>
        language != eLanguageType.eL_Eng && ThreeWords().Matches(row.Eng).Any(words => row.In(language).Contains(words.Value))
            ? "is still English"
            : null;

    private static IEnumerable<string> Markup(string text) =>
        PlaceholderOrTag().Matches(text).Select(match => match.Value).Order();

    [GeneratedRegex(@"\{[^}]*\}|<[^>]*>")]
    private static partial Regex PlaceholderOrTag();

    [GeneratedRegex(@"\b[A-Za-z]+ [A-Za-z]+ [A-Za-z]+\b")]
    private static partial Regex ThreeWords();
}
