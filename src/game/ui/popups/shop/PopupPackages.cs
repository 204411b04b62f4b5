namespace Tumbelin.Game.UI.Popups;

/// <summary>One package on its own, for the HUD's offer buttons and for offers that come up by themselves.</summary>
public sealed class PopupPackages : PopupBase
{
    public ShopParentElement parentElements = null!;

    public void ShowPackages(E_Shop_Category category, Table_Shop_Data shopdata, Action? purchasecb)
    {
        ShowPopup();

        // An offer that nobody asked for can be dismissed while it is still opening.
        OnOpenComplete();
        parentElements.ShowLayout((offer, _, _) => PurchaseProcess(offer, purchasecb), category, shopdata);
    }

    public void PurchaseProcess(Table_Shop_Data sdata, Action? purchasecb)
    {
        if (sdata.PriceType != E_Buy_Type.IAP)
            return;

        Qel_IAP.Instance.BuyProductID(sdata, result =>
        {
            if (result != Result.Success)
                return;

            ShopGrants.Grant(sdata);
            ShopGrants.ShowReceipt(sdata);
            purchasecb?.Invoke();
            ClosePopup();
        });
    }
}
