namespace Tumbelin.Playtest;

/// <summary>The choices that are a matter of a player's taste.</summary>
public sealed record BotOptions
{
    /// <summary>The stages in the order in which they are to be opened.</summary>
    public IReadOnlyList<int> Order { get; init; } = [1, 2, 3];

    /// <summary>Whether to take a boost that is on offer nearby. The bot never buys anything in the store.</summary>
    public bool WatchesAds { get; init; }
}
