namespace Tumbelin.Game.Simulation.Facilities;

/// <summary>The staff room or the player's upgrade room: walking in opens the upgrade screen.</summary>
public sealed class FacilityHR : FacilityBase
{
    /// <summary>The first is what the camera shows when the room is bought.</summary>
    public required List<Node> staffRallyPoints;

    public required E_BuffTarget buffTarget;
    public ColliderTrigger? hrUpgradeTrigger;

    PopupUpgrade? popupUpgradePopup;

    /// <summary>The purchase has just opened the screen, so the entry that follows must not.</summary>
    bool isFirstOpen;

    bool IsTutorialWaitingForUpgrade =>
        TutorialManager.Instance.IsAtStep(UpgradeLesson.StepOf(buffTarget)) && UpgradeLesson.CanAfford(buffTarget);

    public void ResetTrigger() => InitTrigger();

    protected override void InitTrigger()
    {
        hrUpgradeTrigger?.Node.SetActive(true);
        hrUpgradeTrigger?.ClearCallbacks();
        new WorkSpot { Entered = OpenScreen, Left = CloseScreen }.On(hrUpgradeTrigger);
    }

    protected override void PurchasedCB(bool isLoad)
    {
        var step = buffTarget == E_BuffTarget.Staff ? E_TutorialType.Open_HRRoom : E_TutorialType.Open_UpgradeRoom;
        TutorialManager.Instance.ClearTutorial(step, StageLevel, checkonce: true);
        if (isLoad)
            return;

        isFirstOpen = true;
        PopupManager.Instance.ShowUpgradePopup(buffTarget);
        CameraManager.Instance.AddCameraEvent(staffRallyPoints[0]);
    }

    void OpenScreen()
    {
        if (!isFirstOpen && popupUpgradePopup is not { Node.IsActive: true })
            popupUpgradePopup = PopupManager.Instance.ShowUpgradePopup(buffTarget);

        isFirstOpen = false;
    }

    void CloseScreen()
    {
        if (popupUpgradePopup is { Node.IsActive: true })
        {
            if (IsTutorialWaitingForUpgrade)
                return;

            popupUpgradePopup.OnClickClose();
        }

        popupUpgradePopup = null;
    }
}
