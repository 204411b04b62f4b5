namespace Tumbelin.Game.Simulation.Facilities;

public abstract partial class FacilityBase
{
    const float ShortestMoneySound = 0.2f;

    Routine? _moneySoundRoutine;

    /// <summary>A run of collecting is going on.</summary>
    bool _isPopingStarted;

    /// <summary>A collected note is in flight.</summary>
    protected bool _isPoping { get; private set; }

    bool IsMoneySounding => _moneySoundRoutine is { IsRunning: true };

    /// <summary>Flies a note that was taken off the pile to the player, and credits it when it arrives.</summary>
    /// <param name="spawnpos">Where it goes, relative to the player.</param>
    public void MoneyPop(Product? money, BigInteger productprice, Vector3 spawnpos = default)
    {
        if (money is null)
        {
            TryStopGetMoneyEffect();
            return;
        }

        bool isFirst = !_isPopingStarted;
        _isPoping = true;
        _isPopingStarted = true;
        FlyToPlayer(money, productprice, spawnpos, isFirst);
        if (isFirst && !IsMoneySounding)
            _moneySoundRoutine = StartRoutine(PlayMoneySound());

        HapticManager.Instance.KeepBuzzing();
    }

    /// <summary>Credits at once all the notes beyond the pile's top level.</summary>
    public void PopMaxMoneyFirst(BigInteger price)
    {
        int count = moneyStacker?.TakeFolded() ?? 0;
        while (moneyStacker?.Peek(ProductStacker.AnyKind) is { IsMaxStack: true })
        {
            TakeTopNote()!.Kill();
            count++;
        }

        if (count > 0)
            ApplyGoodsPop(GoodsType.Money, WithPriceBuff(price * count), price, -count, isFirst: false);
    }

    public void TryStopGetMoneyEffect()
    {
        if (_isPopingStarted && !IsMoneySounding)
            StopGetMoneyEffect();

        _isPopingStarted = false;
    }

    public void StopGetMoneyEffect()
    {
        _isPopingStarted = false;
        SoundManager.Instance.StopSFX(SFXType.SFX_Get_Money);
        HapticManager.Instance.CancelVibrate();
    }

    protected virtual void OnMoneyTriggerExit()
    {
        _moneySoundRoutine?.Stop();
        StopGetMoneyEffect();
    }

    protected void AddMoneySpot(ColliderTrigger? trigger, float delay, Action collect) =>
        new WorkSpot { Delay = delay, Step = collect, Left = OnMoneyTriggerExit }.On(trigger);

    protected Product? TakeTopNote() => moneyStacker?.Pop(ProductStacker.AnyKind, isTween: false);

    /// <summary>Collects the top note at the price that it carries.</summary>
    protected void CollectTip()
    {
        var note = TakeTopNote();
        MoneyPop(note, note?.Price ?? 0);
    }

    static BigInteger WithPriceBuff(BigInteger amount) =>
        amount * ((int)UserData.Instance.GetBuff(E_BuffGroup.PlayerPrice) + 100) / 100;

    void FlyToPlayer(Product note, BigInteger price, Vector3 target, bool isFirst)
    {
        note.MoveUnder(player.Node);
        note.Node.TweenLocalMove(target, moneyPopProcessTime).OnComplete(() =>
        {
            _isPoping = false;

            // After a stage switch the note is still on the old stage's saved pile, and must not touch the new one's.
            if (!IsDestroyed)
                ApplyGoodsPop(GoodsType.Money, WithPriceBuff(price), price, -1, isFirst);

            note.Kill();
        });
    }

    /// <param name="notePrice">
    /// What one note is worth before the buff. The notes left on the pile are restored at this price, so saving the credited
    /// amount instead would buff them twice after a restart.
    /// </param>
    void ApplyGoodsPop(GoodsType goods, BigInteger amount, BigInteger notePrice, int countDelta, bool isFirst)
    {
        UserData.Instance.AddGoods(goods, amount, isFirst);
        Record.SaveInCome(amount);
        Record.SetStackMoneyRemainCost(MatchNum, notePrice, countDelta);
    }

    IEnumerator<Wait> PlayMoneySound()
    {
        SoundManager.Instance.PlayLoopSFX(SFXType.SFX_Get_Money);
        yield return Wait.Seconds(ShortestMoneySound);
        yield return Wait.Until(() => !_isPopingStarted);
        StopGetMoneyEffect();
    }
}
