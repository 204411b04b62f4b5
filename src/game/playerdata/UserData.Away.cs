namespace Tumbelin.Game.PlayerData;

// What each stage keeps for the time that the player is away: the stack in the cat's arms and the offline reward's level.
public sealed partial class UserData
{
    Dictionary<int, List<int>> _userStackData = [];

    public Dictionary<int, int> OfflineRewardLevel { get; set; } = [];

    public void SetStackList(List<int> products)
    {
        _userStackData[CurrentConcept] = products;
        SaveStackData();
    }

    /// <summary>Takes the current stage's saved stack out, so that it is restored only once.</summary>
    public List<int>? GetUserStackList()
    {
        _userStackData.Remove(CurrentConcept, out var products);
        SaveStackData();
        return products;
    }

    public Table_OfflineReward_Data GetOfflineRewardData(int stage) =>
        TableManager.OfflineReward.Find(userConceptLevel.GetValueOrDefault(stage));

    public void UpgradeOfflineLevel(int stage)
    {
        OfflineRewardLevel[stage] = OfflineRewardLevel.TryGetValue(stage, out int level)
            ? Math.Min(level + 1, GetOfflineRewardData(stage).MaxLevel)
            : 1;
        SaveOfflineLevel();
    }

    public void SaveOfflineLevel() => GameManager.SaveWrapped(SaveKeys.OfflineLevels, OfflineLevelLayout);

    public void LoadOfflineLevel() => GameManager.LoadWrapped(SaveKeys.OfflineLevels, OfflineLevelLayout);

    void SaveStackData() => GameManager.SavePlain(SaveKeys.CarriedStacks, _userStackData);

    void LoadStackData() => _userStackData = GameManager.LoadPlain(SaveKeys.CarriedStacks, _userStackData);

    void OfflineLevelLayout(IRecordMembers members) =>
        OfflineRewardLevel = members.Sync("offlineRewardLevel", OfflineRewardLevel);
}
