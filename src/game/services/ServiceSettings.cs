namespace Tumbelin.Game.Services;

/// <summary>The keys, ids and addresses of one deployment. None is built in: an unset key, id or address is the empty text.</summary>
public record ServiceSettings
{
    public string AdKey { get; init; } = "";
    public string InterstitialAdUnit { get; init; } = "";
    public string RewardedAdUnit { get; init; } = "";
    public string BannerAdUnit { get; init; } = "";
    public string AppOpenAdUnit { get; init; } = "";
    public string NativeAdUnit { get; init; } = "";
    public string NativeTestAdUnit { get; init; } = "";

    /// <summary>The account whose play is kept out of the analytics.</summary>
    public string TesterAccount { get; init; } = "";

    /// <summary>The user id under which development builds save to the cloud.</summary>
    public string DevelopmentUser { get; init; } = "developer";

    /// <summary>Attribution tokens by event name.</summary>
    public IReadOnlyDictionary<string, string> AttributionTokens { get; init; } = new Dictionary<string, string>();

    public string SupportAddress { get; init; } = "";

    /// <summary>The site that holds the terms and the privacy policy, with its scheme.</summary>
    public string WebHost { get; init; } = "";

    /// <summary>Where a newer version of the game can be had.</summary>
    public string StorePage { get; init; } = "";

    public string TokenFor(string eventName) => AttributionTokens.GetValueOrDefault(eventName, "");
}
