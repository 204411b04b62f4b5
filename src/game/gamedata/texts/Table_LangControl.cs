namespace Tumbelin.Game.GameData;

/// <summary>Puts a device language, by its <see cref="SystemLanguage"/> number, in a national group.</summary>
public record struct Table_LangControl_Data
{
    public int Index, Language, Group;
}

public sealed class Table_LangControl : KeyedTable<Table_LangControl_Data>;
