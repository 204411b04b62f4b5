namespace Tumbelin.Game.Services;

/// <summary>The game's side of the store: the catalogue and its prices, and one purchase at a time.</summary>
public sealed partial class Qel_IAP : Component, IStoreListener, IUninterruptible
{
    const string environment = "production";
    const int MaxInitRetries = 3;
    const int RemoveAdsPriceCents = 499;

    /// <summary>Set once the store is ready.</summary>
    IStore? storeController;

    int initFaileCount;

    readonly GrantedPayments grantedPayments = new();

    /// <summary>Payments whose goods are on their way to the disk, with the mark that it must reach first.</summary>
    readonly List<(StoreProduct Product, long Mark)> awaitingDisk = [];

    /// <summary>Those of <see cref="awaitingDisk"/> whose mark has landed in this frame, kept to be reused.</summary>
    readonly List<StoreProduct> landedPayments = [];

    /// <summary>Null until <see cref="InitIAP"/> has run.</summary>
    public static Qel_IAP Instance => WorldLocal<Qel_IAP>.Value!;

    public static void InitIAP()
    {
        WorldLocal<Qel_IAP>.Value = World.Current.Root.AddChild("Qel_IAP").Add(new Qel_IAP());
        InitUnityServices();
    }

    public bool IsInitialized() => storeController is not null;

    public void InitializePurchasing()
    {
        if (!IsInitialized())
            GameServices.Current.Store.Initialize([.. Catalogue().DistinctBy(entry => entry.Id)], this);
    }

    public StoreProduct? GetProduct(string? productID) =>
        storeController?.Products.FirstOrDefault(product => product.Id == productID);

    public void GetProductPriceStr(Label? label, string? productID) => label?.Text = GetProduct(productID)?.PriceText ?? "null";

    public bool checkItemBought(string productId) => GetProduct(productId)?.Receipt is not null;

    public bool checkItemBougthAnything() => storeController?.Products.Any(product => product.Receipt is not null) ?? false;

    void IStoreListener.OnInitialized(IStore store) => storeController = store;

    void IStoreListener.OnInitializeFailed(string? message)
    {
        if (++initFaileCount <= MaxInitRetries)
            InitializePurchasing();
    }

    static void InitUnityServices() => GameServices.Current.Store.StartServices(environment, isStarted =>
    {
        if (isStarted)
            Instance.InitializePurchasing();
    });

    static IEnumerable<CatalogueEntry> Catalogue() => TableManager.Shop.Rows
        .Select(offer => new CatalogueEntry(ProductIdOf(offer), TitleText: offer.Index, offer.PriceValue))
        .Append(new(TableManager.Config_Setting.RemoveAdPurchaseKey ?? "", Texts.RemoveAdsProduct, RemoveAdsPriceCents));

    static string ProductIdOf(Table_Shop_Data offer) => TableManager.Shop.GetPurchaseKey(offer.PurchaseKey);
}
