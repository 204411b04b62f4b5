namespace Tumbelin.Game.GameData;

public record struct Table_Machine_Data
{
    public int Index;
    public string? Name, Icon, Prefab;
    public int Common;
    public string? Sfx;
}

public sealed class Table_Machine : KeyedTable<Table_Machine_Data>;
