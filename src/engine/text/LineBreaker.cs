namespace Tumbelin.Engine.Text;

/// <summary>A stretch of a text that makes one line, without the spaces at its end.</summary>
public readonly record struct TextLine(int Start, int End, float Width);

/// <summary>Cuts one text into lines, at any width. Widths are in ems, so they hold at every size of type.</summary>
/// <param name="advances">The width of each character.</param>
sealed class LineBreaker(string text, float[] advances)
{
    readonly bool marksWords = BreakRules.MarksWords(text);

    /// <summary>Whether the last <see cref="Break"/> met a word longer than a line.</summary>
    public bool HasCutWord { get; private set; }

    /// <summary>
    /// Whether the last <see cref="Break"/> ended a line between two characters of a word that the text marks, as it does
    /// with a Japanese or Chinese word too long for a line.
    /// </summary>
    public bool HasSplitWord { get; private set; }

    public List<TextLine> Break(float limit)
    {
        (HasCutWord, HasSplitWord) = (false, false);
        List<TextLine> lines = [];
        int start = 0;
        while (true)
        {
            int end = EndOfLine(start, limit);
            lines.Add(Trimmed(start, end));
            if (end == text.Length)
                return lines;

            start = text[end] == '\n' ? end + 1 : end;
        }
    }

    /// <summary>
    /// As many lines as <see cref="Break"/> gives, but of like lengths, so that no word is left alone on the last.
    /// </summary>
    public List<TextLine> BreakEvenly(float limit)
    {
        const float Narrowing = 0.96f;
        var lines = Break(limit);
        while (lines.Count > 1 && !HasCutWord && !HasSplitWord && lines.Max(line => line.Width) is > 0 and var widest)
        {
            var narrower = Break(widest * Narrowing);
            if (narrower.Count > lines.Count || HasCutWord || HasSplitWord || narrower.Max(line => line.Width) >= widest)
                break;

            lines = narrower;
        }

        return lines;
    }

    int EndOfLine(int start, float limit)
    {
        int wordStart = start;
        int characterStart = start;
        int clusterStart = start;
        float width = 0f;
        int index = start;
        for (; index < text.Length && text[index] != '\n'; index++)
        {
            if (index > start && BreakRules.IsClusterStart(text, index))
                clusterStart = index;
            if (index > start && BreakRules.IsWordStart(text, index))
                wordStart = index;
            else if (index > start && BreakRules.IsCharacterBreak(text, index))
                (marksWords ? ref characterStart : ref wordStart) = index;

            width += advances[index];
            if (width <= limit || BreakRules.IsSpace(text[index]) || clusterStart == start)
                continue;
            if (wordStart > start)
                return wordStart;
            if (characterStart > start)
            {
                HasSplitWord = true;
                return characterStart;
            }

            HasCutWord = true;
            return clusterStart;
        }

        return index;
    }

    TextLine Trimmed(int start, int end)
    {
        while (end > start && BreakRules.IsSpace(text[end - 1]))
            end--;

        return new TextLine(start, end, advances[start..end].Sum());
    }
}
