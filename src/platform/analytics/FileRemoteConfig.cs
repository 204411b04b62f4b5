using System.Text.Json;

namespace Tumbelin.Platform;

/// <summary>
/// Stands in for the remote configuration with the members of <c>remote-config.json</c>. An absent file holds no values;
/// an unreadable one is a failed fetch.
/// </summary>
sealed class FileRemoteConfig(World world, string dataDir) : IRemoteConfig
{
    public const string FileName = "remote-config.json";

    Dictionary<string, JsonElement>? fetched;

    public void Fetch(Action<bool> done) =>
        world.Post(() => done(JsonFile.TryRead(Path.Combine(dataDir, FileName), out fetched)));

    public void Activate(Action<IReadOnlyDictionary<string, string>> done) =>
        world.Post(() => done((fetched ?? []).ToDictionary(pair => pair.Key, pair => pair.Value.ToString())));
}
