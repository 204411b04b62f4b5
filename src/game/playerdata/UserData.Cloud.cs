using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Tumbelin.Game.PlayerData;

// The whole record as one text, for the cloud save.
public sealed partial class UserData
{
    /// <summary>The cloud payload, with the record of every stage that has been played.</summary>
    public string GetAllUserData()
    {
        foreach (int stage in userConceptLevel.Keys)
            UserStageData(stage);
        return PayloadWriter.Write(CloudLayout);
    }

    /// <summary>
    /// Reads a payload without changing anything. False when it is malformed or names an unknown stage. Members that it
    /// lacks keep their defaults; <see cref="TryReadCloudSave"/> is stricter.
    /// </summary>
    public static bool TryReadCloudData(string? payload, [NotNullWhen(true)] out UserData? loaded)
    {
        var record = new UserData();
        bool isRead = Parses(() => PayloadReader.Read(payload ?? "", record.CloudLayout));
        loaded = isRead && record.NamedStages().All(StageExists) ? record : null;
        return loaded is not null;
    }

    /// <summary>
    /// Makes a downloaded record the player's own, in memory and in the save. The caller must rebuild the stage before
    /// the old one takes another step.
    /// </summary>
    public static void ApplyCloudData(UserData loaded, string? uploadDate)
    {
        loaded.TakeOverFrom(Instance);
        Instance = loaded;

        // Nothing flushes in between, so the removals and the writes are one transaction.
        foreach (string key in GameManager.Store.Keys.Where(SaveKeys.IsStage).ToArray())
            GameManager.Store.Remove(key);
        loaded.SaveAllUserData();
        loaded.SetAllBuff();

        loaded.userShopData.SetDayChangeCallback();
        if (DateTime.TryParse(uploadDate, CultureInfo.InvariantCulture, out var date) && TimeHelper.HasDayChangedSince(date))
            loaded.userTimeData.OnDayChanged();

        loaded.userSettingData.Apply();
        loaded.userSettingData.AnnounceLanguage();
        foreach (int id in loaded._goodsChangeCallbacks.Ids)
            loaded._goodsChangeCallbacks[id]?.Invoke(loaded.GetGoods(id));
    }

    static bool StageExists(int stage) => TableManager.Stage_Base.Find(stage).Concept != default;

    int[] NamedStages() => [CurrentConcept, .. userConceptLevel.Keys, .. userStageData.Keys];

    void TakeOverFrom(UserData old)
    {
        _goodsChangeCallbacks = old._goodsChangeCallbacks;
        _itemChangeCallbacks = old._itemChangeCallbacks;
        _buffChangeCallbacks = old._buffChangeCallbacks;
        userSettingData.TakeOverFrom(old.userSettingData);
        foreach (var record in old.userStageData.Values)
            record.IsReplaced = true;

        // The first stage is always open, and the order of the next one to open is counted from it.
        userConceptLevel.TryAdd(0, 0);
    }

    void CloudLayout(IPayloadMembers members)
    {
        RewardAdsCount = members.Sync("rewardAdsCount", RewardAdsCount);
        OfflineRewardCount = members.Sync("offlineRewardCount", OfflineRewardCount);
        InterstitialAdCount = members.Sync("interstitialAdCount", InterstitialAdCount);
        _userGoodsData = members.Sync("_userGoodsData", _userGoodsData);
        _userItemInventoryData = members.Sync("_userItemInventoryData", _userItemInventoryData);
        _userUpgradeData = members.Sync("_userUpgradeData", _userUpgradeData);
        _userUpgradeAdCountData = members.Sync("_userUpgradeAdCountData", _userUpgradeAdCountData);
        OfflineRewardLevel = members.Sync("offlineRewardLevel", OfflineRewardLevel);
        CurrentUserShopBuffs = members.Sync("currentUserShopBuffs", CurrentUserShopBuffs);
        _userStackData = members.Sync("_userStackData", _userStackData);
        CurrentConcept = members.Sync("currentStageCencept", CurrentConcept);
        userConceptLevel = members.Sync("userConceptLevel", userConceptLevel);
        userStageFirstOpen = members.Sync("userStageFirstOpen", userStageFirstOpen);
        members.Records("userStageData", userStageData, stage => new(stage), record => record.CloudLayout);
        members.Record("userCostumeData", userCostumeData.CloudLayout);
        members.Record("userTimeData", userTimeData.CloudLayout);
        members.Record("userTutorialData", userTutorialData.CloudLayout);
        members.Record("userSettingData", userSettingData.CloudLayout);
        members.Record("userShopData", userShopData.CloudLayout);
        members.Record("userOtherData", userOtherData.CloudLayout);
        _userInteractionCountData = members.Sync("_userInteractionCountData", _userInteractionCountData);
        _userInhouseRewardData = members.Sync("_userInhouseRewardData", _userInhouseRewardData);
        _userSimpleLogData = members.Sync("_userSimpleLogData", _userSimpleLogData);
        _userLogCount = members.Sync("_userLogCount", _userLogCount);
    }
}
