/*
 * Keeps purchase counts per offer index, tells that index's listeners about a purchase and stores
 * the record. The AddPurchaseHistory overloads meet in AddPurchase, which raises the total, calls
 * the listeners and saves. LoadShopData hooks InitDailyPurchaseData to the time record's day
 * change before it reads the save, so a day change raised earlier does not reach this record.
 * StoredLayout serves both saving and loading, and CloudLayout carries the same members under the
 * payload's names.
 */
namespace Tumbelin.Game.PlayerData;

/// <summary>What the player has bought from the offer groups and step packages, in all and today.</summary>
public sealed partial class UserShopData
{
    /// <summary>
    /// Keyed by offer index and held for this run only, as neither layout lists it.
    /// </summary>
    readonly Listeners<Action> _purchaseCallBack = new();
    Dictionary<int, (int Count, long LastTime)> userPurchaseHistory = [];
    Dictionary<int, int> userDailyPurchaseHistory = [];
    Dictionary<int, bool> lookBookBuffHistory = [];

    /// <summary>
    /// In neither layout, so it starts empty in each run and has to be filled again.
    /// </summary>
    public List<Table_Shop_Data> CurrentEnablePackageData { get; } = [];

    /// <summary>
    /// The overloads share one history keyed by Index alone, so offers from different tables with
    /// the same Index would add to the same count.
    /// </summary>
    public void AddPurchaseHistory(Table_Shop_Data offer, int count) => AddPurchase(offer.Index, count);

    public void AddPurchaseHistory(Table_GroupElement_Data offer, int count) => AddPurchase(offer.Index, count);

    public void AddPurchaseHistory(Table_StepPackageElement_Data offer, int count) => AddPurchase(offer.Index, count);

    /// <summary>
    /// An index with no entry gives false even for a count of 0, whereas IsDailyPurchased reads a
    /// missing entry as 0 and so gives true for a count of 0.
    /// </summary>
    public bool IsPurchased(int index, int count) =>
        userPurchaseHistory.TryGetValue(index, out var entry) && entry.Count >= count;

    public bool IsDailyPurchased(int index, int count) => GetDailyPurchasd(index) >= count;

    public int GetDailyPurchasd(int index) => userDailyPurchaseHistory.GetValueOrDefault(index);

    /// <summary>The daily reset, saved at once: a later start on the same day would read yesterday's counts back.</summary>
    public void InitDailyPurchaseData()
    {
        // Cleared before the listeners run, so that a listener asking for today's count already
        // reads 0.
        userDailyPurchaseHistory.Clear();
        SaveShopData();
        foreach (int index in _purchaseCallBack.Ids)
            _purchaseCallBack[index]?.Invoke();
    }

    public void AddPurchaseCallBack(int index, Action listener, bool invokeOnce)
    {
        // An index of 0 or below means no offer to watch: nothing is registered, and the listener
        // is not called even with invokeOnce.
        if (index <= 0)
            return;

        _purchaseCallBack.Add(index, listener);
        // The flag adds one call right now, so the caller can show the current state. The listener
        // stays registered either way.
        if (invokeOnce)
            listener();
    }

    /// <summary>
    /// Adds a subscription on every call, so one call per record is enough; a second would run the
    /// daily reset twice for one day change.
    /// </summary>
    public void SetDayChangeCallback() => UserData.Instance.userTimeData.DayChangeCallback += InitDailyPurchaseData;

    public void AddLookBook(int id)
    {
        lookBookBuffHistory[id] = true;
        SaveShopData();
    }

    /// <summary>
    /// Goes by the key alone; the stored bool is not looked at.
    /// </summary>
    public bool CheckClearLookBook(int id) => lookBookBuffHistory.ContainsKey(id);

    public List<int>? ConvertStartPopupData(IReadOnlyList<Table_StartPopup_Data>? popups) => popups is null ? null : [];

    public void SaveShopData() => GameManager.SaveWrapped(SaveKeys.Shop, StoredLayout);

    public void LoadShopData()
    {
        SetDayChangeCallback();
        if (GameManager.LoadWrapped(SaveKeys.Shop, StoredLayout))
            PruneAndSave();
    }

    /// <summary>
    /// Run by the writer on a save and by the reader on a load, so each line both hands over the
    /// field and takes back the result. The names are the saved format: after a rename, existing
    /// saves would no longer fill that field.
    /// </summary>
    internal void StoredLayout(IRecordMembers members)
    {
        userPurchaseHistory = members.Sync("purchaseHistory", userPurchaseHistory);
        userDailyPurchaseHistory = members.Sync("dailyPurchaseHistory", userDailyPurchaseHistory);
        UserCurrentStageTimingPackageData = members.Sync("currentStageTimingPackage", UserCurrentStageTimingPackageData);
        userDisposableTimingData = members.Sync("disposableTimingPackage", userDisposableTimingData);
        UserTimingPackageRemainTimeData = members.Sync("timingPackageRemainTime", UserTimingPackageRemainTimeData);
        lookBookBuffHistory = members.Sync("lookBookBuffHistory", lookBookBuffHistory);
        stageOnlyPurchaseHistory = members.Sync("stageOnlyPackage", stageOnlyPurchaseHistory);
    }

    /// <summary>
    /// Same fields as StoredLayout, but several names differ, such as "stageOnlyPackage" there and
    /// "stageOnlyPurchaseHistory" here. A new saved field needs a line in both.
    /// </summary>
    internal void CloudLayout(IPayloadMembers members)
    {
        userPurchaseHistory = members.Sync("userPurchaseHistory", userPurchaseHistory);
        userDailyPurchaseHistory = members.Sync("userDailyPurchaseHistory", userDailyPurchaseHistory);
        lookBookBuffHistory = members.Sync("lookBookBuffHistory", lookBookBuffHistory);
        stageOnlyPurchaseHistory = members.Sync("stageOnlyPurchaseHistory", stageOnlyPurchaseHistory);
        UserCurrentStageTimingPackageData = members.Sync("userCurrentStageGroupData", UserCurrentStageTimingPackageData);
        UserTimingPackageRemainTimeData = members.Sync("userTimingPackageRemainTimeData", UserTimingPackageRemainTimeData);
        userDisposableTimingData = members.Sync("userDisposableTimingData", userDisposableTimingData);
    }

    void AddPurchase(int index, int count)
    {
        // A missing entry counts as 0, so a first purchase of 2 stores 2 and a further 3 makes it
        // 5. The total is set before the listeners run, so they see the new count, and the save
        // comes last, so it also holds what they change in this record.
        userPurchaseHistory[index] = (userPurchaseHistory.GetValueOrDefault(index).Count + count, TimeHelper.NowTicks);
        _purchaseCallBack[index]?.Invoke();
        SaveShopData();
    }
}
