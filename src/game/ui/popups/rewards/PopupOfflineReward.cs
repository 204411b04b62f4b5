/*
 * Pays the earnings from the player's absence, doubled after an advertisement or once if it fails.
 * ShowOfflinePopup stores the amount and blocks closing, and PayAndClose lifts the block, pays and
 * closes.
 */
namespace Tumbelin.Game.UI.Popups;

/// <summary>What the shop earned while the player was away. Each payout has a popup of its own.</summary>
public sealed class PopupOfflineReward : PopupBase
{
    public Label rewardValue = null!;
    public CommonButton adRewardButton = null!;

    bool _isInit;
    long _offlineReward;

    public void ShowOfflinePopup(long offlineReward)
    {
        BlockClose = true;
        ShowPopup();
        // The popup can open repeatedly, but its closing handlers must be added just once or they
        // would pile up.
        if (!_isInit)
            ListenForClosing();

        _offlineReward = offlineReward;
        rewardValue.Text = GameUtil.ConvertNumberToShort(offlineReward);
        adRewardButton.SetListener(ShowAd);
    }

    void ListenForClosing()
    {
        _isInit = true;
        dimButton?.Clicked += ClosePopup;
        CloseCB += _ =>
        {
            UserData.Instance.userTimeData.SetRecentAccessTime();
            UIManager.Instance.SetGoodsToFront(false);
        };
    }

    void ShowAd() => Qel_Applovin.Instance.ShowRewardedAd(
        ADRewardLogType.Offline2x, PayDouble, fail: () => PayAndClose(factor: 1), isSave: false, level: 0);

    void PayDouble()
    {
        PayAndClose(OfflinePayout.AdFactor);
        // Counted only when the advertisement paid, not when its failure led to the single payout.
        UserData.Instance.UpdateOfflineCount();
    }

    void PayAndClose(int factor)
    {
        BlockClose = false;
        // The cast makes the product a BigInteger, so doubling a large long cannot overflow.
        OfflinePayout.Pay(factor * (BigInteger)_offlineReward, adRewardButton);
        OnClickClose();
    }
}
