namespace Tumbelin.Game.UI.Popups;

/// <summary>The choice among the shops that are not open yet.</summary>
public sealed class PopupWolrdMapSelect : PopupBase
{
    /// <summary>For the stages 1, 2, 3 and so on.</summary>
    public List<StageElement> stageElements = [];

    public Node stageElementGroup = null!;

    /// <summary>Stands in for the choice while no shop may be opened.</summary>
    public StageElement unOpenedElement = null!;

    int _selectOrder;

    public void ShowWolrdMapSelectPopup(
        int selectOrder, E_Stage_Concept select, int stageidx, Action<int, E_Stage_Concept, int> callback)
    {
        ShowPopup();
        _selectOrder = selectOrder;
        foreach (var (place, element) in stageElements.Index())
            element.SetMapElementInfo((E_Stage_Concept)(place + 1), place + 1, Choose);

        bool isAllowed = UserData.Instance.IsNextStageEnabled();
        stageElementGroup.SetActive(isAllowed);
        unOpenedElement.SetDisabledElement();
        unOpenedElement.Node.SetActive(!isAllowed);

        void Choose(E_Stage_Concept concept, int stage)
        {
            ClosePopup();
            callback(_selectOrder, concept, stage);
        }
    }
}
