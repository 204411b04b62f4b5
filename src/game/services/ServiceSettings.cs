namespace Tumbelin.Game.Services;

/// <summary>
/// The keys, ids and addresses of one deployment. None is built in: an unset key, id or address is the empty text. The members
/// have setters, since generated reading would give an init-only member that the file leaves out null in place of its default.
/// </summary>
public record ServiceSettings
{
    public string AdKey { get; set; } = "";
    public string InterstitialAdUnit { get; set; } = "";
    public string RewardedAdUnit { get; set; } = "";
    public string BannerAdUnit { get; set; } = "";
    public string AppOpenAdUnit { get; set; } = "";
    public string NativeAdUnit { get; set; } = "";
    public string NativeTestAdUnit { get; set; } = "";

    /// <summary>The account whose play is kept out of the analytics.</summary>
    public string TesterAccount { get; set; } = "";

    /// <summary>The user id under which development builds save to the cloud.</summary>
    public string DevelopmentUser { get; set; } = "developer";

    /// <summary>Attribution tokens by event name.</summary>
    public IReadOnlyDictionary<string, string> AttributionTokens { get; set; } = new Dictionary<string, string>();

    public string SupportAddress { get; set; } = "";

    /// <summary>The site that holds the terms and the privacy policy, with its scheme.</summary>
    public string WebHost { get; set; } = "";

    /// <summary>Where a newer version of the game can be had.</summary>
    public string StorePage { get; set; } = "";

    public string TokenFor(string eventName) => AttributionTokens.GetValueOrDefault(eventName, "");
}
