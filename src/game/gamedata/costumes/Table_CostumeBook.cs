namespace Tumbelin.Game.GameData;

/// <summary>A set of costumes to collect, and its reward.</summary>
public record struct Table_CostumeBook_Data
{
    public int Index, Group, Sub_Group, Name;
    public int Item1, Item2, Item3, Item4, Item5, ItemLv;
    public string? RewardType;
    public int RewardId, RewardValue;
}

public sealed class Table_CostumeBook : KeyedTable<Table_CostumeBook_Data>;
