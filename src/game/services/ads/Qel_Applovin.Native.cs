namespace Tumbelin.Game.Services;

public sealed partial class Qel_Applovin
{
    /// <summary>The loaded native advertisement. Nothing displays it yet.</summary>
    public NativeAd? adNative { get; private set; }

    /// <summary>Where the native advertisement would be shown.</summary>
    public SpriteView? nativeSprite { get; private set; }

    public void RunNativeAds(SpriteView? panel) => nativeSprite = panel;

    protected override void OnStart() => GameServices.Current.NativeAds.Initialize(RequestNativeAd);

    void RequestNativeAd() => GameServices.Current.NativeAds.Request(settings.NativeAdUnit, ad => adNative = ad);
}
