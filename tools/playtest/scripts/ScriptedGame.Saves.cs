namespace Tumbelin.Playtest;

// Short cuts to a state of the game that would take long to play to: they write the save directly.
public partial class ScriptedGame
{
    /// <summary>Records the tutorial's earlier steps as done. It shows from the next stage build on.</summary>
    public void SkipTutorial(int step = int.MaxValue)
    {
        foreach (var row in TableManager.Tutorial.Rows.Where(row => row.Step < step))
            User.userTutorialData.AddClearedTutoType(row);
    }

    /// <summary>Goes to a stage as the world map does, opening it if need be.</summary>
    public void SwitchTo(int stage)
    {
        bool isNew = !User.isOpenStage(stage);
        User.OpenNewStage(stage, User.CurrentConcept);
        Scene.NextStage(stage, isNew);
        FinishLoading();
    }

    /// <summary>Skips the tutorial and stands before the closed gate of a shop.</summary>
    public void Visit(int stage = 1)
    {
        SkipTutorial();
        SwitchTo(stage);
    }

    /// <summary>Prepares the save so that the gate is open and the first slots are bought, and starts again on it.</summary>
    /// <param name="except">The level of a slot to leave for the player to buy.</param>
    public void Furnish(int slots, bool withUpgrades = false, int except = 0)
    {
        var flags = User.GetFirstOpenData();
        var record = User.UserStageData();
        flags.IsOpenFrontDoor = flags.IsGetMoney = true;
        User.SaveUserStageData();
        foreach (var facility in Stage.Facilitys.Take(slots).Where(facility => facility.StageLevel != except))
        {
            record.SetFacilityRemainCost(facility.StageLevel, 0);
            while (withUpgrades && facility.UpgradeLevel < facility.UpgradeRows.Count)
                record.ChangeFacilityLevel(facility.FacilityTableIndex);
        }

        Restart();
    }

    /// <summary>Like <see cref="Furnish"/>, with every slot and upgrade bought and everybody hired.</summary>
    public void CompleteShop()
    {
        int stage = User.CurrentConcept;
        foreach (var line in TableManager.Upgrade.Rows.Where(row => row.Stage == stage).GroupBy(row => row.BuffIndex))
        {
            while (User.GetUserUpgradeLevel(line.Key, stage) < line.Count())
                User.AddUpgradeLevel(line.Key, stage);
        }

        Furnish(int.MaxValue, withUpgrades: true);
    }
}
