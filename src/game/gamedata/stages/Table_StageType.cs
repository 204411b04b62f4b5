namespace Tumbelin.Game.GameData;

/// <summary>The colour, icon and music of a theme.</summary>
public record struct Table_StageType_Data
{
    public int Index;
    public string? Concept, Color, Icon, BGM;
}

public sealed class Table_StageType : KeyedTable<Table_StageType_Data>;
