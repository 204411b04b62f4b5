namespace Tumbelin.Game.Simulation.Characters;

/// <summary>One buyer's order at one counter. The counter's time for an order is spread over its items.</summary>
sealed class Order(SalesCounter counter, ProductStacker basket, ProductsBubble bubble, string? picture, int count)
{
    float coolTime = counter.ProcessTime;
    bool isAnnounced;
    bool isServing;

    public int Count { get; private set; } = count;

    /// <summary>The items that are paid for.</summary>
    public int Sales { get; private set; }

    // Kept, so that asking an empty display again and again allocates nothing.
    Action<ProductStacker.Result> PullListener => field ??= OnPulled;

    /// <summary>Shows the order, once. The tutorial may fix its size at this moment.</summary>
    public void Announce()
    {
        if (isAnnounced)
            return;

        isAnnounced = true;
        int fixedCount = counter.GetFixedTargetCount();
        if (fixedCount > 0)
        {
            Count = fixedCount;
            bubble.SetProductList(picture, Count);
        }

        bubble.Node.SetActive(true);
    }

    /// <summary>Takes the next item from the display and pays for it, if it is due and there.</summary>
    /// <param name="tipKey">The match number that the tip is looked up by.</param>
    public bool TryBuy(int tipKey)
    {
        bool isDue = Count > 0 && coolTime >= counter.ProcessTime / Count;
        if (!isDue || !basket.TryPop(counter.ProductsStacker, PullListener))
            return false;

        Sales++;
        bubble.ChangeCurrentCount(Sales);
        counter.PushMoney(GameScene.Instance.CurrentStage!.GetTipPrice(tipKey), counter.StageData.CarMoneyStackRate);
        coolTime = 0;
        if (!isServing)
            counter.cashierWorkStart?.Invoke();

        isServing = true;
        return true;
    }

    public void Pass(float seconds)
    {
        basket.currentPushCooltime += seconds;
        coolTime += seconds;
    }

    public void EndServing()
    {
        if (isServing)
            counter.cashierWorkEnd?.Invoke();

        isServing = false;
    }

    void OnPulled(ProductStacker.Result result)
    {
        if (result == ProductStacker.Result.Empty)
            EndServing();
    }
}
