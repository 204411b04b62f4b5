namespace Tumbelin.Game.UI.Tutorial;

public sealed partial class TutorialManager
{
    const float UpgradeHighlightDelay = 0.5f;

    ToastMessage? _tutorialToast;
    TutorialSelectUI? _selectUI;

    /// <summary>Counts the highlights that have ended, so that a routine can tell whether the overlay is still its own.</summary>
    int endedHighlights;

    /// <summary>The one area that can be clicked, while a highlight is up.</summary>
    public Box? HighlightedArea { get; private set; }

    /// <summary>Points at a button of the upgrade screen, if buying there is the current step.</summary>
    public void ShowTutorialUI(E_TutorialType type, Box selectArea, Action<E_TutorialType>? complete)
    {
        bool isUpgrade = type is E_TutorialType.Guide_UpgradePlayer or E_TutorialType.Guide_HRHireStaff;
        if (!isUpgrade || !IsAtStep(type) || Record.IsTutorialCleared(type))
            return;

        StartRoutine(ITutorial_SelectUI(
            selectArea, TutorialSelectUI.E_GuideType.DownArrow, type, complete, CurrentRow.Description, UpgradeHighlightDelay));
    }

    /// <summary>Dims all but one area until it is clicked. If the area goes away, so does the highlight.</summary>
    public IEnumerator<Wait> ITutorial_SelectUI(
        Box selectArea, TutorialSelectUI.E_GuideType guideType, E_TutorialType type, Action<E_TutorialType>? completecb,
        int toastIndex, float showDelay)
    {
        KillSelectUI();
        var hud = UIManager.Instance;
        var overlay = PrefabManager.Instance.GetPrefab<TutorialSelectUI>(PrefabManager.KEY_UI_Tutorial_SelectUI, hud.FrontPopupTransform)!;
        _selectUI = overlay;
        overlay.Activate();
        overlay.Cover(selectArea.GetInParents<PopupBase>()?.Node ?? hud.UIMainTransform);

        // The caller's routine may end with its popup, so the manager itself watches the area.
        int endedBefore = endedHighlights;
        StartRoutine(DropWithArea());
        yield return Wait.Seconds(showDelay);
        if (HasEnded())
            yield break;

        bool isSelected = false;
        HighlightedArea = selectArea;
        overlay.ShowUI(isDim: true, selectArea, guideType, () => isSelected = true);
        KillToastMessage();
        ShowTutorialToast(toastIndex, isOverPopup: true);
        yield return Wait.Until(() => isSelected || HasEnded());
        if (!isSelected)
            yield break;

        KillSelectUI();
        completecb?.Invoke(type);

        bool HasEnded() => endedHighlights != endedBefore;

        IEnumerator<Wait> DropWithArea()
        {
            yield return Wait.Until(() => HasEnded() || !selectArea.IsActive);
            if (!HasEnded())
                KillSelectUI();
        }
    }

    public void ShowTutorialToast(Table_Tutorial_Data row, bool isOverPopup)
    {
        if (row.Description > 0)
            ShowTutorialToast(row.Description, isOverPopup);
    }

    /// <summary>Shows a text that stays. A toast that is up already keeps its layer.</summary>
    public void ShowTutorialToast(int stringIndex, bool isOverPopup)
    {
        if (_tutorialToast is null)
        {
            var layer = isOverPopup ? UIManager.Instance.FrontPopupTransform : UIManager.Instance.UIMainTransform;
            _tutorialToast = PrefabManager.Instance.GetPrefab<ToastMessage>(PrefabManager.KEY_UI_ToastMessage, layer)!;
            _tutorialToast.OnSpawn();
        }

        _tutorialToast.ShowToastMessage_Repeat(stringIndex, "");
        _tutorialToast.Node.BringToFront();
    }

    public void KillToastMessage()
    {
        _tutorialToast?.OnKill();
        _tutorialToast = null;
    }

    public void KillSelectUI()
    {
        PrefabManager.Instance.KillPrefab(PrefabManager.KEY_UI_Tutorial_SelectUI, _selectUI?.Node);
        _selectUI = null;
        HighlightedArea = null;
        endedHighlights++;
    }
}
