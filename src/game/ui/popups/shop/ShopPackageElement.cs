namespace Tumbelin.Game.UI.Popups;

/// <summary>One package offer. It holds a layout for every category and shows the one that fits.</summary>
public sealed class ShopPackageElement : Component
{
    public List<ShopPacageCategory> packageElements = [];

    public E_Shop_Category Category { get; private set; }

    public void ShowPackageElements(Table_Shop_Data data, ShopType shoptype, OfferClicked<ShopType> callback)
    {
        Category = data.Category;
        foreach (var layout in packageElements)
            layout.ShowCategoryElements(data, shoptype, callback);
    }

    public void ShowPackageElements(Table_Shop_Data data, E_Shop_Category category, OfferClicked<E_Shop_Category> callback)
    {
        Category = data.Category;
        foreach (var layout in packageElements)
            layout.ShowCategoryElements(data, category, callback);
    }
}
