namespace Tumbelin.Game.Services;

/// <summary>Values that can be changed after the game has shipped.</summary>
public interface IRemoteConfig
{
    /// <summary>Fetches afresh, never from a cache, and answers whether that worked.</summary>
    void Fetch(Action<bool> done);

    /// <summary>Puts the fetched values in force and answers with all of them.</summary>
    void Activate(Action<IReadOnlyDictionary<string, string>> done);
}
