namespace Tumbelin.Game.Services;

/// <summary>
/// The game's advertisements: interstitials on a cool-down, rewarded ones on request, the banner and app-open ones.
/// </summary>
public sealed partial class Qel_Applovin : Component
{
    const int DefaultNationalGroup = 1;
    const int MaxRetryExponent = 6;
    const float HapticsSettleSeconds = 0.3f;

    readonly IAdNetwork network = GameServices.Current.Ads;
    readonly ServiceSettings settings = GameServices.Current.Settings;
    bool isInitialized;

    /// <summary>Null until <see cref="InitApplovin"/> has run.</summary>
    public static Qel_Applovin Instance => WorldLocal<Qel_Applovin>.Value!;

    public static bool IsInitialized => Instance is { isInitialized: true };
    public static bool IsTestAd => false;

    public static bool IsBannerRemoved => Owns(GameConfig.RemoveBannerADIndex) || AreThemeAdsRemoved;

    public static bool IsInterstitialRemoved => Owns(GameConfig.RemoveInterstitialADIndex) || AreThemeAdsRemoved;

    /// <summary>Rewards are granted without an advertisement and without a ticket.</summary>
    public static bool IsRewardAdRemoved => Owns(GameConfig.RemoveRewardADIndex);

    /// <summary>A full-screen advertisement is being prepared or shown.</summary>
    public bool IsPlaying { get; private set; }

    static bool AreThemeAdsRemoved => TableManager.Item.HasItem(UserData.Instance.StageConcept(), E_Item.RemoveAd);

    public static void InitApplovin()
    {
        var ads = World.Current.Root.AddChild("AdsManager").Add(new Qel_Applovin());
        WorldLocal<Qel_Applovin>.Value = ads;
        ads.network.Initialize(ads.settings.AdKey, ads.OnNetworkInitialized);

        var social = GameServices.Current.Social;
        if (!social.IsInitialized)
            social.Initialize(() => social.LogsAppEvents = true);
    }

    /// <summary>The market that the device's language belongs to; offers and cool-downs differ by it.</summary>
    public static int GetNationalGroupID()
    {
        int language = (int)World.Current.Host.SystemLanguage;
        foreach (var row in TableManager.LangControl.Rows)
        {
            if (row.Language == language)
                return row.Group;
        }

        return DefaultNationalGroup;
    }

    static bool Owns(int item) => UserData.Instance.GetItem(item) > 0;

    void OnNetworkInitialized()
    {
        network.Reported += OnReported;
        network.RevenuePaid += LogRevenue;
        Load(AdFormat.Interstitial);
        Load(AdFormat.Rewarded);
        CreateBanner();
        GameServices.Current.NativeAds.Initialize(null);
        RequestNativeAd();
        isInitialized = true;
    }

    void OnReported(AdFormat format, AdEvent happened)
    {
        switch (format)
        {
            case AdFormat.Interstitial:
                OnInterstitialEvent(happened);
                break;
            case AdFormat.Rewarded:
                OnRewardedEvent(happened);
                break;
            case AdFormat.Banner:
                OnBannerEvent(happened);
                break;
            case AdFormat.AppOpen when happened == AdEvent.Hidden:
                Load(AdFormat.AppOpen);
                break;
        }
    }

    void Load(AdFormat format) => network.Load(format, format switch
    {
        AdFormat.Interstitial => settings.InterstitialAdUnit,
        AdFormat.Rewarded => settings.RewardedAdUnit,
        _ => settings.AppOpenAdUnit,
    });

    /// <summary>Has the next advertisement of a kind loaded whenever the last one is used up or could not be had.</summary>
    void KeepLoaded(AdFormat format, AdEvent happened, ref int failures)
    {
        if (happened == AdEvent.Loaded)
            failures = 0;
        else if (happened == AdEvent.LoadFailed)
            LoadLater(format, ++failures);
        else if (happened is AdEvent.DisplayFailed or AdEvent.Hidden)
            Load(format);
    }

    void LoadLater(AdFormat format, int failures) => After(1 << Math.Min(failures, MaxRetryExponent), () => Load(format));

    /// <summary>Shows a full-screen advertisement once the device has stopped buzzing.</summary>
    static IEnumerator<Wait> Prepare(Action show)
    {
        if (HapticManager.Instance.IsRepeating)
        {
            HapticManager.Instance.CancelVibrate();
            yield return Wait.Seconds(HapticsSettleSeconds);
        }

        show();
    }

    /// <summary>Game time stands still for a network whose call lasts as long as its advertisement.</summary>
    void ShowFullScreen(AdFormat format)
    {
        Time.Scale = 0;
        network.Show(format);
        Time.Scale = 1;
    }

    void BeginPlaying()
    {
        GameScene.Instance.ShowSmallLoadingPopup();
        IsPlaying = true;
    }

    void EndPlaying()
    {
        GameScene.Instance.KillSmallLoadingPopup();
        IsPlaying = false;
    }

    /// <summary>Clears the callback before running it, since it may make the next request.</summary>
    static void RunOnce(ref Action? callback)
    {
        var run = callback;
        callback = null;
        run?.Invoke();
    }

    static void LogRevenue(AdImpression impression) => GameServices.Current.Analytics.LogEvent("ad_impression",
    [
        new("ad_platform", "AppLovin"),
        new("ad_source", impression.Network),
        new("ad_unit_name", impression.UnitId),
        new("ad_format", impression.Format),
        new("value", impression.Revenue),
        new("currency", "USD"),
    ]);
}
