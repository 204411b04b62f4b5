namespace Tumbelin.Game.GameData;

public record struct Table_StageUpgrade_Data
{
    public int Index, Lv, Stack, Speed;
}

public sealed class Table_StageUpgrade : KeyedTable<Table_StageUpgrade_Data>;
