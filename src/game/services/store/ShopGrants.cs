namespace Tumbelin.Game.Services;

/// <summary>
/// Hands over what was paid for. The shop screens and the delivery of interrupted purchases all come here, so an offer
/// gives the same however it arrives.
/// </summary>
public static class ShopGrants
{
    static UserData User => UserData.Instance;

    /// <summary>Grants the whole offer at once and records its purchase.</summary>
    public static void Grant(Table_Shop_Data offer)
    {
        if (offer.Category == E_Shop_Category.WeeklyItemPackage)
        {
            GrantWeeklyPackage(offer);
            return;
        }

        // The other two categories are single goods; their item id is no package.
        if (offer.Category is not (E_Shop_Category.AdSkipTicket or E_Shop_Category.StepRoll))
        {
            foreach (var content in TableManager.Package.FindList(offer.ItemId))
                GrantGoods(content.Type, content.ItemId, content.ItemValue, offer.ConceptId);
        }

        GrantGoods(offer.ItemType, offer.ItemId, offer.ItemValue, offer.ConceptId);
        if (offer.PriceType == E_Buy_Type.IAP)
            GameScene.Instance.SetADItem();
        User.userTimeData.AddPurchaseHistory(offer);
    }

    public static void GrantRemoveAds()
    {
        User.AddItem(GameConfig.RemoveBannerADIndex, 1);
        User.AddItem(GameConfig.RemoveInterstitialADIndex, 1);
        User.AddItem(GameConfig.RemoveRewardADIndex, 1);
        Qel_Applovin.Instance.HideBanner();
    }

    /// <summary>Grants a product of the store by its id. False when the game sells no such thing.</summary>
    public static bool TryGrantProduct(string productId)
    {
        if (productId == TableManager.Config_Setting.RemoveAdPurchaseKey)
            GrantRemoveAds();
        else if (TableManager.Shop.GetPurchasedData(productId) is { Index: > 0 } offer)
            Grant(offer);
        else
            return false;
        return true;
    }

    public static bool IsWeeklyPackage(Table_Shop_Data offer) =>
        offer.Category is E_Shop_Category.None or E_Shop_Category.WeeklyItemPackage;

    /// <summary>An owned weekly package is claimed from, not bought again.</summary>
    public static bool OwnsWeeklyPackage(Table_Shop_Data offer) => IsWeeklyPackage(offer) && User.HasItems(offer.ItemId);

    /// <summary>Tells the player in a toast that the offer has arrived. The steps of the step roll have no names.</summary>
    public static void ShowReceipt(Table_Shop_Data offer)
    {
        string name = offer.Category == E_Shop_Category.StepRoll ? "" : $"{GameUtil.GetDes(offer.Index)}\n";
        UIManager.Instance.ShowToastMessage(name + GameUtil.GetDes(Texts.Received), "", "logo");
    }

    /// <summary>One week's goods, at the purchase and at every claim. The package's own only record that it is owned.</summary>
    public static void GrantWeeklyPackage(Table_Shop_Data offer)
    {
        var tuning = TableManager.Config_Setting;
        User.userTimeData.SetWeaklyItemTime();
        User.AddItems(offer.ItemId, offer.ItemValue);
        User.AddItems(tuning.WeeklyDirectItemId, tuning.WeeklyDirectItemValue);
    }

    static void GrantGoods(E_Shop_Type type, int id, int amount, E_Stage_Concept theme)
    {
        User.AddItems(id, amount);
        if (type == E_Shop_Type.Buff)
            User.AddShopBuff(id, amount, theme);
    }
}
