namespace Tumbelin.Game.PlayerData;

// What comes back each day. It is reset when a screen asks, not by the day change.
public sealed partial class UserOtherData
{
    static readonly TimeSpan DailyStoreCloses = new(23, 59, 58);

    long _lastDailyStoreTime;

    public long LastDailyRouletteTime { get; private set; }
    public int UsedFreeRouletteCount { get; private set; }
    public int UsedADRouletteCount { get; private set; }
    public bool IsMembershipPurchased { get; private set; }
    public long DailyMembershipReceivedTime { get; private set; }
    public Dictionary<int, bool> DailyStoreItem { get; private set; } = [];

    public int GetDailyFreeRouletteCount() => IsMembershipPurchased ? 2 : 1;

    public void RefreshDailyRouletteStatus()
    {
        if (IsFromAnotherDay(LastDailyRouletteTime))
            UsedFreeRouletteCount = UsedADRouletteCount = 0;
        SaveOtherData();
    }

    public void OnUseDailyRoulette()
    {
        LastDailyRouletteTime = TimeHelper.NowTicks;
        if (UsedFreeRouletteCount < GetDailyFreeRouletteCount())
            UsedFreeRouletteCount++;
        else
            UsedADRouletteCount++;
        SaveOtherData();
    }

    public void ResetRouletteUseCount()
    {
        UsedFreeRouletteCount = UsedADRouletteCount = 0;
        SaveOtherData();
    }

    public void OnPurchaseMembership()
    {
        IsMembershipPurchased = true;
        SaveOtherData();
    }

    public bool IsDailyMembershipAvaliable() => IsMembershipPurchased && IsFromAnotherDay(DailyMembershipReceivedTime);

    public void OnDailyMembershipReceived()
    {
        DailyMembershipReceivedTime = TimeHelper.NowTicks;
        SaveOtherData();
    }

    /// <summary>Restocks the daily store on a new day, and returns the seconds until it closes tonight.</summary>
    public double RefreshDailyStoreStack()
    {
        if (IsFromAnotherDay(_lastDailyStoreTime))
        {
            DailyStoreItem.Clear();
            _lastDailyStoreTime = TimeHelper.NowTicks;
        }

        SaveOtherData();
        return TimeHelper.SecondsUntil(TimeHelper.GetCurrentDateTime().Date + DailyStoreCloses);
    }

    public void SaveBuyDailyItem(Dictionary<int, bool> items)
    {
        DailyStoreItem = items;
        SaveOtherData();
    }

    public void ClearBuyDailyItem() => SaveBuyDailyItem([]);

    // Number by number: every earlier date counts, and so do some later ones, left by a clock that was set back.
    static bool IsFromAnotherDay(long ticks)
    {
        var then = TimeHelper.FromTicks(ticks);
        var today = TimeHelper.GetCurrentDateTime();
        return then.Day < today.Day || then.Month < today.Month || then.Year < today.Year;
    }
}
