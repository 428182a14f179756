using System.Globalization;
using System.Text;

namespace Vornikade.Engine;

/// <summary>What the writing systems need of a layout: which script a character is in and where a line may end.</summary>
internal static class Scripts
{
    private const char ZeroWidthSpace = '\u200B';
    private const string NeverStartLine = ",.!?:;)]}%…‥、。，．！？：；）］｝」』】〕》〉”’・ー々〜～％ぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶะาำๅๆฯ";
    private const string NeverEndLine = "([{（［｛「『【〔《〈“‘" + ThaiLeadingVowels;
    private const string ThaiLeadingVowels = "เแโใไ";
    private const string ThaiSyllableEnds = "ะำๆฯ์";

    public static bool IsHangul(int c) =>
        c is (>= 0xAC00 and <= 0xD7A3) or (>= 0x1100 and <= 0x11FF) or (>= 0x3131 and <= 0x318E);

    public static bool IsKana(char c) => c is (>= '\u3041' and <= '\u3096') or (>= '\u30A1' and <= '\u30FA');

    public static bool IsSpace(char c) => c is ' ' or '\u3000' or ZeroWidthSpace;

    public static bool IsInvisible(int c) => c is < ' ' or (>= ZeroWidthSpace and <= 0x200F) or 0xFEFF;

    public static bool IsMark(Rune rune) => Rune.GetUnicodeCategory(rune) == UnicodeCategory.NonSpacingMark;

    /// <summary>Whether a line may start at this character; <paramref name="typed"/> is for text not the game's own.</summary>
    public static bool CanBreakBefore(string text, int index, bool typed)
    {
        char before = text[index - 1];
        char here = text[index];
        if (IsSpace(here) || !CanSplitBefore(text, index))
        {
            return false;
        }
        if (IsSpace(before) || IsWide(before) || IsWide(here))
        {
            return true;
        }
        // Thai has no spaces between words. The game's texts mark their ends, and a guess would break inside a text of one
        // word that needs no mark. Typed text marks nothing, so break it where a syllable surely ends.
        if (typed && IsThai(before) && IsThai(here) && !text.Contains(ZeroWidthSpace))
        {
            return ThaiLeadingVowels.Contains(here) || ThaiSyllableEnds.Contains(before);
        }
        return before == '-' && char.IsLetter(here);
    }

    /// <summary>Whether a word too long for any line may be cut before this character.</summary>
    public static bool CanSplitBefore(string text, int index) =>
        !NeverStartLine.Contains(text[index]) && !NeverEndLine.Contains(text[index - 1]);

    private static bool IsThai(char c) => c is >= '\u0E01' and <= '\u0E5B';

    private static bool IsWide(char c) =>
        c is (>= '\u3000' and <= '\u30FF') or (>= '\u3400' and <= '\u9FFF') or (>= '\uFF00' and <= '\uFFEF');
}
