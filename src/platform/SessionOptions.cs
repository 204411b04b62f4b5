namespace Tumbelin.Platform;

/// <summary>How a <see cref="GameSession"/> differs from a player's. Tests and tools set these.</summary>
public sealed record SessionOptions
{
    /// <summary>Takes the place of the save in the data folder.</summary>
    public IPreferenceStore? Preferences { get; init; }

    /// <summary>Takes the place of the settings file in the data folder.</summary>
    public PlatformSettings? Settings { get; init; }

    /// <summary>Takes the place of the desktop's own programs.</summary>
    public IProgramLauncher? Launcher { get; init; }

    /// <summary>
    /// Nobody is watching: no program is started, and a step waits for the cloud's answers so that a seed replays.
    /// </summary>
    public bool Headless { get; init; }

    /// <summary>Builds the scene, once the world and its services stand.</summary>
    public Action<GameServices> StartGame { get; init; } = services => TumbelinGame.Start(services);
}
