namespace Tumbelin.Game.GameData;

public record struct Table_EventShop_Data
{
    public int Index, Slot, SlotRate, ItemId, ItemValue;
    public string? TagString, PriceType;
    public int PriceItem, PriceValue, IsEnabled;
}

public sealed class Table_EventShop : KeyedTable<Table_EventShop_Data>;
