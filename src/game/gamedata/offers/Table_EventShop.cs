namespace Tumbelin.Game.GameData;

/// <summary>An offer that may fill a slot of the event shop.</summary>
public record struct Table_EventShop_Data
{
    public int Index, Slot, SlotRate, ItemId, ItemValue;
    public string? TagString, PriceType;
    public int PriceItem, PriceValue, IsEnabled;
}

public sealed class Table_EventShop : KeyedTable<Table_EventShop_Data>;
