using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Tumbelin.Platform;

/// <summary>
/// Stands in for analytics and attribution: each event becomes a line of <c>events.jsonl</c> and goes nowhere else.
/// </summary>
sealed class EventJournal(World world, string dataDir) : IAnalytics, IAttribution
{
    public const string FileName = "events.jsonl";

    readonly BoundedLog log = new(Path.Combine(dataDir, FileName));

    string Now => world.Host.Clock.LocalNow.ToString("s");

    public void Connect(Action<IDisposable?> done) => world.Post(() => done(new App()));

    public void LogEvent(string name, IEnumerable<KeyValuePair<string, object>> parameters) =>
        Write(new JournalEvent(Now, "analytics", name, parameters.ToDictionary()), JournalTypes.Default.JournalEvent);

    public void Track(string token) => Write(new JournalTrack(Now, "attribution", token), JournalTypes.Default.JournalTrack);

    public void TrackRevenue(string token, double revenue, string currency) =>
        Write(new JournalRevenue(Now, "attribution", token, revenue, currency), JournalTypes.Default.JournalRevenue);

    void Write<T>(T entry, JsonTypeInfo<T> type) => log.Append(JsonSerializer.Serialize(entry, type));

    /// <summary>The file is never held open, so there is nothing to release.</summary>
    sealed class App : IDisposable
    {
        public void Dispose() { }
    }
}
