using System.Security.Cryptography;
using System.Text;
using Tumbelin.Game.Foundation;

namespace Tumbelin.Content;

/// <summary>Synthesises <c>Sound/Name.wav</c> from each score in the sound folder, whose README explains the notation.</summary>
public static class SoundCompiler
{
    const string SoundFolder = "Sound";
    const string StageMusic = "bgm_stage1";

    /// <summary>Raise this after changing how anything sounds, to have it all recorded again.</summary>
    const int Revision = 1;

    /// <summary>The sounds that the game asks for.</summary>
    public static IReadOnlyList<string> Names { get; } = [StageMusic, .. Enum.GetNames<SFXType>().Except([nameof(SFXType.None)])];

    public static void Compile(string sourceFolder, string outputFolder) => Compile(sourceFolder, outputFolder, Names);

    /// <summary>
    /// An effect is added as a member of <see cref="SFXType"/>, so one without a score is told at its member, in the code that
    /// lies beside the content folder; a name that no member has is told at the first sound file.
    /// </summary>
    static ContentError MissingScore(string sourceFolder, string[] files, string name)
    {
        string code = Path.GetFullPath(Path.Combine(sourceFolder, "..", "..", "src", "game", "foundation", "sound", $"{nameof(SFXType)}.cs"));
        int line = File.Exists(code) ? Array.FindIndex(File.ReadAllLines(code), text => text.Trim().TrimEnd(',') == name) + 1 : 0;
        return line > 0
            ? new ContentError(code, line, $"{nameof(SFXType)}.{name} has no score: give it a sound of that name in a .sound file")
            : new ContentError(files.FirstOrDefault(sourceFolder), 1, $"no file has a score for {name}");
    }

    internal static void Compile(string sourceFolder, string outputFolder, IReadOnlyList<string> names)
    {
        string[] files = [.. Directory.GetFiles(sourceFolder, "*.sound").Order(StringComparer.Ordinal)];
        var scores = ReadScores([.. files.SelectMany(ScriptLine.Read)]);
        if (scores.Values.FirstOrDefault(score => !names.Contains(score.Name)) is { } unused)
            throw unused.Error("the game has no sound of this name");
        if (names.FirstOrDefault(name => !scores.ContainsKey(name)) is { } missing)
            throw MissingScore(sourceFolder, files, missing);

        string target = Directory.CreateDirectory(Path.Combine(outputFolder, SoundFolder)).FullName;
        string stamp = Path.Combine(target, "fingerprint.txt"), fingerprint = Fingerprint(files);
        if (File.Exists(stamp) && File.ReadAllText(stamp) == fingerprint)
            return;

        Array.ForEach(Directory.GetFiles(target), File.Delete);
        Parallel.ForEach(scores.Values, score => new Recording(score).Save(Path.Combine(target, score.Name + ".wav")));
        // Written last: an interrupted build leaves none, and so is done again.
        File.WriteAllText(stamp, fingerprint);
    }

    static Dictionary<string, Score> ReadScores(List<ScriptLine> blocks)
    {
        var notation = new Notation();
        Dictionary<string, Instrument> instruments = [];
        Dictionary<string, Score> scores = [];
        // Scores come last, so that they may use the instruments and phrases of any file.
        foreach (var block in blocks.OrderBy(block => block.Keyword is "sound" or "loop"))
        {
            if (block.Keyword == "phrase")
                notation.Define(block);
            else if (block.Keyword == "instrument")
                Define(instruments, block, new Instrument(block));
            else if (block.Keyword is "sound" or "loop")
                Define(scores, block, new Score(block, notation, instruments));
            else
                throw block.Error($"expected instrument, phrase, sound or loop, but found '{block.Keyword}'");
        }

        return scores;
    }

    static void Define<T>(Dictionary<string, T> known, ScriptLine block, T value)
    {
        if (!known.TryAdd(block.Name, value))
            throw block.Error($"'{block.Name}' is already defined");
    }

    static string Fingerprint(string[] files) =>
        Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(Revision + string.Concat(files.Select(File.ReadAllText)))));
}
