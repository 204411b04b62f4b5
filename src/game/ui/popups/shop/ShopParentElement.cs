/*
 * Turns a list of offers into visible elements. For the shop, ShowLayout fetches the section's
 * offers and goes through ShowPackage or ShowItems to Fill, which takes missing elements from a
 * pool. For the package popup, the other ShowLayout draws one given package on the elements
 * already in the list and leaves the pool alone. Fill only adds to the lists: a surplus element is
 * hidden and kept, ready for a longer list of offers.
 */
namespace Tumbelin.Game.UI.Popups;

/// <summary>One section of offers. It takes elements from the pools as it needs them, and keeps them.</summary>
public sealed class ShopParentElement : Component
{
    public Node contents = null!;
    public List<ShopElement> shopElements = [];
    public List<ShopPackageElement> shopPackageElements = [];

    ShopType _shopType;

    public void ShowLayout(OfferClicked<ShopType> callback, ShopType shoptype)
    {
        _shopType = shoptype;
        var offers = TableManager.Shop.UpdateShopData(shoptype);
        if (_shopType == ShopType.Package)
            ShowPackage(callback, shoptype, offers);
        else
            ShowItems(callback, shoptype, offers);
    }

    /// <summary>Shows one package on the elements that the template has placed.</summary>
    public void ShowLayout(OfferClicked<E_Shop_Category> callback, E_Shop_Category category, Table_Shop_Data shopdata)
    {
        if (category != shopdata.Category)
            return;

        foreach (var element in shopPackageElements)
            element.ShowPackageElements(shopdata, category, callback);
    }

    /// <summary>A section whose template holds no element stays hidden on its first filling.</summary>
    public void ShowItems(OfferClicked<ShopType> callback, ShopType shoptype, List<Table_Shop_Data> offers)
    {
        Node.SetActive(shopElements.Count > 0);
        Fill(shopElements, PrefabManager.KEY_UI_Shop_ItemElement, offers,
            (element, offer) => element.ShowItemElements(offer, shoptype, callback));
    }

    public void ShowPackage(OfferClicked<ShopType> callback, ShopType shoptype, List<Table_Shop_Data> offers)
    {
        Node.SetActive(offers.Count > 0);
        Fill(shopPackageElements, PrefabManager.KEY_UI_Shop_PackageElement, offers,
            (element, offer) => element.ShowPackageElements(offer, shoptype, callback));
    }

    void Fill<T>(List<T> elements, string poolKey, List<Table_Shop_Data> offers, Action<T, Table_Shop_Data> show)
        where T : Component
    {
        // With 3 elements and 5 offers, two more are taken and placed under contents; with 5
        // elements and 3 offers nothing is taken, and the loop below hides the last two.
        while (elements.Count < offers.Count)
            elements.Add(PrefabManager.Instance.GetPrefab<T>(poolKey, contents)!);

        foreach (var (i, element) in elements.Index())
        {
            element.Node.SetActive(i < offers.Count);
            if (i < offers.Count)
                show(element, offers[i]);
        }
    }
}
