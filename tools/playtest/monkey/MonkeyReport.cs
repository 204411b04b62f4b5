using System.Text.Json;

namespace Tumbelin.Playtest;

/// <summary>What a run of the monkey found, and how far it reached.</summary>
public sealed class MonkeyReport
{
    public int Errors => Faults.Count;
    public double GameMinutes => Math.Round((double)Steps / Time.StepsPerSecond / TimeSpan.SecondsPerMinute, 1);

    /// <summary>A line each, with the seed that replays it in an empty folder.</summary>
    public List<string> Faults { get; } = [];

    /// <summary>How often each mishap struck and each screen came up.</summary>
    public SortedDictionary<string, int> Seen { get; } = new(StringComparer.Ordinal);

    internal long Steps { get; set; }

    public string ToJson() => JsonSerializer.Serialize(this, JsonSerializerOptions.Web);

    internal void Count(string what) => Seen[what] = Seen.GetValueOrDefault(what) + 1;
}
