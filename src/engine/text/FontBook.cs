using System.Text;

namespace Vornikade.Engine;

/// <summary>Japanese and Chinese share characters but draw many of them differently.</summary>
public enum HanForms
{
    Chinese,
    Japanese,
}

/// <summary>The fonts that together cover every language, and which of them draws a character.</summary>
public sealed class FontBook(FontFace main, FontFace thai, FontFace korean, FontFace japanese, FontFace chinese)
{
    /// <summary>The resource path at which labels look for their fonts.</summary>
    public const string Path = "Fonts/Book";

    // Each order names the likeliest large font first, so that the others need not be read.
    private readonly FontFace[] koreanFirst = [korean];
    private readonly FontFace[] japaneseFirst = [main, thai, japanese, chinese, korean];
    private readonly FontFace[] chineseFirst = [main, thai, chinese, japanese, korean];

    /// <summary>The characters of a text that no font can draw; empty when all is well.</summary>
    public string MissingGlyphs(string text) => string.Concat(text.EnumerateRunes()
        .Where(rune => !Scripts.IsInvisible(rune.Value) && Find(rune.Value, HanForms.Chinese) is null)
        .Distinct());

    /// <summary>The font for a character that follows one drawn in <paramref name="previous"/>.</summary>
    internal FontFace FaceFor(Rune rune, HanForms forms, FontFace? previous)
    {
        if (previous is not null && Scripts.IsMark(rune) && previous.Has(rune.Value))
        {
            return previous;
        }
        return Find(rune.Value, forms) ?? main;
    }

    private FontFace? Find(int codePoint, HanForms forms)
    {
        var order = Scripts.IsHangul(codePoint) ? koreanFirst : forms == HanForms.Japanese ? japaneseFirst : chineseFirst;
        foreach (var face in order)
        {
            if (face.Has(codePoint))
            {
                return face;
            }
        }
        return null;
    }
}
