namespace Tumbelin.Playtest;

/// <summary>How far the player has come in each shop, and which one is next.</summary>
static class Itinerary
{
    static UserData User => UserData.Instance;

    public static bool IsTutorialDone => !TutorialManager.Instance.IsTutoRunning && User.CurrentConcept > 0;

    /// <summary>The stage to travel to; null while there is something left to do here, and at the end of the game.</summary>
    public static int? NextShop(IReadOnlyList<int> order)
    {
        bool isDoneHere = TutorialManager.Instance is { IsTutoRunning: true } tutorial
            ? tutorial.CurrentTutorialType == E_TutorialType.Guide_WorldMapIcon
            : User.CurrentConcept == 0 || IsComplete(User.CurrentConcept);

        // The map opens no new shop while an open one lags behind.
        return isDoneHere ? order.Where(stage => !IsComplete(stage)).OrderBy(stage => !User.isOpenStage(stage)).Cast<int?>().FirstOrDefault() : null;
    }

    /// <summary>Every slot and every upgrade of the stage is bought.</summary>
    public static bool IsComplete(int stage) => User.isOpenStage(stage) && Purchases(stage) is var (made, all) && made >= all;

    public static (int Made, int All) Purchases(int stage)
    {
        int opened = User.GetStageIndexList().IndexOf(stage);
        var slots = TableManager.Stage.GetStageData(opened).FindAll(row => row.UnlockCost > 0);
        var upgrades = TableManager.FacilityUpgrade.Rows.Where(row => row.StageIndex == opened).ToList();
        var levels = TableManager.Upgrade.Rows.Where(row => row.Stage == opened).ToList();

        int made = User.UserStageData(stage) is not { } record ? 0
            : slots.Count(row => record.GetFacilityRemainCost(row.Level) == 0)
            + upgrades.Count(row => record.CurrentFacilityLevel(row.IndexGroup) >= row.Sequence)
            + levels.Count(row => User.GetUserUpgradeLevel(row.BuffIndex, stage) >= row.Level);
        return (made, slots.Count + upgrades.Count + levels.Count);
    }
}
