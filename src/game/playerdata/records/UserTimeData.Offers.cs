namespace Tumbelin.Game.PlayerData;

// The shop's offers that come back after a while: limited ones, the step roll and the weekly item.
public sealed partial class UserTimeData
{
    const long WeekTicks = 7 * TimeSpan.TicksPerDay;

    public Dictionary<int, UserPurchaseData> UserPurchase { get; private set; } = [];

    /// <summary>The offer that the step roll has reached.</summary>
    public int TimeStepRollIndex { get; private set; }

    /// <summary>0 until the weekly item is first taken.</summary>
    public long RecieveWeaklyItemTime { get; private set; }

    public void AddPurchaseHistory(Table_Shop_Data offer)
    {
        long end = TimeHelper.NowTicks + offer.LimitedCoolTime * TimeSpan.TicksPerSecond;
        var bought = UserPurchase.GetValueOrDefault(offer.Index);
        UserPurchase[offer.Index] = bought with { IDNumber = offer.Index, Time = end, Count = bought.Count + 1 };
        SaveTimeData();
    }

    /// <summary>Seconds until the offer's cool-down ends. Negative when it has none; one that has run out is forgotten.</summary>
    public double GetPurchaseWaitTime(Table_Shop_Data offer)
    {
        if (!UserPurchase.TryGetValue(offer.Index, out var purchase))
            return Never;

        double wait = TimeHelper.SecondsUntil(TimeHelper.FromTicks(purchase.Time));
        if (wait < 0)
            UserPurchase.Remove(offer.Index);
        return wait;
    }

    /// <summary>Whether the offer is still within its limit.</summary>
    public bool CheckPurchaseHistory(Table_Shop_Data offer) =>
        !UserPurchase.TryGetValue(offer.Index, out var purchase) || purchase.Count < offer.LimitedCount;

    /// <summary>Forgets every daily and weekly purchase that has run out by the device's clock, not just this one.</summary>
    public void RemovePurchaseHistory(int index = 0)
    {
        long now = World.Current.Host.Clock.LocalNow.Ticks;
        int countBefore = UserPurchase.Count;
        foreach (var (offer, purchase) in UserPurchase)
        {
            bool hasRunOut = TableManager.Shop.Find(offer).LimitedType switch
            {
                E_Limited_Type.Daily => now > purchase.Time,
                E_Limited_Type.Weekly => now - WeekTicks > purchase.Time,
                _ => false,
            };
            if (hasRunOut)
                UserPurchase.Remove(offer);
        }

        if (UserPurchase.Count < countBefore)
            SaveTimeData();
    }

    /// <summary>The step roll only moves forward, but from its last step it goes round to the first.</summary>
    public void SetStepRollIndex(int index, IReadOnlyList<Table_Shop_Data> steps)
    {
        if (index >= TimeStepRollIndex)
            TimeStepRollIndex = index;
        else if (steps is [.., var last] && last.Index == TimeStepRollIndex)
            TimeStepRollIndex = steps[0].Index;
        SaveTimeData();
    }

    public void SetWeaklyItemTime()
    {
        RecieveWeaklyItemTime = TimeHelper.NowTicks;
        SaveTimeData();
    }

    /// <summary>True for the seven days after the weekly item was taken.</summary>
    public bool CheckWeaklyItemTime() => TimeHelper.NowTicks - RecieveWeaklyItemTime < WeekTicks;
}
