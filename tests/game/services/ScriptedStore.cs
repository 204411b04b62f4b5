namespace Tumbelin.Tests;

/// <summary>
/// A store that hands over the payments that a test gives it, as a real one may: again at every start until they are
/// confirmed, in answer to a purchase, or in a restore.
/// </summary>
sealed class ScriptedStore : IStore
{
    IStoreListener listener = null!;
    IReadOnlyList<CatalogueEntry> catalogue = [];

    /// <summary>Paid payments that are not confirmed yet, handed over at every start.</summary>
    public List<StoreProduct> Unconfirmed { get; } = [];

    /// <summary>Every receipt that the game confirmed, in order, also when the store refused it.</summary>
    public List<string?> Confirmed { get; } = [];

    /// <summary>The store keeps every payment that it is told of, and does not answer.</summary>
    public bool RefusesConfirmations { get; set; }

    /// <summary>The answer to the next purchase instead of a new payment.</summary>
    public StoreProduct? NextPurchase { get; set; }

    /// <summary>What the next restore hands over.</summary>
    public List<StoreProduct> Restorable { get; } = [];

    public IEnumerable<StoreProduct> Products => catalogue.Select(entry => Product(entry.Id));

    public static StoreProduct Product(string id, string? receipt = null) => new(id, 1, "$1.00", "USD") { Receipt = receipt };

    public void StartServices(string environment, Action<bool> done) => World.Current.Post(() => done(true));

    public void Initialize(IReadOnlyList<CatalogueEntry> entries, IStoreListener storeListener) => World.Current.Post(() =>
    {
        (catalogue, listener) = (entries, storeListener);
        listener.OnInitialized(this);
        Unconfirmed.ToList().ForEach(listener.ProcessPurchase);
    });

    public void Purchase(StoreProduct product) => World.Current.Post(() =>
    {
        var paid = NextPurchase ?? Product(product.Id, Guid.NewGuid().ToString("N"));
        NextPurchase = null;
        if (!Unconfirmed.Contains(paid))
            Unconfirmed.Add(paid);
        listener.ProcessPurchase(paid);
    });

    public void Confirm(StoreProduct product, Action forgotten)
    {
        Confirmed.Add(product.Receipt);
        if (RefusesConfirmations)
            return;

        Unconfirmed.RemoveAll(paid => paid.Receipt == product.Receipt);
        forgotten();
    }

    public void Restore(Action<bool> done) => World.Current.Post(() =>
    {
        Unconfirmed.AddRange(Restorable.Where(paid => !Unconfirmed.Contains(paid)));
        Restorable.ForEach(listener.ProcessPurchase);
        done(true);
    });
}
