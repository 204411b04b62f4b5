/*
 * Records the last access and advertisement times, and tells other records when a new day has
 * begun. LoadTimeData either starts a new record with the current time or compares the saved
 * access time with today and, on a new day, runs OnDayChanged, which saves and then calls
 * DayChangeCallback. Listeners must be attached before that load to hear of a day change it finds.
 * Local advertisement times and hired staff are in neither layout, so they end with the run.
 */
namespace Tumbelin.Game.PlayerData;

/// <summary>When things last happened, in ticks of the game clock. It also raises the day change.</summary>
public sealed partial class UserTimeData
{
    /// <summary>
    /// Below any real tick count, so it can't be mistaken for a stored time. GetPurchaseWaitTime
    /// also returns it for an offer without a cool-down.
    /// </summary>
    const long Never = -1;

    readonly Dictionary<int, long> _localADHistoryData = [];
    readonly HashSet<int> _hiredStaff = [];
    Dictionary<int, long> _adHistoryData = [];

    public long RecentAccessTime { get; private set; }
    public DateTime RecentAccessDateTime => TimeHelper.FromTicks(RecentAccessTime);
    /// <summary>
    /// Shared by several subscribers, so attach with +=; a plain assignment would drop the shop's
    /// daily reset.
    /// </summary>
    public Action? DayChangeCallback { get; set; }

    public void SetRecentAccessTime()
    {
        RecentAccessTime = TimeHelper.NowTicks;
        SaveTimeData();
    }

    /// <summary>
    /// A time of 0 means that no access is recorded yet, which does not count as a day change.
    /// </summary>
    public bool IsDayChanged() => RecentAccessTime > 0 && TimeHelper.HasDayChangedSince(RecentAccessDateTime);

    /// <summary>
    /// Leaves RecentAccessTime alone, so IsDayChanged stays true until SetRecentAccessTime is
    /// called. Calling that first would hide the day change.
    /// </summary>
    public void OnDayChanged()
    {
        SaveTimeData();
        DayChangeCallback?.Invoke();
    }

    public void SetADHistory(int adId)
    {
        _adHistoryData[adId] = TimeHelper.NowTicks;
        SaveTimeData();
    }

    /// <summary>When the advertisement was last watched, or -1.</summary>
    public long GetADHistory(int adId) => _adHistoryData.GetValueOrDefault(adId, Never);

    /// <summary>Like <see cref="SetADHistory"/>, for this run only.</summary>
    public void SetLocalADHistory(int adId) => _localADHistoryData[adId] = TimeHelper.NowTicks;

    public long GetLocalADHistory(int adId) => _localADHistoryData.GetValueOrDefault(adId, Never);

    /// <summary>Who is hired is remembered for this run only.</summary>
    public void HireStaff(int npc) => _hiredStaff.Add(npc);

    public void EndHire(int npc) => _hiredStaff.Remove(npc);

    public bool IsHired(int npc) => _hiredStaff.Contains(npc);

    public void SaveTimeData() => GameManager.SaveWrapped(SaveKeys.Times, StoredLayout);

    public void LoadTimeData()
    {
        // No save yet: the first access is stored now, so the next start has a time to compare
        // with.
        if (!GameManager.LoadWrapped(SaveKeys.Times, StoredLayout))
            SetRecentAccessTime();
        else if (IsDayChanged())
            OnDayChanged();
    }

    /// <summary>
    /// The names are the saved format as spelled, "weaklyTime" and "steproll" included. CloudLayout
    /// uses different names for these two, so a rename in one must not be copied to the other.
    /// </summary>
    internal void StoredLayout(IRecordMembers members)
    {
        RecentAccessTime = members.Sync("recentAccessTime", RecentAccessTime);
        _adHistoryData = members.Sync("adHistoryData", _adHistoryData);
        UserPurchase = members.Sync("userPurchase", UserPurchase);
        RecieveWeaklyItemTime = members.Sync("weaklyTime", RecieveWeaklyItemTime);
        TimeStepRollIndex = members.Sync("steproll", TimeStepRollIndex);
    }

    internal void CloudLayout(IPayloadMembers members)
    {
        RecentAccessTime = members.Sync("recentAccessTime", RecentAccessTime);
        UserPurchase = members.Sync("userPurchase", UserPurchase);
        TimeStepRollIndex = members.Sync("timeStepRollIndex", TimeStepRollIndex);
        RecieveWeaklyItemTime = members.Sync("recieveWeaklyItemTime", RecieveWeaklyItemTime);
        _adHistoryData = members.Sync("_adHistoryData", _adHistoryData);
    }
}
