namespace Tumbelin.Game.UI.Popups;

/// <summary>The tutorial's step at the staff room or the upgrade room, in which the player buys a first upgrade.</summary>
static class UpgradeLesson
{
    const int TutorialStage = 0;

    public static E_TutorialType StepOf(E_BuffTarget room) => room switch
    {
        E_BuffTarget.Staff => E_TutorialType.Guide_HRHireStaff,
        E_BuffTarget.Player => E_TutorialType.Guide_UpgradePlayer,
        _ => E_TutorialType.None,
    };

    public static bool CanAfford(E_BuffTarget room)
    {
        var upgrades = TableManager.Upgrade.Finds(TutorialStage, room).Values.SelectMany(rows => rows);
        int price = upgrades.LastOrDefault(row => row.Level == 1).BuyPrice;
        return UserData.Instance.GetGoods(GoodsType.Money) >= price;
    }
}
