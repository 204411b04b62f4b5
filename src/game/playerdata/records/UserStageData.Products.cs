namespace Tumbelin.Game.PlayerData;

// The level and price of each product on sale.
public sealed partial class UserStageData
{
    Dictionary<int, (int Level, BigInteger Price)> _currentProductData = [];
    Dictionary<int, int> _currentProductCount = [];

    public int maxUpgradeLevel { get; private set; }

    /// <summary>Called with the product whose price was set.</summary>
    public Action<int>? CurrentProductChangeCallback { get; set; }

    public int GetProductLevel(int product) => _currentProductData.GetValueOrDefault(product).Level;

    public BigInteger GetProductPrice(int product) =>
        _currentProductData.TryGetValue(product, out var entry) ? entry.Price : NotStored;

    public void AddCurrentProduct(int product)
    {
        if (!_currentProductData.TryAdd(product, (1, 0)))
            return;

        SetProductPrice(product, level: 1, isSave: false);
        CurrentProductChangeCallback?.Invoke(product);
        SaveStageData();
    }

    /// <summary>Sets a product's level and returns its price there, or -1 for a product that is not on sale.</summary>
    public BigInteger SetProductPrice(int product, int level, bool isSave)
    {
        if (!_currentProductData.ContainsKey(product))
            return NotStored;

        var price = TableManager.ProductPrice.GetProductProfit(TableManager.Product.Find(product).PriceIndex, level);
        _currentProductData[product] = (level, price);
        CurrentProductChangeCallback?.Invoke(product);
        if (isSave)
            SaveStageData();
        return price;
    }

    public void InitProductPrice()
    {
        foreach (var (product, entry) in _currentProductData.ToArray())
            SetProductPrice(product, entry.Level, isSave: false);
    }

    /// <summary>The counts come from the save alone, so there is nothing to prepare.</summary>
    public void InitProductCount() { }

    public void SetMaxUpgradeLevel() => maxUpgradeLevel = TableManager.Product.Rows
        .Where(row => row.Stage == UserData.Instance.CurrentConcept)
        .Sum(row => TableManager.ProductJump.Find(row.MaxLevel).Lv);

    public List<Sprite?> GetProductIcons() => [.. _currentProductData.Keys.Select(IconOf)];

    /// <summary>The icon of the best seller, or null when there is none yet.</summary>
    public Sprite? GetFavorateProductIcons()
    {
        var counts = (_buyProductList.Count > 0 ? _buyProductList : _currentProductCount).Where(entry => entry.Key != 0).ToList();
        return counts.Count > 0 ? IconOf(counts.MaxBy(entry => entry.Value).Key) : null;
    }

    static Sprite? IconOf(int product) =>
        ResourcesLoader.LoadAtlasSprite(ResourcesLoader.Atlas_Product, TableManager.Product.Find(product).Icon);
}
