namespace Tumbelin.Platform;

/// <summary>
/// Stands in for the advertisement mediation: it shows plain cards, and raises the events a real network would.
/// </summary>
sealed class LocalAdNetwork(World world, PlatformSettings settings, IAdScreen screen) : IAdNetwork
{
    const string NetworkName = "Stand-in";

    /// <summary>The unit id of each format that has an advertisement ready.</summary>
    readonly Dictionary<AdFormat, string> loaded = [];

    bool hasBanner, isBannerShown;
    BannerPosition? wantedBanner;

    public event Action<AdFormat, AdEvent>? Reported;
    public event Action<AdImpression>? RevenuePaid;

    public void Initialize(string key, Action done) => world.Post(done);

    public void Load(AdFormat format, string unitId) => world.Post(() =>
    {
        if (format == AdFormat.Banner && !hasBanner)
            return;

        bool fails = settings.AdsFailToLoad || settings.NoNetwork;
        if (!fails)
            loaded[format] = unitId;
        RefreshBanner();
        Reported?.Invoke(format, fails ? AdEvent.LoadFailed : AdEvent.Loaded);
    });

    public bool IsLoaded(AdFormat format) => loaded.ContainsKey(format);

    public void Show(AdFormat format)
    {
        if (!loaded.Remove(format, out string? unitId) || settings.AdsFailToShow || !screen.TryShowCard(format, Closed))
        {
            Report(format, AdEvent.DisplayFailed);
            return;
        }

        Report(format, AdEvent.Displayed);
        PayFor(format, unitId);

        // The reward waits for the card to close, so that whatever it sets off happens in the player's sight.
        void Closed(bool wasWatched)
        {
            if (wasWatched && format == AdFormat.Rewarded)
                Report(format, AdEvent.RewardReceived);
            Report(format, AdEvent.Hidden);
        }
    }

    public void CreateBanner(string unitId, BannerPosition position)
    {
        hasBanner = true;
        Load(AdFormat.Banner, unitId);
    }

    public void ShowBanner(BannerPosition position)
    {
        wantedBanner = position;
        RefreshBanner();
    }

    public void HideBanner()
    {
        wantedBanner = null;
        isBannerShown = false;
        screen.HideBanner();
    }

    public void DestroyBanner()
    {
        HideBanner();
        hasBanner = false;
        loaded.Remove(AdFormat.Banner);
    }

    /// <summary>The banner appears once it is both wanted and loaded, in whichever order that happens.</summary>
    void RefreshBanner()
    {
        if (wantedBanner is not { } position || settings.AdsFailToShow)
            return;
        if (!loaded.TryGetValue(AdFormat.Banner, out string? unitId))
            return;

        screen.ShowBanner(position);
        if (!isBannerShown)
            PayFor(AdFormat.Banner, unitId);
        isBannerShown = true;
    }

    void Report(AdFormat format, AdEvent happened) => world.Post(() => Reported?.Invoke(format, happened));

    void PayFor(AdFormat format, string unitId) =>
        world.Post(() => RevenuePaid?.Invoke(new(NetworkName, unitId, format.ToString(), Revenue: 0)));
}
