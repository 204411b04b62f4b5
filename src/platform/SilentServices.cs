namespace Tumbelin.Platform;

/// <summary>Stands in for the services that have nothing to do on a desktop. Each reports success, and shows nothing.</summary>
sealed class SilentServices(World world) : INativeAdNetwork, ISocialNetwork, IPushMessaging
{
    public bool IsInitialized { get; private set; }
    public bool LogsAppEvents { get; set; }

    void ISocialNetwork.Initialize(Action done) => world.Post(() =>
    {
        IsInitialized = true;
        done();
    });

    void INativeAdNetwork.Initialize(Action? done) => world.Post(() => done?.Invoke());

    void INativeAdNetwork.Request(string unitId, Action<NativeAd> loaded) => world.Post(() => loaded(new(unitId)));

    void IPushMessaging.Subscribe() { }
}
