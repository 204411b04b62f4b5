namespace Tumbelin.Game.GameData;

/// <summary>The draw for combining costumes of a grade and type.</summary>
public record struct Table_CostumeCombine_Data
{
    public int Index;
    public string? Grade;
    public int Type, GachaId;
}

public sealed class Table_CostumeCombine : KeyedTable<Table_CostumeCombine_Data>;
