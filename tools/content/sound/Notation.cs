/*
 * Turns the notes of a script line into steps: Read splits them at the bar signs, Expand resolves
 * a word, and Hertz works out a pitch. Phrases are looked up while reading, so Define has to run
 * before a line that names the phrase is read.
 */
using System.Text.RegularExpressions;

namespace Tumbelin.Content;

/// <summary>What happens on one step of a track: a note or chord starts, the last one is held, or nothing sounds.</summary>
/// <param name="Pitches">In hertz.</param>
sealed record NoteStep(float[] Pitches, float Strength = 1, bool Holds = false);

/// <summary>Reads written notes into steps, and remembers phrases so that later notes can name them.</summary>
sealed partial class Notation
{
    const int StepsPerBar = 8;
    const float Soft = 0.5f, Accented = 1.4f;
    /// <summary>
    /// A letter's index is its distance from C in semitones: D is 2, F is 5, A is 9.
    /// </summary>
    const string Semitones = "C.D.EF.G.A.B";

    readonly Dictionary<string, List<NoteStep>> phrases = [];

    public void Define(ScriptLine phrase)
    {
        phrase.Allow();
        if (phrase.Body.Find(line => line.Keyword != "|") is { } stray)
            throw stray.Error("the lines of a phrase begin with |");
        // The phrase is read before it is stored, so it can build on earlier phrases but not on
        // itself.
        if (!phrases.TryAdd(phrase.Name, [.. Read(phrase), .. phrase.Body.SelectMany(Read)]))
            throw phrase.Error($"there is already a phrase '{phrase.Name}'");
    }

    public List<NoteStep> Read(ScriptLine line)
    {
        List<NoteStep> steps = [];
        foreach (string bar in line.Notes.Split('|'))
        {
            int start = steps.Count;
            steps.AddRange(bar.Split(' ', StringSplitOptions.RemoveEmptyEntries).SelectMany(word => Expand(word, line)));
            int count = steps.Count - start;
            // Steps are counted after repeats and phrases are expanded, so C4*8 fills a bar. Zero
            // is let through for the empty piece before a leading bar sign.
            if (line.Notes.Contains('|') && count is not (0 or StepsPerBar))
                throw line.Error($"the bar '{bar.Trim()}' has {count} steps, not {StepsPerBar}");
        }

        return steps;
    }

    IEnumerable<NoteStep> Expand(string word, ScriptLine line)
    {
        if (word.Split('*') is [var repeated, var factor] && byte.TryParse(factor, out byte times))
            return Enumerable.Repeat(Expand(repeated, line), times).SelectMany(steps => steps);

        // Marks come off from the end and multiply, so C4!? has strength 0.7. A phrase wins over a
        // note of the same name.
        return word switch
        {
            "." => [new([])],
            "-" => [new([], Holds: true)],
            [.. var plain, '?' or '!'] => Expand(plain, line)
                .Select(step => step with { Strength = step.Strength * (word[^1] == '?' ? Soft : Accented) }),
            _ => phrases.GetValueOrDefault(word) ?? [new([.. word.Split('+').Select(note => Hertz(note, line))])],
        };
    }

    static float Hertz(string note, ScriptLine line)
    {
        const int ConcertA = 4 * 12 + 9;
        const float ConcertAHertz = 440;

        // A drum has no pitch to write down.
        if (note == "x")
            note = "A4";
        if (!NoteName.IsMatch(note))
            throw line.Error($"'{note}' is neither a note nor a phrase");

        // A4 gives 4 * 12 + 9 = 57, which is ConcertA, hence 440 Hz; C4 gives 48, nine semitones
        // lower, about 262 Hz.
        int semitone = (note[^1] - '0') * 12 + Semitones.IndexOf(note[0]) + note[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        return ConcertAHertz * MathF.Pow(2, (semitone - ConcertA) / 12f);
    }

    [GeneratedRegex("^[A-G][#b]?[0-8]$")]
    static partial Regex NoteName { get; }
}
