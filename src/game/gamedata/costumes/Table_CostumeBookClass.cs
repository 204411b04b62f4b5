namespace Tumbelin.Game.GameData;

public record struct Table_CostumeBookClass_Data
{
    public int Index, Name;
    public string? Icon;
    public int RewardId, RewardValue;
}

public sealed class Table_CostumeBookClass : KeyedTable<Table_CostumeBookClass_Data>;
