namespace Tumbelin.Game.Services;

/// <summary>The game's side of an <see cref="IStore"/>, to which it sends its answers.</summary>
public interface IStoreListener
{
    void OnInitialized(IStore store);
    void OnInitializeFailed(string? message = null);
    void ProcessPurchase(StoreProduct product);
    void OnPurchaseFailed(StoreProduct product);
}
