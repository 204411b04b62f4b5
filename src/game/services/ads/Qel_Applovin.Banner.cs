/*
 * Shows and hides the game's one banner. CreateBanner makes it hidden, either at start-up or when
 * ShowBanner finds none, and hiding a shown banner destroys it. A new request's callbacks replace
 * the previous pair and, unless banners are removed, wait for a load report to reach
 * OnBannerEvent.
 */
namespace Tumbelin.Game.Services;

public sealed partial class Qel_Applovin
{
    Action? bannerSuccessCB, bannerFailCB;
    bool isBanner, hasBanner;

    public void ShowBanner(Action? success, Action? fail, BannerPosition position)
    {
        bannerSuccessCB = success;
        bannerFailCB = fail;
        if (Debug.isDebugBuild)
            return;

        if (IsSkipBanner())
        {
            HideBanner();
            RunOnce(ref bannerSuccessCB);
            return;
        }

        // A shop whose theme was free of advertisements has destroyed it.
        if (!hasBanner)
            CreateBanner();
        network.ShowBanner(position);
        isBanner = true;
    }

    public void HideBanner()
    {
        network.HideBanner();
        // A banner that ShowBanner has not yet shown is kept, so hasBanner stays true and the next
        // request can use it.
        if (!isBanner)
            return;

        network.DestroyBanner();
        isBanner = hasBanner = false;
    }

    public bool IsSkipBanner() => IsBannerRemoved;

    void CreateBanner()
    {
        network.CreateBanner(settings.BannerAdUnit, BannerPosition.BottomCenter);
        hasBanner = true;
    }

    void OnBannerEvent(AdEvent happened)
    {
        if (happened == AdEvent.Loaded)
            RunOnce(ref bannerSuccessCB);
        else if (happened == AdEvent.LoadFailed)
            RunOnce(ref bannerFailCB);
    }
}
