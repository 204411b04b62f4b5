namespace Tumbelin.Game.Services;

public sealed partial class Qel_IAP
{
    const float RestorePatienceSeconds = 5;

    /// <summary>A running restore may still grant a product; each request grants one at most.</summary>
    bool recoveryIAP;

    bool isRestoreSuccess;

    /// <summary>A restore has been asked of the store and has not timed out.</summary>
    public bool recoveryVIP { get; private set; }

    /// <summary>After a successful restore, <paramref name="restoreResultAction"/> learns whether anything was granted.</summary>
    public void RestorePurchase(Action<Result>? done, Action<bool>? restoreResultAction)
    {
        BeginRequest(done);
        isRestoreSuccess = false;
        recoveryIAP = true;
        if (storeController is null || !GameServices.Current.Device.CanRestorePurchases)
        {
            SetCompleteAction(Result.Failed);
            return;
        }

        recoveryVIP = true;
        IsBuyProductPlay = true;
        StartRoutine(WaitTime(RestorePatienceSeconds, GiveUpRestoring));
        storeController.Restore(isRestored =>
        {
            SetCompleteAction(isRestored ? Result.Success : Result.Failed);
            if (isRestored)
                restoreResultAction?.Invoke(isRestoreSuccess);
            isRestoreSuccess = false;
        });
    }

    public static IEnumerator<Wait> WaitTime(float time, Action End)
    {
        yield return Wait.Seconds(time);
        End();
    }

    /// <summary>Only tells the caller; the loading popup stays until the store answers.</summary>
    void GiveUpRestoring()
    {
        if (onCompeleteAction is null || awaitedProductId is not null)
            return;

        Answer(Result.Failed);
        recoveryVIP = false;
    }

    /// <summary>
    /// Grants the first paid payment of a request, whatever it buys. The rest stay paid and unconsumed, for the store to
    /// hand over again: confirming a payment that was never granted would lose it.
    /// </summary>
    void Restore(StoreProduct product)
    {
        if (product.Receipt is null)
        {
            Consume(product, isGranted: false);
        }
        else if (recoveryIAP && ShopGrants.TryGrantProduct(product.Id))
        {
            isRestoreSuccess = true;
            recoveryIAP = false;
            Consume(product, isGranted: true);
        }
    }
}
