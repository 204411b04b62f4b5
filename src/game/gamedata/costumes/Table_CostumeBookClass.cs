namespace Tumbelin.Game.GameData;

/// <summary>A chapter of the costume book, and its reward.</summary>
public record struct Table_CostumeBookClass_Data
{
    public int Index, Name;
    public string? Icon;
    public int RewardId, RewardValue;
}

public sealed class Table_CostumeBookClass : KeyedTable<Table_CostumeBookClass_Data>;
