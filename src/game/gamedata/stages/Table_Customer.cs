namespace Tumbelin.Game.GameData;

/// <summary>A kind of customer, its order and its tip.</summary>
public record struct Table_Customer_Data
{
    public int Index;
    public E_NPC Type;
    public int MaxStack, TipPrice;
    public string? Prefab;
}

/// <summary>In no load list: customers come from <see cref="Table_NPC"/>.</summary>
public sealed class Table_Customer : KeyedTable<Table_Customer_Data>;
