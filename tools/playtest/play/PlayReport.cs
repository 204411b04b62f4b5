using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tumbelin.Playtest;

/// <summary>The outcome of a <see cref="Playthrough"/>. Times are game seconds of this run alone.</summary>
/// <param name="Reached">The goal, or null when the run ended short of it.</param>
/// <param name="StageSeconds">In the order played.</param>
/// <param name="LongestWaitSeconds">Between two purchases.</param>
/// <param name="Problem">The first error, or where the bot was stuck.</param>
/// <param name="Notices">The text of each notice that the game showed, in order: a save that failed says so here.</param>
public sealed record PlayReport(
    Milestone? Reached, double GameSeconds, int Errors, double? FirstSaleSeconds, IReadOnlyList<double> StageSeconds,
    double LongestWaitSeconds, int Restarts, string? Problem, IReadOnlyList<int> Notices)
{
    static readonly JsonSerializerOptions Style = new(JsonSerializerDefaults.Web)
    {
        Converters = { new JsonStringEnumConverter(JsonNamingPolicy.CamelCase) },
    };

    public string ToJson() => JsonSerializer.Serialize(this, Style);
}
