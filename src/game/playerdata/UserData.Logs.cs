/*
 * Keeps counters and once-only marks in memory and writes the matching save key as soon as a
 * method here changes one. Wrapped keys go through a layout method that serves both directions:
 * Sync is handed the field's value and its result is stored back, so saving and loading share one
 * set of names. The in-house rewards use a plain key and have no layout. The save must be loaded
 * before anything is counted, because a change writes out whatever memory holds.
 */
namespace Tumbelin.Game.PlayerData;

// What is counted or noted for offers and analytics.
public sealed partial class UserData
{
    Dictionary<int, int> _userInteractionCountData = [];
    Dictionary<int, bool> _userInhouseRewardData = [];
    List<string> _userSimpleLogData = [];
    Dictionary<LogCountType, int> _userLogCount = [];

    /// <summary>
    /// These three counts share one save key, so each update method rewrites them all; setting a
    /// property directly saves nothing.
    /// </summary>
    public int RewardAdsCount { get; set; }
    public int OfflineRewardCount { get; set; }
    public int InterstitialAdCount { get; set; }

    public void UpdateRewardAdsCount()
    {
        RewardAdsCount++;
        SaveinterstitialWatchCount();
    }

    public void UpdateOfflineCount()
    {
        OfflineRewardCount++;
        SaveinterstitialWatchCount();
    }

    public void UpdateInterstitialWatchCount()
    {
        InterstitialAdCount++;
        SaveinterstitialWatchCount();
    }

    public void SaveinterstitialWatchCount() => GameManager.SaveWrapped(SaveKeys.AdCounts, AdCountLayout);

    public void LoadinterstitialWatchCount() => GameManager.LoadWrapped(SaveKeys.AdCounts, AdCountLayout);

    public int GetUserInteractionCount(int key) => _userInteractionCountData.GetValueOrDefault(key);

    public void AddUserInteractionCount(int key, int count)
    {
        _userInteractionCountData.Increase(key, count);
        GameManager.SaveWrapped(SaveKeys.Interactions, InteractionLayout);
    }

    /// <summary>Notes an event that is sent only once. False when it has been sent before.</summary>
    public bool SetSimpleLogData(string name)
    {
        if (_userSimpleLogData.Contains(name))
            return false;

        // The name is noted and handed to the save before the caller gets true, so a send that
        // then fails is not offered again.
        _userSimpleLogData.Add(name);
        GameManager.SaveWrapped(SaveKeys.SentEvents, SentEventLayout);
        return true;
    }

    /// <summary>Returns the new count.</summary>
    public int AddLogCount(LogCountType type)
    {
        int count = _userLogCount.Increase(type);
        GameManager.SaveWrapped(SaveKeys.EventCounts, EventCountLayout);
        return count;
    }

    /// <summary>
    /// The key's presence decides, so an entry stored as false would also yield true.
    /// </summary>
    public bool CheckInhouseReward(int id) => _userInhouseRewardData.ContainsKey(id);

    public void AddInhouseReward(int id)
    {
        _userInhouseRewardData[id] = true;
        GameManager.SavePlain(SaveKeys.InhouseRewards, _userInhouseRewardData);
    }

    /// <summary>
    /// Leaves out the advertisement counts, which the full save and load handle with a separate
    /// call.
    /// </summary>
    void SaveLogs()
    {
        GameManager.SaveWrapped(SaveKeys.Interactions, InteractionLayout);
        GameManager.SaveWrapped(SaveKeys.SentEvents, SentEventLayout);
        GameManager.SaveWrapped(SaveKeys.EventCounts, EventCountLayout);
        GameManager.SavePlain(SaveKeys.InhouseRewards, _userInhouseRewardData);
    }

    void LoadLogs()
    {
        _userInhouseRewardData = GameManager.LoadPlain(SaveKeys.InhouseRewards, _userInhouseRewardData);
        GameManager.LoadWrapped(SaveKeys.Interactions, InteractionLayout);
        GameManager.LoadWrapped(SaveKeys.SentEvents, SentEventLayout);
        GameManager.LoadWrapped(SaveKeys.EventCounts, EventCountLayout);
    }

    /// <summary>
    /// Validation also runs this layout on a throwaway record to test a stored text, so it must
    /// touch nothing but the record's own fields.
    /// </summary>
    void AdCountLayout(IRecordMembers members)
    {
        InterstitialAdCount = members.Sync("interstitialAdCount", InterstitialAdCount);
        OfflineRewardCount = members.Sync("offlineRewardCount", OfflineRewardCount);
        RewardAdsCount = members.Sync("rewardAdsCount", RewardAdsCount);
    }

    void InteractionLayout(IRecordMembers members) =>
        _userInteractionCountData = members.Sync("interaction", _userInteractionCountData);

    void SentEventLayout(IRecordMembers members) => _userSimpleLogData = members.Sync("log", _userSimpleLogData);

    void EventCountLayout(IRecordMembers members) => _userLogCount = members.Sync("count", _userLogCount);
}
