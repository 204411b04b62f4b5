namespace Tumbelin.Game.Services;

/// <summary>A consumable product as the game registers it, with the price in US cents that the game's data suggests.</summary>
public readonly record struct CatalogueEntry(string Id, int TitleText, int ListPriceCents);

/// <summary>A product as the store sells it. It has a receipt from its payment until the game confirms it.</summary>
public sealed record StoreProduct(string Id, decimal Price, string PriceText, string Currency)
{
    public bool IsAvailable { get; init; } = true;
    public string? Receipt { get; init; }
}

/// <summary>The purchase service.</summary>
public interface IStore
{
    IEnumerable<StoreProduct> Products { get; }

    /// <summary>Starts the platform that the store runs on, and answers whether that worked.</summary>
    void StartServices(string environment, Action<bool> done);

    void Initialize(IReadOnlyList<CatalogueEntry> catalogue, IStoreListener listener);
    void Purchase(StoreProduct product);

    /// <summary>
    /// Consumes a paid product. Until then the store delivers it again at every start. <paramref name="forgotten"/> is called
    /// on the game's thread once the store will never hand that payment over again, and not at all when that failed.
    /// </summary>
    void Confirm(StoreProduct product, Action forgotten);

    /// <summary>Delivers earlier purchases again, then answers whether that worked.</summary>
    void Restore(Action<bool> done);
}
