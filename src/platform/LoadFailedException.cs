namespace Tumbelin.Platform;

/// <summary>
/// The game failed while it was starting or building a shop. A fault in play costs one action, but this one would leave the
/// loading screen up for ever, or half a shop to be played in and saved.
/// </summary>
public sealed class LoadFailedException(LogEntry failure) : Exception($"The game could not be loaded. {failure}");
