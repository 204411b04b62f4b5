using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tumbelin.Platform;

/// <summary>Asks the player whether to buy a product, and answers once.</summary>
delegate void PurchasePrompt(int titleText, string price, Action<bool> answer);

/// <summary>
/// Stands in for the store, and takes no money. A purchase stays in <c>purchases.json</c> until the game confirms it,
/// and is delivered again at every start until then.
/// </summary>
/// <param name="tell">Shows the player a text of the store's own, as a store's sheet does.</param>
/// <param name="report">Writes a line to the error log.</param>
sealed partial class LocalStore(
    World world, PlatformSettings settings, string dataDir, PurchasePrompt prompt, Action<int> tell, Action<string> report)
    : IStore
{
    public const string FileName = "purchases.json";

    readonly string path = Path.Combine(dataDir, FileName);
    Dictionary<string, CatalogueEntry> catalogue = [];
    List<Payment> unconfirmed = [];
    IStoreListener listener = null!;

    internal sealed record Payment(string Product, string Receipt)
    {
        /// <summary>This payment waits for a version that sells its product, and the player has been told so.</summary>
        [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingDefault)]
        public bool IsReported { get; init; }

        /// <summary>What a later version wrote beside it, written back as it was.</summary>
        [JsonExtensionData]
        public Dictionary<string, JsonElement>? Others { get; set; }
    }

    /// <summary>A paid purchase waits for a version of the game that sells it, and the player has not been told yet.</summary>
    public bool OwesUpdateNotice { get; set; }

    public IEnumerable<StoreProduct> Products =>
        catalogue.Values.Select(entry => ToProduct(entry, unconfirmed.Find(payment => payment.Product == entry.Id)));

    public void StartServices(string environment, Action<bool> done) => world.Post(() => done(true));

    public void Initialize(IReadOnlyList<CatalogueEntry> entries, IStoreListener storeListener) => world.Post(() =>
    {
        if (settings.StoreFailsToStart)
        {
            storeListener.OnInitializeFailed("The settings make the store fail.");
            return;
        }

        listener = storeListener;
        catalogue = entries.ToDictionary(entry => entry.Id);
        ForgetStaleMarks();
        unconfirmed = ReadPayments();
        FindUntoldSetAside();
        listener.OnInitialized(this);
        foreach (var payment in unconfirmed.ToArray())
            Deliver(payment);
        ReportUnknown();
    });

    /// <summary>A purchase that the player chose but that did not go through is told of, and a cancelled one is not.</summary>
    public void Purchase(StoreProduct product) => prompt(catalogue[product.Id].TitleText, product.PriceText, isAccepted =>
    {
        var payment = new Payment(product.Id, Guid.NewGuid().ToString("N"));
        if (isAccepted && !settings.PurchasesFail && TryKeep([.. unconfirmed, payment]))
        {
            world.Post(() => Deliver(payment));
            return;
        }

        if (isAccepted)
            tell(Texts.PurchaseFailed);
        world.Post(() => listener.OnPurchaseFailed(product));
    });

    public void Confirm(StoreProduct product, Action forgotten)
    {
        if (TryKeep(unconfirmed.FindAll(payment => payment.Receipt != product.Receipt)))
            forgotten();
    }

    /// <summary>Every product is consumable, so there is never anything to restore.</summary>
    public void Restore(Action<bool> done) => world.Post(() => done(true));

    static StoreProduct ToProduct(CatalogueEntry entry, Payment? payment)
    {
        decimal price = entry.ListPriceCents / 100m;
        string priceText = "$" + price.ToString("N2", CultureInfo.InvariantCulture);
        return new(entry.Id, price, priceText, "USD") { Receipt = payment?.Receipt };
    }

    /// <summary>
    /// Says once of each payment that this build cannot deliver. A payment whose mark could not be written is told of
    /// again at the next start, rather than never.
    /// </summary>
    void ReportUnknown()
    {
        var news = unconfirmed.FindAll(payment => !payment.IsReported && !catalogue.ContainsKey(payment.Product));
        if (news.Count == 0)
            return;

        foreach (string product in news.Select(payment => payment.Product).Distinct())
            report($"A paid purchase of {product} waits for a version of the game that sells it.");
        OwesUpdateNotice = true;
        TryKeep([.. unconfirmed.Select(payment => news.Contains(payment) ? payment with { IsReported = true } : payment)]);
    }

    /// <summary>A product that this build does not sell stays paid and unconsumed, for a later one that does.</summary>
    void Deliver(Payment payment)
    {
        if (catalogue.TryGetValue(payment.Product, out var entry))
            listener.ProcessPurchase(ToProduct(entry, payment));
    }
}
