/*
 * Lists the upgrades for one buff target at the current concept level, one element for each buff.
 * All the lines are drawn again after every payment, since money spent on one can put another out
 * of reach. ShowUpgrade also starts the tutorial step when it is due, and OnPurchase clears it
 * once a level has risen.
 */
namespace Tumbelin.Game.UI.Popups;

/// <summary>The upgrades of the player or of the staff in the current shop.</summary>
public sealed class PopupUpgrade : PopupBase
{
    public Label upgradeTitleText = null!;
    public List<UpgradeHRElement> hRElements = [];

    public E_BuffTarget utype { get; private set; }

    string Title => utype switch
    {
        E_BuffTarget.Staff => GameUtil.GetDes(Texts.StaffUpgrades),
        E_BuffTarget.Player => GameUtil.GetDes(Texts.PlayerUpgrades),
        _ => "",
    };

    public void ShowUpgrade(E_BuffTarget type)
    {
        ShowPopup();
        utype = type;
        SetUpgradeUI(type);
        upgradeTitleText.Text = Title;

        var step = UpgradeLesson.StepOf(type);
        if (TutorialManager.Instance.IsAtStep(step) && UpgradeLesson.CanAfford(type))
        {
            // The tutorial's callback clicks the real button, so the lesson's purchase runs
            // through the listener that SetUpgradeUI has set above.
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

    void OnPurchase(bool hasRisen)
    {
        SetUpgradeUI(utype);
        if (hasRisen)
            TutorialManager.Instance.ClearTutorial(UpgradeLesson.StepOf(utype));
    }
}
