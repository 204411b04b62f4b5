using System.Globalization;

namespace Tumbelin.Engine.Text;

/// <summary>Where a line may end, in scripts with spaces and without.</summary>
public static class BreakRules
{
    /// <summary>Marks a word boundary in Thai, which writes no spaces between its words.</summary>
    public const char ZeroWidthSpace = '\u200B';

    const string NeverFirst = "!%),.:;?]}»”’…、。，．：；！？％）］｝」』】〉》〕・ー～〜々ゝゞぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶ";
    const string NeverLast = "$([{«“‘¿¡￥（［｛「『【〈《〔";
    const string ThaiLeadingVowels = "เแโใไ";
    const string ThaiTrailingSigns = "ะาำๅๆฯ";

    /// <summary>A vowel mark that is always followed by its syllable's last consonant.</summary>
    const char ThaiMaiHanAkat = '\u0E31';

    /// <summary>Whether a new line may start at this index: after a space or a hyphen, or beside an ideograph or kana.</summary>
    public static bool IsWordStart(ReadOnlySpan<char> text, int index)
    {
        var (before, after) = (text[index - 1], text[index]);
        if (IsSpace(after) || NeverFirst.Contains(after) || !IsClusterStart(text, index))
            return false;
        if (IsSpace(before))
            return text[..index].TrimEnd(' ') is not [.., '«'];
        if (before == '-')
            return index > 1 && char.IsLetter(text[index - 2]) && char.IsLetter(after);
        return (IsUnspaced(before) || IsUnspaced(after)) && !NeverLast.Contains(before);
    }

    /// <summary>
    /// Whether a word too long for any line may be cut at this index: never between a letter and what belongs to it.
    /// </summary>
    public static bool IsClusterStart(ReadOnlySpan<char> text, int index) =>
        !char.IsLowSurrogate(text[index])
        && char.GetUnicodeCategory(text[index]) != UnicodeCategory.NonSpacingMark
        && !ThaiTrailingSigns.Contains(text[index])
        && !ThaiLeadingVowels.Contains(text[index - 1])
        && text[index - 1] != ThaiMaiHanAkat;

    public static bool IsSpace(char letter) => letter is ' ' or ZeroWidthSpace or '\u3000';

    // Korean is left out: it has spaces, and reads better broken at them.
    static bool IsUnspaced(char letter) =>
        letter is (>= '\u3001' and <= '\u30FF') or (>= '\u3400' and <= '\u9FFF') or (>= '\uFF01' and <= '\uFF60');
}
