namespace Tumbelin.Game.GameData;

/// <summary>The stack and the speed at one level of a stage upgrade.</summary>
public record struct Table_StageUpgrade_Data
{
    public int Index, Lv, Stack, Speed;
}

public sealed class Table_StageUpgrade : KeyedTable<Table_StageUpgrade_Data>;
