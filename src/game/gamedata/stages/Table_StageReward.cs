namespace Tumbelin.Game.GameData;

/// <summary>A reward for coming far enough in a stage.</summary>
public record struct Table_StageReward_Data
{
    public int Index;
    public int Stage;

    /// <summary>What earns the reward: 1 the stage's progress, 2 its facilities, 3 its products.</summary>
    public int Condition;
    public int ConValue;
    public int RewardId1, RewardValue1;
    public int RewardId2, RewardValue2;
}

public sealed class Table_StageReward : KeyedTable<Table_StageReward_Data>
{
    const int ForProgress = 1, ForFacilities = 2, ForProducts = 3;

    Dictionary<int, List<Table_StageReward_Data>>? _cachedStageRewardData;

    /// <summary>The markers on the stage's progress bar, or null for a stage with no rewards of any kind.</summary>
    public List<Table_StageReward_Data>? GetStageProgressRewards(int stage) =>
        RowsOf(stage)?.FindAll(row => row.Condition == ForProgress);

    public Table_StageReward_Data GetStageFacilityReward(int stage) => First(stage, ForFacilities);

    public Table_StageReward_Data GetStageProductReward(int stage) => First(stage, ForProducts);

    /// <summary>The index of every reward of the stage, or null when it has none.</summary>
    public List<int>? GetStageRewards(int stage) => RowsOf(stage)?.ConvertAll(row => row.Index);

    Table_StageReward_Data First(int stage, int condition) => RowsOf(stage)?.Find(row => row.Condition == condition) ?? default;

    List<Table_StageReward_Data>? RowsOf(int stage)
    {
        _cachedStageRewardData ??= GroupRows(row => row.Stage);
        return _cachedStageRewardData.GetValueOrDefault(stage);
    }
}
