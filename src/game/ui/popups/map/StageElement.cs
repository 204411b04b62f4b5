namespace Tumbelin.Game.UI.Popups;

/// <summary>A shop that is offered for opening.</summary>
public sealed class StageElement : Component
{
    public Button? button;
    public Picture? logo;
    public Picture? product;

    /// <summary>Says what it takes to open another shop.</summary>
    public Node? tipText;

    // Left as the layout has them: opening a shop is free, and one that is offered is never the one being played.
    public Label? priceText;
    public Node? location;

    E_Stage_Concept _concept;
    int _stageIdx;

    public void SetMapElementInfo(E_Stage_Concept concept, int stageidx, Action<E_Stage_Concept, int> callback)
    {
        _concept = concept;
        _stageIdx = stageidx;
        ActiveElements();
        tipText?.SetActive(false);

        var stage = TableManager.Stage_Base.Find(stageidx);
        string? firstProduct = stage.PopupProductImage?.FirstOrDefault();
        product?.ShowProduct(firstProduct);
        logo?.ShowIcon(stage.PopupLogoImage);
        button?.SetListener(() => callback(_concept, _stageIdx));
    }

    /// <summary>Shows the element only while its stage is not open.</summary>
    public void ActiveElements() => Node.SetActive(!UserData.Instance.isOpenStage(_stageIdx));

    public void SetDisabledElement() => tipText?.SetActive(true);
}
