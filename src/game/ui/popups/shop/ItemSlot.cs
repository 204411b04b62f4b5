/*
 * Fills a reward's icon and text from an item, a package entry or a buff. The overloads differ in
 * where the words come from: the package's own text comes first where there is one, then an amount
 * or the buff's name.
 */
namespace Tumbelin.Game.UI.Popups;

/// <summary>One reward: its icon, and its amount or a few words about it.</summary>
public sealed class ItemSlot : Component
{
    public Picture itemIcon = null!;
    public Label itemQuantityText = null!;

    /// <summary>
    /// An amount of 1 or less is left unwritten, unlike in the package overload, which writes it
    /// even for a single item.
    /// </summary>
    public void SetItemData(int itemIndex, int itemValue) => SetItemData(itemIndex, itemValue > 1 ? Times(itemValue) : "");

    public void SetItemData(int itemIndex, string itemValue)
    {
        itemIcon.Sprite = ResourcesLoader.LoadItemSprite(itemIndex);
        itemQuantityText.Text = itemValue;
    }

    public void SetItemData(string? path, int itemvalue, Table_Package_Data packagedata)
    {
        itemIcon.ShowIcon(path);
        itemQuantityText.Text = packagedata.Text > 0 ? GameUtil.GetDes(packagedata.Text) : Times(itemvalue);
    }

    /// <summary>A negative time leaves the words out.</summary>
    public void SetBuffData(int buffIndex, int buffTime, Table_Package_Data packagedata)
    {
        int words = packagedata.Text > 0 ? packagedata.Text : TableManager.Buff.Find(buffIndex).Name;
        // Only the sign of the time matters here; the words shown are the package's or the buff's
        // name.
        SetBuffData(buffIndex, buffTime < 0 ? "" : GameUtil.GetDes(words));
    }

    /// <summary>An unknown buff empties the slot.</summary>
    public void SetBuffData(int buffIndex, string buffTime)
    {
        var buff = TableManager.Buff.Find(buffIndex);
        itemIcon.ShowIcon(buff.Icon);
        itemQuantityText.Text = buff.Index == 0 ? "" : buffTime;
    }

    static string Times(int amount) => $"x{GameUtil.ConvertNumberToShort(amount)}";
}
