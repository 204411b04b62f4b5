namespace Tumbelin.Game.GameData;

/// <summary>The offers of the in-game shop, and which of them the player sees.</summary>
public sealed partial class Table_Shop : KeyedTable<Table_Shop_Data>
{
    const string StorePlatform = "aos";
    const int LastStepRollStep = 3;

    readonly Dictionary<ShopType, List<Table_Shop_Data>> _cachShopData = [];

    /// <summary>The visible offers of whichever tab <see cref="UpdateShopData"/> was last asked for.</summary>
    public List<Table_Shop_Data> SortedShopData { get; } = [];

    /// <summary>Every step-roll offer, enabled or not, once <see cref="GetStepRollOpen"/> has been asked about one.</summary>
    public List<Table_Shop_Data> StepRollData { get; } = [];

    /// <summary>The store's product id for an offer's purchase key.</summary>
    public string GetPurchaseKey(string? purchasekey) => $"velkora_{StorePlatform}_{purchasekey}";

    /// <summary>The offer that the store sells under a product id.</summary>
    public Table_Shop_Data GetPurchasedData(string purchasekey) =>
        Rows.FirstOrDefault(offer => GetPurchaseKey(offer.PurchaseKey) == purchasekey);

    /// <summary>Refills <see cref="SortedShopData"/> with the offers of a tab that the player may see now.</summary>
    public List<Table_Shop_Data> UpdateShopData(ShopType type)
    {
        if (_cachShopData.Count == 0)
            SetShopData();

        SortedShopData.Clear();
        var shopper = new Shopper(UserData.Instance, Qel_Applovin.GetNationalGroupID());
        foreach (var offer in _cachShopData.GetValueOrDefault(type) ?? [])
        {
            if (shopper.MaySee(offer) && !(IsVip(offer) && SortedShopData.Exists(IsVip)))
                SortedShopData.Add(offer);
        }

        return SortedShopData;

        static bool IsVip(Table_Shop_Data offer) => offer.Category == E_Shop_Category.VIP;
    }

    /// <summary>
    /// The last visible offer of a category and theme, for a HUD button. Without <paramref name="update"/> it searches the
    /// tab that was built last.
    /// </summary>
    public Table_Shop_Data GetPackageItem(E_Stage_Concept concept, E_Shop_Category category, ShopType shoptype, bool update) =>
        (update ? UpdateShopData(ShopType.Package) : GetPackeItemList())
            .FindLast(offer => offer.Category == category && offer.ConceptId == concept);

    /// <summary>The visible offers as last built, or the packages when there are none.</summary>
    public List<Table_Shop_Data> GetPackeItemList() =>
        SortedShopData.Count == 0 ? UpdateShopData(ShopType.Package) : SortedShopData;

    public void ClearData() => SortedShopData.Clear();

    /// <summary>The step that opens once a step-roll offer is taken. After the last one, or none, it is the first: 0.</summary>
    public int GetStepRollOpen(int index)
    {
        if (index == 0)
            return 0;
        if (StepRollData.Count == 0)
            UpdateStepRollData();

        var taken = StepRollData.Find(offer => offer.Index == index);
        return taken.Index == index && taken.OrderIndex < LastStepRollStep ? taken.OrderIndex + 1 : 0;
    }

    /// <summary>Appends the step-roll offers to <see cref="StepRollData"/>, without emptying it first.</summary>
    public List<Table_Shop_Data> UpdateStepRollData()
    {
        StepRollData.AddRange(Rows.Where(offer => offer.Category == E_Shop_Category.StepRoll));
        return StepRollData;
    }

    void SetShopData()
    {
        foreach (var offer in Rows.Where(offer => offer.IsEnabled))
            AddShopData(TabOf(offer.Category), offer);
    }

    void AddShopData(ShopType type, Table_Shop_Data shopdata) => _cachShopData.GetOrAdd(type).Add(shopdata);

    static ShopType TabOf(E_Shop_Category category) => category switch
    {
        E_Shop_Category.AdSkipTicket => ShopType.Item,
        E_Shop_Category.StepRoll => ShopType.StepRoll,
        _ => ShopType.Package,
    };
}
