using System.Text.Json;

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
        Write(new { time = Now, service = "analytics", name, parameters = parameters.ToDictionary() });

    public void Track(string token) => Write(new { time = Now, service = "attribution", token });

    public void TrackRevenue(string token, double revenue, string currency) =>
        Write(new { time = Now, service = "attribution", token, revenue, currency });

    void Write<T>(T entry) => log.Append(JsonSerializer.Serialize(entry));

    /// <summary>The file is never held open, so there is nothing to release.</summary>
    sealed class App : IDisposable
    {
        public void Dispose() { }
    }
}
