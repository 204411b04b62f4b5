namespace Tumbelin.Platform;

/// <summary>Where the <see cref="LocalAdNetwork"/> shows what stands in for its advertisements.</summary>
interface IAdScreen
{
    /// <summary>False when something else already fills the screen.</summary>
    /// <param name="closed">Told whether the card was watched to its end.</param>
    bool TryShowCard(AdFormat format, Action<bool> closed);

    void ShowBanner(BannerPosition position);
    void HideBanner();
}
