/*
 * Parses one line of a stage file, already split into words, into a Statement. The words wait in a
 * queue that each helper takes from the front, so the order of calls in Read is the grammar of the
 * line. Read takes the keyword, then what that keyword requires, then options until the queue is
 * empty. A word that does not fit, or is lacking, ends in a StagePlanException with the file and
 * line. A reader is used up by one Read.
 */
using System.Globalization;

namespace Tumbelin.Game.Templates;

/// <summary>Reads the words of one line of a stage file.</summary>
sealed class StatementReader(string file, int line, IEnumerable<string> text)
{
    const int Any = int.MaxValue;

    readonly Queue<string> words = new(text);

    /// <summary>
    /// The comma tells a further point from an option such as `flat`.
    /// </summary>
    bool IsPointNext => words.TryPeek(out string? next) && next.Contains(',');

    public Statement Read(int room)
    {
        var statement = new Statement(line, Choice<Keyword>("a statement"), room);
        // Initialisers run as written, so their order must match the line's: `slot 3 box-maker
        // 5,6` gives number 3, kind BoxMaker, point (5, 6).
        statement = statement.Keyword switch
        {
            Keyword.Outdoors => statement,
            Keyword.Theme or Keyword.Lawn or Keyword.Room => statement with { Names = [Word("a name")] },
            Keyword.PlayerOutside or Keyword.PlayerStart or Keyword.GuestsFrom or Keyword.Arrival or Keyword.Buff =>
                statement with { Points = Points(1, 1) },
            Keyword.Lane => statement with { Points = Points(3, 3) },
            Keyword.Floor or Keyword.Ground => statement with { Names = [Word("a picture")], Points = Points(2, 2) },
            Keyword.Line or Keyword.Wall => statement with { Names = [Word("a picture")], Points = Points(2, Any) },
            Keyword.Row => statement with { Names = Pictures(), Spacing = Spacing(), Points = Points(2, 2) },
            Keyword.Scatter => statement with { Names = Pictures(), Spacing = Spacing() },
            Keyword.Slot =>
                statement with { MatchNum = SlotNumber(), SlotKind = Choice<SlotKind>("a kind of slot"), Points = Points(1, 1) },
            _ => statement with { Names = [Word("a picture")], Points = Points(1, Any) },
        };

        // Options may come in any order, and a repeated one overrides the earlier. Surplus words,
        // such as a fourth point of a lane, land here too and are refused.
        while (words.TryDequeue(out string? option))
        {
            statement = option switch
            {
                "mirrored" => statement with { Mirrored = true },
                "flat" => statement with { Flat = true },
                "after" => statement with { After = SlotNumber() },
                "until" => statement with { Until = SlotNumber() },
                _ => throw Unexpected("mirrored, flat, after or until", option),
            };
        }

        return statement;
    }

    /// <summary>
    /// The invariant culture keeps 4.5 the same on every machine. Infinity and NaN give null.
    /// </summary>
    static float? Number(string word) =>
        float.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out float value) && float.IsFinite(value)
            ? value
            : null;

    string Word(string expected) => words.TryDequeue(out string? word) ? word : throw Error($"expected {expected}");

    string[] Pictures() => Word("a picture").Split('|');

    T Choice<T>(string expected) where T : struct, Enum
    {
        string word = Word(expected);

        // An enum would also accept a number, or a list.
        bool isName = char.IsAsciiLetter(word[0]) && !word.Contains(',');
        // Hyphens are dropped and case is ignored, so `table-4` matches Table4.
        return isName && Enum.TryParse(word.Replace("-", ""), ignoreCase: true, out T choice)
            ? choice
            : throw Unexpected(expected, word);
    }

    int SlotNumber()
    {
        string word = Word("a slot's number");
        // Zero is refused because After, Until and MatchNum use it for "no slot".
        return int.TryParse(word, out int number) && number > 0 ? number : throw Unexpected("a slot's number", word);
    }

    float Spacing()
    {
        string word = Word("a spacing");
        // Null does not match the pattern, so a word that is no number fails just as 0.5 does.
        return Number(word) is >= 1 and var spacing ? spacing : throw Unexpected("a spacing of 1 or more", word);
    }

    Vector2[] Points(int least, int most)
    {
        List<Vector2> points = [];
        // The first `least` points are read whatever comes next, so a missing one is an error;
        // beyond them, reading stops at `most` or at a word without a comma.
        while (points.Count < least || (points.Count < most && IsPointNext))
            points.Add(Point());

        return [.. points];
    }

    Vector2 Point()
    {
        const string Expected = "a point such as 3,4.5";
        string word = Word(Expected);
        // `3,4,5` has three parts and `3,` an empty second one, so both are refused.
        return word.Split(',') is [var first, var second] && Number(first) is { } x && Number(second) is { } y
            ? new(x, y)
            : throw Unexpected(Expected, word);
    }

    StagePlanException Unexpected(string expected, string word) => Error($"expected {expected}, not '{word}'");

    StagePlanException Error(string problem) => new(file, line, problem);
}
