namespace Tumbelin.Platform;

/// <summary>Another copy of the game holds the data folder.</summary>
public sealed class AlreadyRunningException(string dataDir) : IOException($"Tumbelin is already running on {dataDir}.");
