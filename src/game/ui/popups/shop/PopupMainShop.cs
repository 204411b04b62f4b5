/*
 * Fills the three shop sections and the two balances on each opening, and routes a click on an
 * offer to the weekly claim, the store or a rewarded advertisement. ShowElements gives each
 * section a callback into PurchaseProcess, and the section's type travels with the click. Goods
 * are granted only in the answer callbacks, never at the click itself. After a grant the same type
 * goes to Redraw, so the balances and just the section that was bought from are drawn again.
 */
namespace Tumbelin.Game.UI.Popups;

/// <summary>The shop: single goods, packages and the step roll, under the player's balances.</summary>
public sealed class PopupMainShop : PopupBase
{
    public ScrollView shopScrollRect = null!;
    public Box shopScrollContent = null!;
    public ShopParentElement packageParentElemets = null!;
    public ShopParentElement itemsParentElemets = null!;
    public ShopParentElement stepRollParentElemets = null!;
    public Label moneyText = null!;
    public Label skipAdsText = null!;

    public bool isInit { get; private set; }

    public void Init() => isInit = true;

    /// <summary>The list stays where the player left it, whatever the location.</summary>
    public void ShowShopPopupByLocation(int location)
    {
        Init();
        ShowPopup();
        foreach (var section in Enum.GetValues<ShopType>())
            ShowElements(section);

        SetAmountText();
        shopScrollRect.StopMovement();
    }

    public void ShowElements(ShopType type)
    {
        var section = type switch
        {
            ShopType.Item => itemsParentElemets,
            ShopType.Package => packageParentElemets,
            ShopType.StepRoll => stepRollParentElemets,
            _ => null,
        };
        section?.ShowLayout((offer, _, kind) => PurchaseProcess(offer, kind), type);
    }

    public void SetAmountText()
    {
        moneyText.Text = GameUtil.ConvertNumberToShort(UserData.Instance.GetGoods(GoodsType.Money));
        skipAdsText.Text = $"{UserData.Instance.GetGoods(GoodsType.AdTicket):N0}";
    }

    public void PurchaseProcess(Table_Shop_Data sdata, ShopType type)
    {
        // Ownership is tested before the price type, because an owned weekly package keeps its
        // price type and would otherwise start another purchase instead of opening its reward.
        if (ShopGrants.OwnsWeeklyPackage(sdata))
            PopupManager.Instance.ShowGetItem(sdata, ClaimWeeklyReward);
        else if (sdata.PriceType == E_Buy_Type.IAP)
            Qel_IAP.Instance.BuyProductID(sdata, OnStoreAnswer);
        else if (sdata.PriceType == E_Buy_Type.AD)
            Qel_Applovin.Instance.ShowRewardedAd(GameUtil.GetADLogTypeShopData(sdata), Deliver, null, isSave: false, level: 0);

        void ClaimWeeklyReward()
        {
            ShopGrants.GrantWeeklyPackage(sdata);
            Redraw(type);
        }

        void OnStoreAnswer(Result result)
        {
            // Any other answer changes nothing, so the offer stays on sale as it was drawn.
            if (result == Result.Success)
                Deliver();
        }

        void Deliver()
        {
            ShopGrants.Grant(sdata);
            // The step is recorded before Redraw below, because the elements work out from the
            // player's time data which steps are open and which are waiting.
            if (type == ShopType.StepRoll)
                UserData.Instance.userTimeData.SetStepRollIndex(sdata.Index, TableManager.Shop.StepRollData);

            // The weekly goods are the player's already, however this popup is closed.
            if (sdata.Category == E_Shop_Category.WeeklyItemPackage)
                PopupManager.Instance.ShowGetItem(sdata, confirmcb: null);
            else
                ShopGrants.ShowReceipt(sdata);

            Redraw(type);
        }
    }

    public override void ClosePopup()
    {
        UIManager.Instance.SetGoodsToFront(false);
        UIManager.Instance.InitPackageButtons();
        base.ClosePopup();
    }

    void Redraw(ShopType type)
    {
        SetAmountText();
        ShowElements(type);
    }
}
