namespace Tumbelin.Game.UI.Popups;

/// <summary>Asks for a network connection, which a player who has bought the advertisements away does not need.</summary>
public sealed class PopupWifiCheck : PopupBase
{
    public CommonButton retryButton = null!;
    public CommonButton noadsButton = null!;

    Action<bool>? _networkCallback;

    public bool CheckNetworkStatus() =>
        Qel_Applovin.IsRewardAdRemoved
        || UserData.Instance.userShopData.IsPurchased(GameConfig.RemoveInterstitialADIndex, 1)
        || GameServices.Current.Device.IsNetworkReachable;

    /// <summary>Opens only when the check fails.</summary>
    /// <param name="cb">Gets false once there is nothing left to wait for. The first one ever given is kept.</param>
    public void ShowWifiPopup(Action<bool> cb)
    {
        _networkCallback ??= cb;
        if (CheckNetworkStatus())
        {
            _networkCallback(false);
            return;
        }

        ShowPopup();
        retryButton.SetListener(Retry);
        noadsButton.SetListener(ClosePopup);
    }

    void Retry()
    {
        if (!CheckNetworkStatus())
        {
            UIManager.Instance.ShowToastMessage(Texts.StillOffline);
            return;
        }

        ClosePopup();
        _networkCallback?.Invoke(false);
    }
}
