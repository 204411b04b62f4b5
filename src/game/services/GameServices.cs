namespace Tumbelin.Game.Services;

/// <summary>
/// Everything outside the game that the game talks to. Whoever starts a game fills this in. Every service answers on the
/// game's own thread, inside a step.
/// </summary>
public sealed record GameServices
{
    /// <summary>The services of the game that runs in the current world.</summary>
    public static GameServices Current
    {
        get => WorldLocal<GameServices>.Value ?? throw new InvalidOperationException("This world has no game services.");
        set => WorldLocal<GameServices>.Value = value;
    }

    public required ServiceSettings Settings { get; init; }
    public required IPreferenceStore Preferences { get; init; }
    public required IDevice Device { get; init; }
    public required IVibrator Vibrator { get; init; }

    public required IAdNetwork Ads { get; init; }
    public required INativeAdNetwork NativeAds { get; init; }
    public required ISocialNetwork Social { get; init; }

    public required IAnalytics Analytics { get; init; }
    public required IAttribution Attribution { get; init; }
    public required IRemoteConfig RemoteConfig { get; init; }

    public required IPushMessaging Messaging { get; init; }
    public required INotificationCenter Notifications { get; init; }
    public required IReviewService Review { get; init; }

    public required IStore Store { get; init; }
    public required IGameAccount GameAccount { get; init; }
    public required IAuthentication Authentication { get; init; }
    public required ICloudClient Cloud { get; init; }
}
