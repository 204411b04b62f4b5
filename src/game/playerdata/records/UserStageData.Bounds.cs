namespace Tumbelin.Game.PlayerData;

// How far a stage's record can go in play, for a downloaded record that is to replace the save.
public sealed partial class UserStageData
{
    /// <summary>
    /// A slot of the stage's set is paid into down from its price, a facility is raised through its upgrade rows and paid
    /// for at the price of one of them, and a progress gift is one of the table's.
    /// </summary>
    /// <param name="conceptLevel">The stage's set of slots and prices, from the order in which it was opened.</param>
    internal bool IsWithinPlay(int conceptLevel)
    {
        var slots = TableManager.Stage.GetStageData(conceptLevel);
        return _facilityRemainCostData.All(slot => slots.Any(row => row.Level == slot.Key && slot.Value <= row.UnlockCost))
            && _currentFacilityLevel.All(facility => facility.Value <= TableManager.FacilityUpgrade.FindGroup(facility.Key, conceptLevel).Count)
            && _upgradeRemainCostData.All(upgrade => upgrade.Value <= HighestUpgradePrice(upgrade.Key, conceptLevel))
            && StageRewards.All(TableManager.StageReward.mapTable.ContainsKey);
    }

    static BigInteger HighestUpgradePrice(int facility, int conceptLevel) =>
        TableManager.FacilityUpgrade.FindGroup(facility, conceptLevel).Select(row => row.FacilityUpgradePrice).DefaultIfEmpty().Max();
}
