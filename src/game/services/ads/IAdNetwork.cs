namespace Tumbelin.Game.Services;

/// <summary>The kinds of advertisement.</summary>
public enum AdFormat
{
    Interstitial,
    Rewarded,
    Banner,
    AppOpen,
}

/// <summary>What the network reports of an advertisement.</summary>
public enum AdEvent
{
    Loaded,
    LoadFailed,
    Displayed,
    DisplayFailed,
    RewardReceived,
    Hidden,
}

/// <summary>The edge of the screen that the banner lies along.</summary>
public enum BannerPosition
{
    BottomCenter,
    TopCenter,
}

/// <summary>One paid showing of an advertisement; the revenue is in US dollars.</summary>
public readonly record struct AdImpression(string Network, string UnitId, string Format, double Revenue);

/// <summary>The advertisement mediation. A full-screen advertisement is loaded, shown once, and loaded again.</summary>
public interface IAdNetwork
{
    event Action<AdFormat, AdEvent>? Reported;
    event Action<AdImpression>? RevenuePaid;

    void Initialize(string key, Action done);

    void Load(AdFormat format, string unitId);
    bool IsLoaded(AdFormat format);
    void Show(AdFormat format);

    /// <summary>Makes the banner, hidden, and starts loading it.</summary>
    void CreateBanner(string unitId, BannerPosition position);

    void ShowBanner(BannerPosition position);
    void HideBanner();
    void DestroyBanner();
}
