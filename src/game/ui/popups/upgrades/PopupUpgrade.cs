namespace Tumbelin.Game.UI.Popups;

/// <summary>The upgrades of the player or of the staff in the current shop.</summary>
public sealed class PopupUpgrade : PopupBase
{
    public Label upgradeTitleText = null!;
    public List<UpgradeHRElement> hRElements = [];

    public E_BuffTarget utype { get; private set; }

    (string Title, E_TutorialType Step) Room => utype switch
    {
        E_BuffTarget.Staff => (GameUtil.GetDes(Texts.StaffUpgrades), E_TutorialType.Guide_HRHireStaff),
        E_BuffTarget.Player => (GameUtil.GetDes(Texts.PlayerUpgrades), E_TutorialType.Guide_UpgradePlayer),
        _ => ("", E_TutorialType.None),
    };

    public void ShowUpgrade(E_BuffTarget type)
    {
        ShowPopup();
        utype = type;
        SetUpgradeUI(type);

        (upgradeTitleText.Text, var step) = Room;
        if (step != E_TutorialType.None && !UserData.Instance.userTutorialData.IsTutorialCleared(step) && CanAffordFirstLesson())
        {
            var button = hRElements[0].UpgradeMoneyButton.Button;
            TutorialManager.Instance.ShowTutorialUI(step, button.Box, _ => button.Click());
        }
    }

    public void SetUpgradeUI(E_BuffTarget type)
    {
        var lines = TableManager.Upgrade.Finds(UserData.Instance.GetCurrentConceptLevel(), type).Values.ToList();
        foreach (var (place, element) in hRElements.Index())
        {
            if (place < lines.Count)
                element.SetUpgradeData(lines[place], OnPurchase);
            else
                element.Node.SetActive(false);
        }
    }

    bool CanAffordFirstLesson()
    {
        var first = TableManager.Upgrade.Finds(0, utype).Values.SelectMany(rows => rows).LastOrDefault(row => row.Level == 1);
        return UserData.Instance.GetGoods(GoodsType.Money) >= first.BuyPrice;
    }

    void OnPurchase(bool hasRisen)
    {
        SetUpgradeUI(utype);
        if (hasRisen)
            TutorialManager.Instance.ClearTutorial(Room.Step);
    }
}
