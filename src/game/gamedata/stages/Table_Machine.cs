namespace Tumbelin.Game.GameData;

/// <summary>A machine that products are made on.</summary>
public record struct Table_Machine_Data
{
    public int Index;
    public string? Name, Icon, Prefab;
    public int Common;
    public string? Sfx;
}

public sealed class Table_Machine : KeyedTable<Table_Machine_Data>;
