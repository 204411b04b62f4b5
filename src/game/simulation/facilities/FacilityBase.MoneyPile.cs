namespace Tumbelin.Game.Simulation.Facilities;

public abstract partial class FacilityBase
{
    public ProductStacker? moneyStacker;

    /// <summary>Where new notes come from.</summary>
    public Node? moneyTransform;

    public float moneyHeight;

    /// <summary>Seconds that a collected note flies to the player.</summary>
    public float moneyPopProcessTime;

    /// <summary>The prices of notes that are earned and saved, but not on the pile yet.</summary>
    readonly Queue<BigInteger> _processingMoney = new();

    protected bool HasMoney => moneyStacker is { currentProductCount: > 0 };

    /// <summary>Earns <paramref name="rate"/> notes, which <see cref="MoneyPush"/> then puts on the pile.</summary>
    public void PushMoney(BigInteger price, int rate)
    {
        for (int i = 0; i < rate; i++)
            _processingMoney.Enqueue(price);

        Record.SetStackMoneyRemainCost(MatchNum, price, rate);
    }

    /// <summary>Shows the queued notes one by one. Several of these routines may share the queue.</summary>
    public IEnumerator<Wait> MoneyPush()
    {
        while (moneyStacker is not null && _processingMoney.TryDequeue(out var price))
        {
            if (moneyStacker.IsShowingAll)
            {
                moneyStacker.PushFolded(price);
            }
            else
            {
                var note = TakeNote(price);
                moneyStacker.Push(note, isTween: true);
                note.Node.LocalScale = Vector2.Zero;
                note.Node.TweenScale(1, Settings.ProductScaleTime);
            }

            yield return Wait.Seconds(Settings.MoneyStackSpeed);
        }
    }

    protected void InitMoneyStacker()
    {
        moneyStacker?.Init(ProductStacker.AnyKind, isCounter: true);
        moneyStacker?.productHeight = moneyHeight;
        moneyStacker?.FoldsHiddenNotes = true;
    }

    protected virtual void CheckRemainStackMoney()
    {
        var saved = Record.GetRemainStackMoney(MatchNum);
        MoneyInit((int)saved.count, saved.price);
    }

    void MoneyInit(int count, BigInteger price)
    {
        if (moneyStacker is null)
            return;

        for (; count > 0 && !moneyStacker.IsShowingAll; count--)
            moneyStacker.Push(TakeNote(price), isTween: false);

        moneyStacker.PushFolded(price, count);
    }

    Product TakeNote(BigInteger price)
    {
        var note = Product.Take(moneyTransform ?? Node);
        note.SetProductMoney();
        note.Price = price;
        return note;
    }
}
