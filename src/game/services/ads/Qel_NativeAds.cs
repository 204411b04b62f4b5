namespace Tumbelin.Game.Services;

/// <summary>Put in a scene to try the native advertisement network: it requests one test advertisement and keeps it.</summary>
public sealed class Qel_NativeAds : Component
{
    public NativeAd? Ad { get; private set; }

    protected override void OnStart()
    {
        var services = GameServices.Current;
        services.NativeAds.Initialize(() => services.NativeAds.Request(services.Settings.NativeTestAdUnit, ad => Ad = ad));
    }
}
