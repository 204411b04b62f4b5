using System.Globalization;

namespace Tumbelin.Engine.Text;

/// <summary>Where a line may end, in scripts with spaces and without.</summary>
public static class BreakRules
{
    /// <summary>Marks a word boundary in Thai, Japanese and Chinese, which write no spaces between their words.</summary>
    public const char ZeroWidthSpace = '\u200B';

    const string NeverFirst = "!%),.:;?]}»”’…、。，．：；！？％）］｝」』】〉》〕・ー～〜々ゝゞぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶ";
    const string NeverLast = "$([{«“‘¿¡￥（［｛「『【〈《〔";
    const string ThaiLeadingVowels = "เแโใไ";
    const string ThaiTrailingSigns = "ะาำๅๆฯ";

    /// <summary>A vowel mark that is always followed by its syllable's last consonant.</summary>
    const char ThaiMaiHanAkat = '\u0E31';

    /// <summary>Whether a new line may start at this index: after a space or a hyphen.</summary>
    public static bool IsWordStart(ReadOnlySpan<char> text, int index)
    {
        var (before, after) = (text[index - 1], text[index]);
        if (!MayStartLine(text, index))
            return false;
        if (IsSpace(before))
            return text[..index].TrimEnd(' ') is not [.., '«'];
        return before == '-' && index > 1 && char.IsLetter(text[index - 2]) && char.IsLetter(after);
    }

    /// <summary>
    /// Whether a new line may start at this index beside an ideograph or kana, where a script without spaces breaks between any
    /// two characters.
    /// </summary>
    public static bool IsCharacterBreak(ReadOnlySpan<char> text, int index)
    {
        var (before, after) = (text[index - 1], text[index]);
        return MayStartLine(text, index) && !IsSpace(before) && !NeverLast.Contains(before)
            && (IsUnspaced(before) || IsUnspaced(after));
    }

    /// <summary>
    /// Whether a text shows where its words end, with spaces or zero-width spaces. Then a break between two characters of
    /// Japanese or Chinese falls inside a word, and is only taken where no word fits a line.
    /// </summary>
    public static bool MarksWords(ReadOnlySpan<char> text) => text.IndexOfAny(' ', ZeroWidthSpace, '\u3000') >= 0;

    /// <summary>
    /// Whether a word too long for any line may be cut at this index: never between a letter and what belongs to it.
    /// </summary>
    public static bool IsClusterStart(ReadOnlySpan<char> text, int index) =>
        !char.IsLowSurrogate(text[index])
        && char.GetUnicodeCategory(text[index]) != UnicodeCategory.NonSpacingMark
        && !ThaiTrailingSigns.Contains(text[index])
        && !ThaiLeadingVowels.Contains(text[index - 1])
        && text[index - 1] != ThaiMaiHanAkat;

    static bool MayStartLine(ReadOnlySpan<char> text, int index) =>
        !IsSpace(text[index]) && !NeverFirst.Contains(text[index]) && IsClusterStart(text, index);

    public static bool IsSpace(char letter) => letter is ' ' or ZeroWidthSpace or '\u3000';

    // Korean is left out: it has spaces, and reads better broken at them.
    static bool IsUnspaced(char letter) =>
        letter is (>= '\u3001' and <= '\u30FF') or (>= '\u3400' and <= '\u9FFF') or (>= '\uFF01' and <= '\uFF60');
}
