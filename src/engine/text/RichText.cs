/*
 * Splits a tagged string into plain text and a matching list of styles. The constructor walks the
 * tag matches, passes the text between them to Append, and lets Apply push or pop the color and
 * size stacks. Append gives each character it keeps the tops of both stacks, so Plain and the
 * styles stay equally long.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Vornikade.Engine;

/// <summary>What tags ask of one character; null leaves it to the label.</summary>
public readonly record struct CharStyle(SKColor? Color, float? Size);

/// <summary>A text with its color and size tags taken out and turned into a style for each character.</summary>
public sealed partial class RichText
{
    private readonly StringBuilder plain = new();
    private readonly List<CharStyle> styles = [];
    /// <summary>
    /// The null at the bottom means no tag is open and is never popped, so Peek works even after
    /// stray closing tags.
    /// </summary>
    private readonly Stack<SKColor?> colors = new([null]);
    private readonly Stack<float?> sizes = new([null]);

    /// <param name="readTags">False takes the text literally, as a player's name must be.</param>
    public RichText(string text, bool readTags = true)
    {
        int done = 0;
        for (var tag = readTags ? Tag().Match(text) : Match.Empty; tag.Success; tag = tag.NextMatch())
        {
            // This must come before Apply changes the stacks, or the text ahead of a tag would
            // take that tag's style.
            Append(text.AsSpan(done..tag.Index));
            if (!Apply(tag.Groups["name"].Value.ToLowerInvariant(), tag.Groups["value"].Value))
            {
                // A refused tag, such as a size of 0 or a closing tag with nothing open, stays in
                // the text as written.
                Append(tag.ValueSpan);
            }
            done = tag.Index + tag.Length;
        }
        // With no tags read, done is still 0 and this adds the whole text.
        Append(text.AsSpan(done));
        Plain = plain.ToString();
    }

    public string Plain { get; }

    /// <summary>
    /// The index counts UTF-16 units of Plain, not of the tagged text.
    /// </summary>
    public CharStyle StyleAt(int index) => styles[index];

    [GeneratedRegex("""<(?<name>/?[a-zA-Z]+)(="?(?<value>[^<>"]*)"?)?>""")]
    private static partial Regex Tag();

    private void Append(ReadOnlySpan<char> text)
    {
        foreach (char c in text)
        {
            if (c != '\r')
            {
                plain.Append(c == '\t' ? ' ' : c);
                styles.Add(new CharStyle(colors.Peek(), sizes.Peek()));
            }
        }
    }

    private bool Apply(string name, string value)
    {
        switch (name)
        {
            case "color" when ParseColor(value) is { } color:
                colors.Push(color);
                return true;
            case "size" when float.TryParse(value, CultureInfo.InvariantCulture, out float size) && size is > 0 and < 1000:
                sizes.Push(size);
                return true;
            case "/color" when colors.Count > 1:
                colors.Pop();
                return true;
            case "/size" when sizes.Count > 1:
                sizes.Pop();
                return true;
            default:
                // All text is bold already.
                return name is "b" or "/b";
        }
    }

    /// <summary>
    /// Null makes Apply refuse the tag. For example, #ff000080 is reordered to #80ff0000,
    /// half-transparent red, while ff0000 without its # gives null.
    /// </summary>
    private static SKColor? ParseColor(string value)
    {
        string hex = value.ToLowerInvariant() switch
        {
            "white" => "#ffffff",
            "black" => "#000000",
            "red" => "#ff0000",
            "green" => "#008000",
            "lime" => "#00ff00",
            "blue" => "#0000ff",
            "yellow" => "#ffff00",
            "orange" => "#ffa500",
            "cyan" => "#00ffff",
            "magenta" => "#ff00ff",
            "purple" => "#800080",
            "grey" or "gray" => "#808080",
            _ => value,
        };
        // Tags write alpha last, SKColor reads it first.
        string alphaFirst = hex.Length == "#rrggbbaa".Length ? $"#{hex[^2..]}{hex[1..^2]}" : hex;
        return hex.StartsWith('#') && SKColor.TryParse(alphaFirst, out var color) ? color : null;
    }
}
