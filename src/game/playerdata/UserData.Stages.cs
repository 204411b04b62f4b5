namespace Tumbelin.Game.PlayerData;

// Which stages are open, which one is being played, and the record of each.
public sealed partial class UserData
{
    /// <summary>One for each theme. Stages opened later than that are priced like the last.</summary>
    const int MaxConceptLevel = 3;

    readonly Dictionary<int, UserStageData> userStageData = [];

    /// <summary>By stage, the order in which it was opened: 0 for the first stage, then 1, 2 and so on.</summary>
    Dictionary<int, int> userConceptLevel = [];

    /// <summary>The index of the stage being played.</summary>
    public int CurrentConcept { get; set; }

    public E_Stage_Concept StageConcept() => TableManager.Stage_Base.Find(CurrentConcept).Concept;

    public string StageConceptIcon() => TableManager.Stage_Base.Find(CurrentConcept).PopupLogoImage ?? "";

    /// <summary>The current stage's record.</summary>
    public UserStageData UserStageData() => StageRecord(CurrentConcept);

    /// <summary>A stage's record, or null when it was never played.</summary>
    public UserStageData? UserStageData(int stage)
    {
        if (!userStageData.ContainsKey(stage) && GameManager.LoadPlayerPrefs(SaveKeys.Stage(stage)).Length > 0)
            LoadChangeStageData(stage);
        return userStageData.GetValueOrDefault(stage);
    }

    public void LoadChangeStageData(int stage) => StageRecord(stage).LoadStageData(stage);

    public void ChangeConceptIndex(int stage)
    {
        CurrentConcept = stage;
        LoadChangeStageData(stage);
        SaveUserStageData();
    }

    /// <summary>Whether the stage was opened from the world map, which the first stage never is.</summary>
    public bool isOpenStage(int stage) => userConceptLevel.GetValueOrDefault(stage) > 0;

    public List<int> GetStageIndexList() => [.. userConceptLevel.Keys];

    /// <summary>The current stage's set of slots and prices, which follows from when it was opened.</summary>
    public int GetCurrentConceptLevel() => Math.Min(userConceptLevel.GetValueOrDefault(CurrentConcept), MaxConceptLevel);

    /// <summary>The new order is saved by the switch to the stage that follows.</summary>
    public void OpenNewStage(int stage, int currentStage)
    {
        if (userConceptLevel.TryAdd(stage, userConceptLevel.Count))
            UpgradeOfflineLevel(stage);
    }

    /// <summary>Another stage may be opened from the first one, or once every stage played since has come far enough.</summary>
    public bool IsNextStageEnabled()
    {
        if (CurrentConcept == 0)
            return true;

        bool found = false;
        foreach (int stage in userConceptLevel.Keys)
        {
            if (stage <= 0 || UserStageData(stage) is not { } record)
                continue;
            if (record.GetFacilityPoint(stage) < TableManager.Config_Setting.StageAchievePoint)
                return false;
            found = true;
        }

        return found;
    }

    public void SaveUserStageData()
    {
        GameManager.SavePlain(SaveKeys.CurrentStage, CurrentConcept);
        GameManager.SavePlain(SaveKeys.OpenOrder, userConceptLevel);
        GameManager.SavePlain(SaveKeys.FirstOpenFlags, userStageFirstOpen);
    }

    /// <summary>
    /// A stage that has no shop in this build, from a damaged save, gives way to the latest opened one that has, since the stage
    /// build would wait for its template for ever. One below 1 is left to the stage build, which opens the first.
    /// </summary>
    public void LoadCurrentConceptData()
    {
        CurrentConcept = GameManager.LoadPlain(SaveKeys.CurrentStage, CurrentConcept);
        if (CurrentConcept <= 0 || StageExists(CurrentConcept))
            return;

        Debug.LogWarning($"The save names stage {CurrentConcept}, which does not exist.");
        CurrentConcept = userConceptLevel.Where(opened => StageExists(opened.Key)).MaxBy(opened => opened.Value).Key;
    }

    public void LoadStageData()
    {
        userConceptLevel = GameManager.LoadPlain(SaveKeys.OpenOrder, new Dictionary<int, int> { [0] = 0 });
        userStageFirstOpen =
            GameManager.LoadPlain(SaveKeys.FirstOpenFlags, new Dictionary<int, StageFirstOpenData> { [0] = new() });
    }

    UserStageData StageRecord(int stage)
    {
        if (!userStageData.TryGetValue(stage, out var record))
            userStageData[stage] = record = new(stage);
        return record;
    }

    void SaveStageRecords()
    {
        foreach (var record in userStageData.Values)
            record.SaveStageData();

        // All stages share the key of the product counts, and the current one has the last word.
        UserStageData().SaveStageData();
    }
}
