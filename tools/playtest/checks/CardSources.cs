using System.Text.RegularExpressions;

namespace Vornikade.Playtest;

/// <summary>The card files' source, built into the tool, so that a message can name the line that is wrong.</summary>
public static partial class CardSources
{
    /// <summary>The source of a file by its path from the folder "src" on, if the tool was built with it.</summary>
    public static string? Read(string path)
    {
        using Stream? stream = typeof(CardSources).Assembly.GetManifestResourceStream(path);
        return stream is null ? null : new StreamReader(stream).ReadToEnd();
    }

    /// <summary>The line and column, from 1, of the first string literal that holds just the text.</summary>
    public static (int Line, int Column)? Literal(string source, string text) =>
        Place(source, source.IndexOf($"\"{text}\"", StringComparison.Ordinal));

    /// <summary>Where the file lists its sounds.</summary>
    public static (int Line, int Column)? SoundList(string source) =>
        Place(source, SoundsProperty().Match(source) is { Success: true } found ? found.Index : -1);

    private static (int Line, int Column)? Place(string source, int index)
    {
        if (index < 0)
        {
            return null;
        }

        int lineStart = source.LastIndexOf('\n', Math.Max(0, index - 1)) + 1;
        return (source.AsSpan(0, index).Count('\n') + 1, index - lineStart + 1);
    }

    [GeneratedRegex(@"\bSounds\s*(=>|\{)")]
    private static partial Regex SoundsProperty();
}
