/*
 * Holds the login count, the look book rewards and one more counter, and stores them together with
 * the banks and the daily progress kept elsewhere in this class. Every setter changes its member
 * and at once writes the whole record through SaveOtherData. StoredLayout serves both saving and
 * loading, while CloudLayout does the same work for the payload under other keys. A new saved
 * member therefore needs a line in both layouts.
 */
namespace Tumbelin.Game.PlayerData;

/// <summary>The smaller kinds of progress: logins, the roulette, the banks, the membership and the daily store.</summary>
public sealed partial class UserOtherData
{
    public int LoginCount { get; private set; }
    public int AdGuidFree { get; private set; }
    public Dictionary<int, bool> LookBookRewardList { get; private set; } = [];

    /// <summary>A new player starts with everything at zero, so there is nothing to prepare.</summary>
    public void InitOtherData() { }

    public void AddLoginCount()
    {
        LoginCount++;
        SaveOtherData();
    }

    /// <summary>
    /// Set through the indexer, so marking the same item twice leaves one entry, where Add would
    /// throw.
    /// </summary>
    public void SaveLookBookReward(int item)
    {
        LookBookRewardList[item] = true;
        SaveOtherData();
    }

    /// <summary>
    /// The count replaces the old one; it is not added to it.
    /// </summary>
    public void SaveGuardFreeCount(int count)
    {
        AdGuidFree = count;
        SaveOtherData();
    }

    public void SaveOtherData() => GameManager.SaveWrapped(SaveKeys.Other, StoredLayout);

    /// <summary>
    /// The result is not looked at, because a record that was not found needs no preparing: the
    /// numbers stay at 0 and the dictionaries empty.
    /// </summary>
    public void LoadOtherData() => GameManager.LoadWrapped(SaveKeys.Other, StoredLayout);

    /// <summary>
    /// Sync gets the current value and its result is assigned, which lets one list both write and
    /// read. The keys are the save's format, so renaming a property is harmless but changing a key
    /// loses touch with existing saves.
    /// </summary>
    internal void StoredLayout(IRecordMembers members)
    {
        LastDailyRouletteTime = members.Sync("lastDailyRouletteTime", LastDailyRouletteTime);
        UsedFreeRouletteCount = members.Sync("usedFreeRouletteCount", UsedFreeRouletteCount);
        UsedADRouletteCount = members.Sync("usedADRouletteCount", UsedADRouletteCount);
        PiggyBankCount = members.Sync("piggyBankCount", PiggyBankCount);
        PiggyBankStep = members.Sync("piggyBankStep", PiggyBankStep);
        IsMembershipPurchased = members.Sync("isMembershipPurchased", IsMembershipPurchased);
        DailyMembershipReceivedTime = members.Sync("dailyMembershipReceivedTime", DailyMembershipReceivedTime);
        // The field is stored, not ADCostumeBankCount, which would put a full bank in the save of
        // a player who bought the advertisements away.
        _adCostumeBankCount = members.Sync("adCostumeBankCount", _adCostumeBankCount);
        IsADCostumeBankReceived = members.Sync("isAdCostumeBankReceived", IsADCostumeBankReceived);
        _adCostumeBankGetTime = members.Sync("adCostumeBankGetTime", _adCostumeBankGetTime);
        ADCostumeBankClothIndex = members.Sync("adCostumeBankClothIndex", ADCostumeBankClothIndex);
        // This key and some below are all lower case, unlike those above, and have to stay that
        // way to match what is saved.
        DailyStoreItem = members.Sync("dailystoreitem", DailyStoreItem);
        _lastDailyStoreTime = members.Sync("dailystoretime", _lastDailyStoreTime);
        LookBookRewardList = members.Sync("lookbookreward", LookBookRewardList);
        LoginCount = members.Sync("logincount", LoginCount);
        AdGuidFree = members.Sync("guardfree", AdGuidFree);
    }

    /// <summary>
    /// Most keys here are the stored ones with an underscore in front, but not all: the daily
    /// store's time is dailystoretime there and _lastDailyStoreTime here.
    /// </summary>
    internal void CloudLayout(IPayloadMembers members)
    {
        LoginCount = members.Sync("_loginCount", LoginCount);
        LastDailyRouletteTime = members.Sync("_lastDailyRouletteTime", LastDailyRouletteTime);
        UsedFreeRouletteCount = members.Sync("_usedFreeRouletteCount", UsedFreeRouletteCount);
        UsedADRouletteCount = members.Sync("_usedADRouletteCount", UsedADRouletteCount);
        _lastDailyStoreTime = members.Sync("_lastDailyStoreTime", _lastDailyStoreTime);
        DailyStoreItem = members.Sync("_dailyStoreItem", DailyStoreItem);
        LookBookRewardList = members.Sync("_lookBookRewardList", LookBookRewardList);
        PiggyBankCount = members.Sync("_piggyBankCount", PiggyBankCount);
        PiggyBankStep = members.Sync("_piggyBankStep", PiggyBankStep);
        // As in StoredLayout, the real count goes out, not the one shown.
        _adCostumeBankCount = members.Sync("_adCostumeBankCount", _adCostumeBankCount);
        IsADCostumeBankReceived = members.Sync("_isAdCostumeBankReceived", IsADCostumeBankReceived);
        _adCostumeBankGetTime = members.Sync("_adCostumeBankGetTime", _adCostumeBankGetTime);
        ADCostumeBankClothIndex = members.Sync("_adCostumeBankClothIndex", ADCostumeBankClothIndex);
        // The same member is guardfree in the save, so neither key can be worked out from the
        // other or from the property's name.
        AdGuidFree = members.Sync("_adGuardFree", AdGuidFree);
        IsMembershipPurchased = members.Sync("_isMembershipPurchased", IsMembershipPurchased);
        DailyMembershipReceivedTime = members.Sync("_dailyMembershipReceivedTime", DailyMembershipReceivedTime);

        // The payload repeats these; what is read from them is dropped.
        members.Sync("LastDailyRouletteTime", LastDailyRouletteTime);
        members.Sync("UsedFreeRouletteCount", UsedFreeRouletteCount);
        members.Sync("UsedADRouletteCount", UsedADRouletteCount);
        members.Sync("LoginCount", LoginCount);
    }
}
