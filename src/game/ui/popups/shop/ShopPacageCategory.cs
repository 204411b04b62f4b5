namespace Tumbelin.Game.UI.Popups;

/// <summary>How the packages of one category look: their name, what is in them, and their price.</summary>
public sealed class ShopPacageCategory : Component
{
    /// <summary>The weekly package shows what it gives at once, and what it gives every week.</summary>
    const int WeeklySlots = 2;

    public E_Shop_Category _categoryType;
    public CommonButton purchaseBtn = null!;
    public Label nameText = null!;
    public List<ItemSlot> itemSlots = [];
    public Picture? logoImage;

    ShopType _shopType;

    public Table_Shop_Data _shop_Data { get; private set; }

    public int _shopIndex => _shop_Data.Index;

    /// <summary>In the shop, where an owned weekly package turns into its reward.</summary>
    public void ShowCategoryElements(Table_Shop_Data data, ShopType shoptype, OfferClicked<ShopType> callback)
    {
        if (!TryShow(data))
            return;

        _shopType = shoptype;
        int filled = FillSlots(data);
        foreach (var (i, slot) in itemSlots.Index())
            slot.Node.SetActive(i < filled);

        PurchaseItem(callback);

        bool isOwned = ShopGrants.OwnsWeeklyPackage(data);
        if (isOwned)
            purchaseBtn.ButtonText.Text = GameUtil.GetDes(Texts.Claim);

        bool isClaimed = isOwned && UserData.Instance.userTimeData.CheckWeaklyItemTime();
        purchaseBtn.SetUsable(!isClaimed);
    }

    /// <summary>In the package popup, whose template must show as many slots as the category's packages fill.</summary>
    public void ShowCategoryElements(Table_Shop_Data data, E_Shop_Category category, OfferClicked<E_Shop_Category> callback)
    {
        if (!TryShow(data))
            return;

        _categoryType = category;
        FillSlots(data);
        PurchaseItem(callback);
        purchaseBtn.SetUsable(true);
    }

    public void PurchaseItem(OfferClicked<ShopType> callback) =>
        purchaseBtn.SetListener(() => callback(_shop_Data, Node, _shopType));

    public void PurchaseItem(OfferClicked<E_Shop_Category> callback) =>
        purchaseBtn.SetListener(() => callback(_shop_Data, Node, _categoryType));

    bool TryShow(Table_Shop_Data data)
    {
        Node.SetActive(data.Category == _categoryType);
        if (!Node.IsActiveSelf)
            return false;

        _shop_Data = data;
        Qel_IAP.Instance.GetProductPriceStr(purchaseBtn.ButtonText, TableManager.Shop.GetPurchaseKey(data.PurchaseKey));
        purchaseBtn.ButtonIcon.Node.SetActive(data.PriceType == E_Buy_Type.AD);
        nameText.Text = GameUtil.GetDes(data.Index);
        logoImage?.ShowIcon(UserData.Instance.StageConceptIcon());
        return true;
    }

    /// <summary>Returns how many slots there is something for.</summary>
    int FillSlots(Table_Shop_Data data)
    {
        var contents = TableManager.Package.FindList(data.ItemId);
        if (contents.Count == 0 && ShopGrants.IsWeeklyPackage(data) && itemSlots is [var atPurchase, var everyWeek, ..])
        {
            var tuning = TableManager.Config_Setting;
            atPurchase.SetItemData(tuning.WeeklyDirectItemId, tuning.WeeklyDirectItemValue);
            everyWeek.SetItemData(data.ItemId, data.ItemValue);
            return WeeklySlots;
        }

        foreach (var (slot, content) in itemSlots.Zip(contents))
        {
            if (content.Type == E_Shop_Type.Buff)
                slot.SetBuffData(content.ItemId, buffTime: 0, content);
            else
                slot.SetItemData(TableManager.Item.Find(content.ItemId).Icon, content.ItemValue, content);
        }

        return contents.Count;
    }
}
