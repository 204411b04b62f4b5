/*
 * Parses a sound file into blocks, each with its indented lines in Body. The constructor splits a
 * line into keyword, name, settings and notes, but does not know which settings make sense.
 * Whoever uses the line declares them through Allow and then fetches values with Numbers, Number
 * or Gain, which check the range. Errors carry the file and line they arose from.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Tumbelin.Content;

/// <summary>A line of a sound file: <c>keyword name setting=value : notes</c>. Indented lines belong to the line above.</summary>
sealed partial class ScriptLine
{
    readonly string file;
    readonly int line;
    readonly ScriptLine? parent;
    readonly Dictionary<string, string> settings = [];

    ScriptLine(string file, int line, string text, ScriptLine? parent)
    {
        this.file = file;
        this.line = line;
        this.parent = parent;
        // A line of bars has no settings, so its whole text becomes the notes, first bar sign
        // included. Other lines split at the first colon.
        string[] halves = text.StartsWith('|') ? ["|", text] : text.Split(':', 2);
        Notes = halves.ElementAtOrDefault(1) ?? "";

        string[] words = halves[0].Split(' ', StringSplitOptions.RemoveEmptyEntries);
        Keyword = words.FirstOrDefault() ?? "";
        foreach (var (index, word) in words.Index().Skip(1))
        {
            // Only the second word can be a name; a later word without an equals sign is an error.
            if (index == 1 && !word.Contains('='))
                Name = word;
            else if (word.Split('=') is not [var key, var value] || !settings.TryAdd(key, value))
                throw Error($"expected setting=value, once each, but found '{word}'");
        }
    }

    public string Keyword { get; }
    public string Name { get; } = "";
    public string Notes { get; }
    public List<ScriptLine> Body { get; } = [];

    public static List<ScriptLine> Read(string file)
    {
        List<ScriptLine> blocks = [];
        foreach (var (index, line) in File.ReadLines(file).Index())
        {
            // Blank and comment lines end here, so line[0] below always exists.
            if (Comment.Replace(line, "").Trim() is not { Length: > 0 } text)
                continue;

            // The untrimmed line shows the indentation. Depth does not matter: any indented line
            // joins the latest block, or becomes a block itself if there is none yet.
            var owner = char.IsWhiteSpace(line[0]) ? blocks.LastOrDefault() : null;
            (owner?.Body ?? blocks).Add(new ScriptLine(file, index + 1, text, owner));
        }

        return blocks;
    }

    public ContentError Error(string problem) => new(file, line, problem);

    public void Allow(params string[] known)
    {
        // Looks at this line's own settings, not the parent's, so a block and its lines need
        // separate calls.
        if (settings.Keys.Except(known).FirstOrDefault() is { } unknown)
            throw Error($"'{unknown}' is not a setting here; there are: {string.Join(", ", known)}");
    }

    /// <summary>The comma-separated numbers of a setting on this line, or else on the line it belongs to.</summary>
    public float[]? Numbers(string key, float min, float max)
    {
        // A wave without a gain thus takes its instrument's. The parent's list is taken whole, and
        // a bad value there is reported at the parent's line.
        if (!settings.TryGetValue(key, out string? text))
            return parent?.Numbers(key, min, max);

        // NaN parses as a number but fails both comparisons, so it is refused too.
        return [.. text.Split(',').Select(item =>
            float.TryParse(item, CultureInfo.InvariantCulture, out float number) && number >= min && number <= max
                ? number
                : throw Error($"{key} takes numbers from {min} to {max}, not '{item}'"))];
    }

    /// <summary>
    /// Null means that neither this line nor its parent has the setting, which lets the caller
    /// choose a default.
    /// </summary>
    public float? Number(string key, float min, float max) => Numbers(key, min, max) switch
    {
        null => null,
        [var number] => number,
        _ => throw Error($"{key} takes one number"),
    };

    /// <summary>A setting in decibels, as a factor.</summary>
    public float Gain(string key, float fallback = 0) => MathF.Pow(10, (Number(key, -60, 24) ?? fallback) / 20);

    // A sharp sign follows a letter; a comment does not.
    [GeneratedRegex(@"(^|\s)#.*")]
    static partial Regex Comment { get; }
}
