using System.Globalization;

namespace Tumbelin.Game.Services;

public sealed partial class Qel_IAP
{
    Action<Result>? onCompeleteAction;
    string? _param_idx;
    string? awaitedProductId;

    /// <summary>A purchase or a restore is running.</summary>
    public bool IsBuyProductPlay { get; private set; }

    /// <summary>On success the callback must grant the goods before it returns: the purchase is consumed right after.</summary>
    public void BuyProductID(Table_Shop_Data data, Action<Result>? done) => BuyProductID(data.Index, ProductIdOf(data), done);

    /// <inheritdoc cref="BuyProductID(Table_Shop_Data, Action{Result})"/>
    public void BuyProductID(int index, string? purchaseKey, Action<Result>? done)
    {
        BeginRequest(done);
        if (Debug.isDebugBuild)
        {
            SetCompleteAction(Result.Success);
        }
        else if (storeController is not null && GetProduct(purchaseKey) is { IsAvailable: true } product)
        {
            _param_idx = index.ToString();
            awaitedProductId = purchaseKey;
            IsBuyProductPlay = true;
            storeController.Purchase(product);
        }
        else
        {
            SetCompleteAction(Result.Failed);
        }
    }

    /// <summary>Ends the running request.</summary>
    public void SetCompleteAction(Result result)
    {
        Answer(result);
        awaitedProductId = null;
        IsBuyProductPlay = false;
        recoveryIAP = false;
        GameScene.Instance.KillSmallLoadingPopup();
    }

    void IStoreListener.OnPurchaseFailed(StoreProduct product) => SetCompleteAction(Result.Failed);

    void IStoreListener.ProcessPurchase(StoreProduct product)
    {
        // A payment whose goods the save already holds, handed back after a crash or handed over twice.
        if (product.Receipt is { } receipt && grantedPayments.Holds(receipt))
            AnswerHeld(product);
        else if (product.Id == awaitedProductId)
            CompletePurchase(product);
        else if (IsBuyProductPlay && awaitedProductId is null)
            Restore(product);
        else
            StartRoutine(DeliverInterrupted(product));
    }

    void BeginRequest(Action<Result>? done)
    {
        GameScene.Instance.ShowSmallLoadingPopup();
        onCompeleteAction = done;
    }

    void Answer(Result result)
    {
        var callback = onCompeleteAction;
        onCompeleteAction = null;
        callback?.Invoke(result);
    }

    void CompletePurchase(StoreProduct product)
    {
        bool isPaid = product.Receipt is not null;
        if (isPaid)
            Qel_Log.LogEvent_InAppEvent(product.Currency, _param_idx, product.Price.ToString(CultureInfo.InvariantCulture));
        SetCompleteAction(isPaid ? Result.Success : Result.Failed);
        Consume(product, isGranted: isPaid);
    }

    /// <summary>Grants a purchase that nobody is waiting for, because the game was closed during the payment.</summary>
    IEnumerator<Wait> DeliverInterrupted(StoreProduct product)
    {
        yield return Wait.Until(() => GameScene.Instance.IsLoadComplete);
        if (product.Receipt is { } receipt && grantedPayments.Holds(receipt))
            ConfirmOnceLanded(product);
        else if (product.Receipt is null || ShopGrants.TryGrantProduct(product.Id))
            Consume(product, isGranted: product.Receipt is not null);
        UIManager.Instance.InitPackageButtons();
    }

    /// <summary>
    /// Grants nothing again. A purchase that the store answers with it has brought nothing new, so its screen learns that it
    /// failed and grants nothing either.
    /// </summary>
    void AnswerHeld(StoreProduct product)
    {
        if (product.Id == awaitedProductId)
            SetCompleteAction(Result.Failed);
        ConfirmOnceLanded(product);
    }

    /// <summary>The receipt of what was granted joins its goods in this frame's write, before the store is told.</summary>
    void Consume(StoreProduct product, bool isGranted)
    {
        if (isGranted && product.Receipt is { } receipt)
            grantedPayments.Add(receipt);
        ConfirmOnceWritten(product);
    }

    /// <summary>
    /// The store forgets a purchase once told, so it is told only once the save holds the goods. A flush that the disk refuses
    /// leaves the frame to the save's own retries, and the store is told as soon as one of them lands.
    /// </summary>
    void ConfirmOnceWritten(StoreProduct product)
    {
        var save = GameServices.Current.Preferences;
        if (save.Flush())
            Confirm(product);
        else
            awaitingDisk.Add((product, save.Mark()));
    }

    /// <summary>
    /// For a payment whose goods were written earlier: the store is told once whatever is still on its way lands, without
    /// waiting for the disk, since a start may hand back many of them.
    /// </summary>
    void ConfirmOnceLanded(StoreProduct product) => awaitingDisk.Add((product, GameServices.Current.Preferences.Mark()));

    /// <summary>
    /// Also while a notice holds the scene still: the notice that the save failed is the likeliest one. Runs every frame, so it
    /// sorts the waiting payments in place, with no lambdas: a capture would be allocated on every call, awaited or not.
    /// </summary>
    void IUpdatable.Update()
    {
        if (awaitingDisk.Count == 0)
            return;

        var save = GameServices.Current.Preferences;
        int kept = 0;
        for (int i = 0; i < awaitingDisk.Count; i++)
        {
            var waiting = awaitingDisk[i];
            if (save.HasLanded(waiting.Mark))
                landedPayments.Add(waiting.Product);
            else
                awaitingDisk[kept++] = waiting;
        }

        awaitingDisk.RemoveRange(kept, awaitingDisk.Count - kept);
        for (int i = 0; i < landedPayments.Count; i++)
            Confirm(landedPayments[i]);
        landedPayments.Clear();
    }

    void Confirm(StoreProduct product) => GameServices.Current.Store.Confirm(product, () =>
    {
        if (product.Receipt is { } receipt)
            grantedPayments.Forget(receipt);
    });
}
