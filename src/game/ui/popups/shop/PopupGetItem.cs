/*
 * Displays an offer's item in the first slot and runs the opener's action when the player
 * confirms, then closes.
 */
namespace Tumbelin.Game.UI.Popups;

/// <summary>Shows an offer's goods. It grants nothing itself: that is up to the action its opener passes.</summary>
public sealed class PopupGetItem : PopupBase
{
    public Node itemSlotContent = null!;
    public List<ItemSlot> itemSlotElements = [];
    public CommonButton getButton = null!;

    Action? _confirmCB;

    public Table_Shop_Data _shopTableData { get; private set; }

    public override void InitializePopup()
    {
        base.InitializePopup();
        getButton.SetListener(Confirm);
    }

    public void ShowPackageItem(Table_Shop_Data shopTableData, Action? confirmcb)
    {
        ShowPopup();
        _shopTableData = shopTableData;
        _confirmCB = confirmcb;
        // One item is shown, so the other slots are hidden; the list must hold at least one slot.
        foreach (var (i, slot) in itemSlotElements.Index())
            slot.Node.SetActive(i == 0);

        itemSlotElements[0].SetItemData(shopTableData.ItemId, shopTableData.ItemValue);
    }

    public void Confirm()
    {
        _confirmCB?.Invoke();
        // Dropped after use, so a second confirmation cannot run the same action again.
        _confirmCB = null;
        OnClickClose();
    }
}
