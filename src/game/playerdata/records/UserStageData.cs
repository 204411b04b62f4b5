using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tumbelin.Game.PlayerData;

/// <summary>One stage's progress: what is bought and upgraded, the money left on its piles, and its takings.</summary>
public sealed partial class UserStageData(int stageIndex)
{
    /// <summary>A money pile: so many notes, each worth the price.</summary>
    public record struct remainMoney(BigInteger price, BigInteger count)
    {
        /// <summary>What a later version saved beside these, written back as it was.</summary>
        [JsonExtensionData]
        public Dictionary<string, JsonElement>? Others { get; set; }
    }

    /// <summary>What the cost and price queries answer when nothing is stored.</summary>
    const int NotStored = -1;

    Dictionary<int, BigInteger> _facilityRemainCostData = [];
    Dictionary<int, BigInteger> _upgradeRemainCostData = [];
    Dictionary<int, int> _currentFacilityLevel = [];
    Dictionary<int, remainMoney> _remainMoneyData = [];
    List<Table_Stage_Data> _freeFacilities = [];

    public List<int> StageRewards { get; private set; } = [];

    /// <summary>0 once the slot is bought, and -1 while nothing has been paid into it.</summary>
    public BigInteger GetFacilityRemainCost(int level) => _facilityRemainCostData.GetValueOrDefault(level, NotStored);

    public void SetFacilityRemainCost(int level, BigInteger cost)
    {
        _facilityRemainCostData[level] = cost;
        SaveStageData();
    }

    public BigInteger GetUpgradeRemainCost(int level, int id) => _upgradeRemainCostData.GetValueOrDefault(id, NotStored);

    public void SetUpgradeRemainCost(int id, BigInteger cost)
    {
        _upgradeRemainCostData[id] = cost;
        SaveStageData();
    }

    public int CurrentFacilityLevel(int id) => _currentFacilityLevel.GetValueOrDefault(id);

    /// <summary>Raises a facility by one level and returns the new one.</summary>
    public int ChangeFacilityLevel(int id)
    {
        int level = _currentFacilityLevel.Increase(id);
        SaveStageData();
        return level;
    }

    /// <summary>How many slots have been bought.</summary>
    public int GetLastFacilityLevel() => _facilityRemainCostData.Values.Count(cost => cost.IsZero);

    public void SetFreeFacilities() => _freeFacilities = [.. TableManager.Stage.GetStageData().Where(row => row.UnlockCost <= 0)];

    /// <summary>The unlock keys of the free slots, then the levels of the slots that are paid for.</summary>
    public List<int> GetPurchasedFacilitys() =>
    [
        .. _freeFacilities.Select(row => (int)row.UnlockLevel),
        .. _facilityRemainCostData.Where(slot => slot.Value <= 0).Select(slot => slot.Key),
    ];

    public float GetPurchasedFacilitysProcess() =>
        GameScene.Instance.CurrentStage is { } stage ? (float)GetPurchasedFacilitys().Count / stage.GetFacilityCount() : 0;

    public int GetFacilityPoint(int stage)
    {
        int bought = GetLastFacilityLevel();
        return TableManager.Stage.GetStageData(stage).Where(row => row.Level <= bought).Sum(row => row.FacilityPoint);
    }

    public BigInteger GetFacilityCost(int level) =>
        TableManager.Stage.GetStageData().Where(row => row.Level == level).Select(row => row.UnlockCost).FirstOrDefault();

    public remainMoney GetRemainStackMoney(int id) => _remainMoneyData.GetValueOrDefault(id);

    /// <summary>Adds notes to a pile, or takes them with a negative count. The whole pile takes on the new price.</summary>
    public void SetStackMoneyRemainCost(int id, BigInteger price, BigInteger count)
    {
        var stored = GetRemainStackMoney(id);
        _remainMoneyData[id] = stored with { price = price, count = stored.count < 0 ? 1 : stored.count + count };
        SaveStageData();
    }

    public void ResetStackMoneyRemainCost(int id)
    {
        _remainMoneyData.Remove(id);
        SaveStageData();
    }

    public void AddStageReward(int index)
    {
        StageRewards.Add(index);
        SaveStageData();
    }
}
