namespace Tumbelin.Game.Services;

public sealed partial class Qel_Applovin
{
    /// <summary>Shows an app-open advertisement if one is loaded, and otherwise loads one for the next time.</summary>
    public void ShowAppOpenAds()
    {
        bool isExempt = Qel_IAP.Instance is { IsBuyProductPlay: true }
            || IsRemoveRewardAD
            || IsInterstitialRemoved
            || !UserData.Instance.userTutorialData.IsTutorialCleared(E_TutorialType.Guide_DonutMakerUpgrade);
        if (isExempt)
            return;

        if (network.IsLoaded(AdFormat.AppOpen))
            network.Show(AdFormat.AppOpen);
        else
            Load(AdFormat.AppOpen);
    }
}
