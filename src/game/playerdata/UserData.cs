namespace Tumbelin.Game.PlayerData;

/// <summary>
/// The root of everything the player owns and has done. Each change writes its own key of the preference store; the whole
/// is read once at start-up and rewritten only by a cloud load.
/// </summary>
public sealed partial class UserData
{
    public readonly UserCostumeData userCostumeData = new();
    public readonly UserTimeData userTimeData = new();
    public readonly UserTutorialData userTutorialData = new();
    public readonly UserSettingData userSettingData = new();
    public readonly UserShopData userShopData = new();
    public readonly UserOtherData userOtherData = new();

    string? _userInstanceID;

    public static UserData Instance
    {
        get => WorldLocal<UserData>.Value ??= new();
        set => WorldLocal<UserData>.Value = value;
    }

    /// <summary>Seven random hexadecimal digits.</summary>
    public static string GenerateUID() => Dice.Range(0, 1 << 28).ToString("x7");

    public static void SavePlayerUID(string id)
    {
        GameManager.SavePlayerPrefs(SaveKeys.PlayerId, id);
        GameManager.Store.Flush();
    }

    public static string LoadPlayerUID()
    {
        string id = GameManager.LoadPlayerPrefs(SaveKeys.PlayerId);
        if (id.Length == 0)
        {
            id = GenerateUID();
            SavePlayerUID(id);
        }

        return id;
    }

    /// <summary>Deletes the save and quits.</summary>
    public static void RemoveUserData()
    {
        GameManager.Store.Wipe();
        World.Current.Quit();
    }

    public string GetUserInstanceID() => _userInstanceID ??= LoadPlayerUID();

    public void LoadAllUserData(Action? complete = null)
    {
        GetUserInstanceID();
        LoadGoodsData();
        LoadItemData();
        LoadMartUpgradeData();
        LoadUpgradeAdCountData();
        LoadLogs();
        LoadStackData();
        LoadStageData();
        LoadShopPackageBuff();
        LoadOfflineLevel();
        LoadCurrentConceptData();
        LoadinterstitialWatchCount();
        LoadChangeStageData(CurrentConcept);
        userCostumeData.LoadCostumeData();
        userTutorialData.LoadTutorialData();
        userShopData.LoadShopData();
        userOtherData.LoadOtherData();
        userSettingData.LoadSettingData();
        userSettingData.AnnounceLanguage();
        userSettingData.SaveSettingData();

        // Last, because it may run the day change, which the shop record has subscribed to by now.
        userTimeData.LoadTimeData();
        complete?.Invoke();
    }

    /// <summary>Writes every key but the player id, which belongs to this device.</summary>
    public void SaveAllUserData()
    {
        SaveGoodsData();
        SaveItemData();
        SaveUpgradeData();
        SaveUpgradeAdCountData();
        SaveLogs();
        SaveStackData();
        SaveUserStageData();
        SaveShopPackageBuff();
        SaveOfflineLevel();
        SaveinterstitialWatchCount();
        SaveStageRecords();
        userCostumeData.SaveCostumeData();
        userCostumeData.SaveCostumeHistory();
        userTimeData.SaveTimeData();
        userTutorialData.SaveTutorialData();
        userSettingData.SaveSettingData();
        userShopData.SaveShopData();
        userOtherData.SaveOtherData();
    }
}
