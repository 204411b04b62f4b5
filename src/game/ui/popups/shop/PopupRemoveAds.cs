/*
 * Asks the store for the price of the configured product each time it is shown, and on success
 * grants the removal of advertisements and closes, while any other result leaves the popup open
 * for another try.
 */
namespace Tumbelin.Game.UI.Popups;

/// <summary>Sells the product that switches every kind of advertisement off.</summary>
public sealed class PopupRemoveAds : PopupBase
{
    public Button purchaseBtn = null!;
    public Label priceText = null!;

    static string? ProductId => TableManager.Config_Setting.RemoveAdPurchaseKey;

    public override void ShowPopup()
    {
        base.ShowPopup();
        purchaseBtn.SetListener(Buy);
        Qel_IAP.Instance.GetProductPriceStr(priceText, ProductId);
    }

    void Buy() => Qel_IAP.Instance.BuyProductID(0, ProductId, result =>
    {
        if (result != Result.Success)
            return;

        GameScene.Instance.KillSmallLoadingPopup();
        ShopGrants.GrantRemoveAds();
        OnClickClose();
    });
}
