namespace Tumbelin.Game.Simulation.Characters;

/// <summary>One buyer's order at one counter. The counter's time for an order is spread over its items.</summary>
sealed class Order
{
    readonly SalesCounter counter;
    readonly ProductStacker basket;
    readonly ProductsBubble bubble;
    readonly string? picture;
    readonly Action<ProductStacker.Result> pullListener;
    float coolTime;
    bool isAnnounced;
    bool isServing;

    public Order(SalesCounter counter, ProductStacker basket, ProductsBubble bubble, string? picture, int count)
    {
        (this.counter, this.basket, this.bubble, this.picture, Count) = (counter, basket, bubble, picture, count);
        coolTime = counter.ProcessTime;
        pullListener = result =>
        {
            if (result == ProductStacker.Result.Empty)
                EndServing();
        };
    }

    public int Count { get; private set; }
    public int Sales { get; private set; }

    /// <summary>Shows the order, once. The tutorial may fix its size at this moment.</summary>
    public void Announce()
    {
        if (isAnnounced)
            return;

        isAnnounced = true;
        if (counter.GetFixedTargetCount() is > 0 and var fixedCount)
            bubble.SetProductList(picture, Count = fixedCount);

        bubble.Node.SetActive(true);
    }

    /// <summary>Takes the next item from the display and pays for it, if it is due and there.</summary>
    /// <param name="tipKey">The match number that the tip is looked up by.</param>
    public bool TryBuy(int tipKey)
    {
        if (Count <= 0 || coolTime < counter.ProcessTime / Count || !basket.TryPop(counter.ProductsStacker, pullListener))
            return false;

        bubble.ChangeCurrentCount(++Sales);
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
}
