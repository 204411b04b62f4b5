namespace Tumbelin.Game.UI.Popups;

/// <summary>A place on the world map, with a shop on it or waiting for the next one.</summary>
public sealed class MapStageSelectElement : Component
{
    public Button button = null!;
    public Picture logo = null!;
    public Picture shopFront = null!;
    public Picture infoBgImage = null!;
    public Label priceText = null!;
    public Node priceIconObject = null!;

    // The looks of an empty plot and of an open shop.
    public Node nextObject = null!;
    public Node currentObject = null!;

    /// <summary>Marks the shop being played.</summary>
    public Node location = null!;

    /// <summary>Hints that a new shop can be opened here.</summary>
    public Node pointObject = null!;

    E_Stage_Concept _concept;
    int _stageindex;
    int _selectOrder = -1;

    public delegate void Choice(int order, E_Stage_Concept concept, int stage, bool opened);

    bool IsOpen => UserData.Instance.isOpenStage(_stageindex);

    /// <param name="stageindex">Below 0 hides the place.</param>
    public void SetMapElementInfo(int selectOrder, int stageindex, Choice callback)
    {
        _selectOrder = selectOrder;
        Node.SetActive(stageindex >= 0);
        if (stageindex < 0)
            return;

        var stage = TableManager.Stage_Base.Find(stageindex);
        _concept = stage.Concept;
        _stageindex = stageindex;
        logo.ShowIcon(stage.PopupLogoImage);
        shopFront.ShowIcon(stage.OpenPopupImage);
        button.SetListener(() => callback(_selectOrder, _concept, _stageindex, IsOpen));
        SetInfoUI();
        UpdateCurrentReward();

        // By index and not by theme, since the first shop shares its theme with one on the map.
        location.SetActive(IsOpen && stageindex == UserData.Instance.CurrentConcept);
        logo.Node.SetActive(IsOpen);
        currentObject.SetActive(IsOpen);
        nextObject.SetActive(!IsOpen);
        pointObject.SetActive(!IsOpen && UserData.Instance.IsNextStageEnabled());
    }

    public void SetInfoUI()
    {
        if (IsOpen)
            priceIconObject.SetActive(true);
    }

    public void UpdateCurrentReward()
    {
        if (!IsOpen)
            return;

        int earned = GameScene.Instance.GetOfflineReward(_stageindex, addlv: 0, TimeAway.Real);
        priceText.Text = GameUtil.ConvertNumberToShort(earned);
    }
}
